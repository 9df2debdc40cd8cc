/*
 * Carries the outcome fields of SongOutcomeEvent; the 15-second minimum isn't checked here.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("me_result")]
[Description("The result is reached after at least 15 seconds of play.")]
public sealed class MeResult(Merrin.Context context, SongPlay play, SongOutcome outcome) : SongOutcomeEvent(context, play, outcome);
