/*
 * Lists the not-ready reasons; unmatched text becomes Wifi3gDisabled, the zero value.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinAdShowFailReason
{
    [Value("wifi3g_disabled")] Wifi3gDisabled,
    [Value("no_internet")] NoInternet,
    [Value("timeout")] Timeout,
}
