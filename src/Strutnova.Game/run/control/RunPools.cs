using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>Which pools a run needs, given its theme and the variants that are switched on.</summary>
public static class RunPools
{
    /// <summary>The pools of the heels and the wings that a stage rewards, to try on the track.</summary>
    public const string RewardShoes = "RewardShoesItem";

    /// <inheritdoc cref="RewardShoes"/>
    public const string RewardWings = "RewardWingsItem";

    private static readonly string[] Dolphins = ["e1", "e2"];
    private static readonly string[] FirstLevel = ["TutorialArrow"];
    private static readonly string[] NoteIndex = ["debugnumber"];
    private static readonly string[] Balls = [StandPools.Balls, "BallCollectable", "BallCollectEffect"];
    private static readonly string[] RivalBalls = [StandPools.RivalBalls, "BallCollectable2"];
    private static readonly string[] TryOn = ["ChangeShoeItem"];

    private static readonly string[] Always =
    [
        "MovingBoxObstacle", RewardShoes, RewardWings, "Jump", "Hole", "HighEnd", "Slope", "EmptyGround", "SpinTable",
        "AirDiamond", StandPools.Heels, StandPools.Hit,
    ];

    /// <summary>Every name that <see cref="Names"/> may add to a theme's, but for the ending's, which follows the level.</summary>
    public static IEnumerable<string> Possible => [.. FirstLevel, .. NoteIndex, .. Balls, .. RivalBalls, .. TryOn, .. Always];

    public static List<string> Names(IReadOnlyList<string> themePools, RunOptions options)
    {
        var names = themePools.Where(name => ObjectGenerator.IsActiveDolphinEffect(options) || !Dolphins.Contains(name)).ToList();
        AddIf(UserDataService.Instance.IsFirstLevel(), FirstLevel);
        AddIf(options.ShowNoteIndex, NoteIndex);
        AddIf(options.IsActiveBall, Balls);
        AddIf(options.IsActiveBall && options.EnableNPC, RivalBalls);
        AddIf(IHeelTrial.Current.IsActive, TryOn);
        names.Add(options.EndingType);
        names.AddRange(Always);
        return names;

        void AddIf(bool isNeeded, string[] pools) => names.AddRange(isNeeded ? pools : []);
    }
}
