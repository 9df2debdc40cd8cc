/*
 * Takes no arguments, so it names neither song nor mediation.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_request_success")]
[Description("The request got a response.")]
public sealed class FulladsRequestSuccess : AdEvent;
