/*
 * Declares the event for reaching a song's result, passing all its data to SongOutcomeEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("song_result")]
[Description("The result is reached.")]
public sealed class SongResult(Merrin.Context context, SongPlay play, SongOutcome outcome) : SongOutcomeEvent(context, play, outcome);
