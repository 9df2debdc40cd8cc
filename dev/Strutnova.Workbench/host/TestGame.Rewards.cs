namespace Strutnova.Workbench;

// Rewards that lie on the track.
public sealed partial class TestGame
{
    /// <summary>Opens a second level that offers "heels" or "wings", long enough for the reward to be laid ahead of the player.</summary>
    internal static TestGame LaunchWithStageReward(string reward)
    {
        var remote = $$"""
            { "config": { "stage_progression": [{ "level": 2, "reward": "{{reward}}" }] },
              "allABTests": [{ "abName": "AB_STAGE_PROGRESSION", "state": "FOCUS", "listOptName": ["on"], "focusOpIdx": 0 }] }
            """;
        var level = new LevelWriter().At(1).Heel();
        for (var second = 1.5; second <= 18; second += 0.5)
        {
            level.At(second).Diamond(lane: 3);
        }

        return LaunchIn(theme: 1, level.EndAt(20), new GameSetup { Remote = remote });
    }
}
