/*
 * Reports a failed request with the AdEvent fields, without a reason.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_request_failed")]
[Description("The request got no response.")]
public sealed class FulladsRequestFailed : AdEvent;
