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

    private static readonly string[] Always =
    [
        "MovingBoxObstacle", RewardShoes, RewardWings, "Jump", "Hole", "HighEnd", "Slope", "EmptyGround", "SpinTable",
        "AirDiamond", StandPools.Heels, StandPools.Hit,
    ];

    public static List<string> Names(IReadOnlyList<string> themePools)
    {
        var names = themePools.Where(name => ObjectGenerator.IsActiveDolphinEffect || !Dolphins.Contains(name)).ToList();
        AddIf(UserDataService.Instance.IsFirstLevel(), "TutorialArrow");
        AddIf(RunOptions.Current.ShowNoteIndex, "debugnumber");
        AddIf(RunOptions.Current.IsActiveBall, StandPools.Balls, "BallCollectable", "BallCollectEffect");
        AddIf(RunOptions.Current.IsActiveBall && RunOptions.Current.EnableNPC, StandPools.RivalBalls, "BallCollectable2");
        AddIf(IHeelTrial.Current.IsActive, "ChangeShoeItem");
        names.Add(RunOptions.Current.EndingType);
        names.AddRange(Always);
        return names;

        void AddIf(bool isNeeded, params string[] pools) => names.AddRange(isNeeded ? pools : []);
    }
}
