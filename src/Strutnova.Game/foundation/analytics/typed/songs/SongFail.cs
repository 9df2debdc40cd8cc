/*
 * Takes progress, score and playtime from the outcome through SongOutcomeEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_fail")]
[Description("Any fail, also before or after a revive.")]
public sealed class SongFail(Merrin.Context context, SongPlay play, SongOutcome outcome) : SongOutcomeEvent(context, play, outcome);
