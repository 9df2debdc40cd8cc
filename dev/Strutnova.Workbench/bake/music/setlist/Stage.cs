using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench.Music;

/// <summary>One song of the catalogue, as a level of the game.</summary>
internal sealed record Stage(Score Score, int Theme, UnlockType Unlock, int UnlockValue = 0)
{
    private const int FirstSpeed = 30;
    private const int SlowestSingleStepBpm = 100;

    /// <summary>The levels over which the difficulty climbs to the top, where the later ones stay.</summary>
    private const int LevelsToTheTop = 16;

    /// <summary>Its place in the setlist, counted from 1.</summary>
    public int Number { get; init; }

    public bool IsHot { get; init; }

    public bool HasLongVersion { get; init; }

    public bool UsesNoteEditor { get; init; }

    public int Speed => FirstSpeed + Number - 1;

    /// <summary>To a slow song she takes two steps in a beat.</summary>
    public int StepsPerBeat => Score.Bpm < SlowestSingleStepBpm ? 2 : 1;

    public Recording Music => new(Score.FileName, Score);

    public Recording? LongMusic => HasLongVersion ? new(Score.FileName + "_long", Score with { Form = Score.LongForm }) : null;

    public Chart Level => new(Music, "", Plan, Speed, Theme);

    /// <summary>Played by those who have finished the song, so it knows some of the later levels' tricks.</summary>
    public Chart? LongLevel => LongMusic is { } music ? new(music, "", PlanOf(Number + 4), Speed, Theme) : null;

    /// <summary>For a player's very first songs, whichever they choose.</summary>
    public Chart TutorialLevel => new(Music, "_easy", ChartPlan.Gentle, FirstSpeed, Theme);

    public Chart RaceLevel => new(Music, "_race", PlanOf(Math.Min(Number, (int)Feature.Spikes + 1)) with { IsRace = true }, Speed, Theme);

    private ChartPlan Plan => PlanOf(Number) with { UsesNoteEditor = UsesNoteEditor, HasDolphins = Theme == Constants.Theme.BEACH_THEME };

    // Counted over a fixed number of levels, and not over the setlist, which would move every level's difficulty with each song added.
    private static ChartPlan PlanOf(int number) =>
        new((Feature)Math.Min(number - 1, (int)Feature.Chasm), Math.Min(1f, (number - 1f) / (LevelsToTheTop - 1)));
}
