using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>A song event that says how far the player got.</summary>
public abstract class SongOutcomeEvent(Merrin.Context context, SongPlay play, SongOutcome outcome) : LocatedSongEvent(context, play)
{
    [Name("song_progress")]
    public int songProgress = outcome.Progress;

    [Name("song_score")]
    public int songScore = outcome.Score;

    [Name("song_playtime")]
    public int songPlaytime = outcome.Playtime;
}
