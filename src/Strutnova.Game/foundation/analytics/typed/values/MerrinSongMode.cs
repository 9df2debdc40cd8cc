/*
 * Lists the song modes; unmatched text becomes Normal, the zero value.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinSongMode
{
    [Value("normal")] Normal,
    [Value("endless_mode")] EndlessMode,
}
