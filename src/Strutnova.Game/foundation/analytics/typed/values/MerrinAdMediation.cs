/*
 * Lists the mediation values; unmatched text becomes Ironsource, the zero value.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinAdMediation
{
    [Value("ironsource")] Ironsource,
    [Value("mintegral")] Mintegral,
    [Value("googleads")] Googleads,
}
