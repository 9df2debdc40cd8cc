namespace Strutnova.Workbench.Music;

/// <summary>What kind of level to make of a song.</summary>
/// <param name="Newest">The level uses the features up to this one, and dwells on it.</param>
/// <param name="Difficulty">From 0 to 1. At 0 even a runner who is never steered gets through.</param>
internal sealed record ChartPlan(Feature Newest, float Difficulty)
{
    public static readonly ChartPlan Gentle = new(Feature.Wall, Difficulty: 0);

    private static readonly Feature[] NoteEditorFeatures =
        [Feature.Wall, Feature.Gate, Feature.Hole, Feature.Rail, Feature.Spikes, Feature.Beam, Feature.RollingBall];

    /// <summary>Written in the older format, which has no heights or jumps and takes its obstacles from the library.</summary>
    public bool UsesNoteEditor { get; init; }

    /// <summary>A rival runs too, and gets a heel beside each of the player's.</summary>
    public bool IsRace { get; init; }

    public bool HasDolphins { get; init; }

    public bool IsGentle => Difficulty == 0;

    /// <summary>The time she is given to cross one lane.</summary>
    public double SecondsPerLane => double.Lerp(0.4, 0.22, Difficulty);

    public double SecondsBetweenPickUps => double.Lerp(0.4, 0.2, Difficulty);

    public double SecondsBetweenObstacles => double.Lerp(4, 1.6, Difficulty);

    /// <summary>How many heels she can have missed and still pass every obstacle.</summary>
    public int SpareHeels => Difficulty < 0.4f ? 3 : 2;

    public int TallestWall => 1 + (int)Math.Ceiling(2 * Difficulty);

    /// <summary>
    /// The first levels lay every wall after a trail of heels half as long again as the wall is high, so that a player who misses
    /// one heel in three still gets over it.
    /// </summary>
    public bool PaysWallsFromTrails => Newest <= Feature.Jump;

    /// <summary>The heels laid since the last wall that a wall of this height asks for, where walls are paid from trails.</summary>
    public static int TrailFor(int height) => (3 * height + 1) / 2;

    public bool Uses(Feature feature) => feature <= Newest && (!UsesNoteEditor || NoteEditorFeatures.Contains(feature));
}
