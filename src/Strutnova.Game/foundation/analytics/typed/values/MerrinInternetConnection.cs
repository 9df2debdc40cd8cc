/*
 * Lists the connection states; Online is zero, so unset fields show it.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinInternetConnection
{
    [Value("online")] Online,
    [Value("offline")] Offline,
}
