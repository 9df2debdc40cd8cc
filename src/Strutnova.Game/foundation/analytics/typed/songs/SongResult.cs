/*
 * Has the same fields as MeResult, without that event's 15-second condition.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_result")]
[Description("The result is reached.")]
public sealed class SongResult(Merrin.Context context, SongPlay play, SongOutcome outcome) : SongOutcomeEvent(context, play, outcome);
