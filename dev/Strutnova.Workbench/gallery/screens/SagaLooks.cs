/*
 * Brings up the saga map at chosen levels and the leaderboard in its stages. Every look goes
 * through Forced, which switches both features on before the first scene. OpenMap and OpenBoard
 * then prepare the player record, show the screen and leave it at the wanted moment.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Workbench;

/// <summary>How to bring each look of the saga map and the leaderboard before the eye. Both are off unless they are forced on.</summary>
internal sealed class SagaLooks : IScreenLooks
{
    public IEnumerable<ScreenLook> Looks =>
    [
        .. new[] { 3, 9, 15, 33, 49, 101 }
            .Select(level => Forced($"map-{level}", game => OpenMap(game, level, walking: false, seconds: 1))),
        Forced("map-walk", game => OpenMap(game, 5, walking: true, seconds: 0.66f)),
        Forced("map-intro", game => OpenMap(game, 2, walking: true, seconds: 7)),
        .. new[] { 10, 21, 50 }.Select(level => Forced($"map-theme-{level}", game => OpenMap(game, level, walking: true, seconds: 3.5f))),
        Forced("map-scrolled", game =>
        {
            OpenMap(game, 62, walking: false, seconds: 2);
            game.Drag(Screen.Size * new Vector2(0.9f, 0.85f), Screen.Size * new Vector2(0.9f, 0.15f));
        }),
        Forced("leaderboard-rules", game => OpenBoard(game)),
        Forced("leaderboard", game => OpenBoard(game, "GotIt")),
        Forced("leaderboard-gold", game =>
        {
            OpenBoard(game, "GotIt");
            Scenes.Find<UI_LeaderboardList>()!.JumpTo(12);
            // Moves the clock to 5.3 hours before the season ends. With 48 hours left, for
            // instance, it advances by 42.7.
            game.Time.Advance(Leaderboard_System.Instance.EndSeasonTime - TimeManager.Instance.GameTime - TimeSpan.FromHours(5.3));
        }),
        Forced("leaderboard-name", game =>
        {
            OpenBoard(game, "GotIt", "Rename");
            game.Type("Starlight");
        }),
        Forced("leaderboard-reward", _ => new Leaderboard_Rewarder { userRank = 42 }.ShowReward()),
    ];

    /// <summary>
    /// The flags are set here and not in the steps, because those run only when the hub already
    /// stands.
    /// </summary>
    private static ScreenLook Forced(string name, Action<TestGame> reach) =>
        new(name, reach) { BeforeFirstScene = () => ABTestChecker.SagaMapForced = ABTestChecker.LeaderboardForced = true };

    /// <summary>
    /// Level and stage rewards are set before the map is shown. The seconds pick the moment of the
    /// walk, to which ScreenLook.Open adds 1.3: "map-walk" is taken about 1.96 seconds in.
    /// </summary>
    private static void OpenMap(TestGame game, int level, bool walking, float seconds)
    {
        GlobalServices.Instance.FirebaseConfig.stage_progression =
            [new() { level = 3, reward = "heels" }, new() { level = 7, reward = "wings" }];
        UserDataService.Instance.SetLevel(level);
        GUIManager.instance.Show<SagaMap, SagaMap.Data>(new() { isShowMoving = walking });
        game.Run(seconds);
    }

    /// <summary>
    /// Waits for the leaderboard data to have a user name before opening the board, with a limit of
    /// 5.
    /// </summary>
    private static void OpenBoard(TestGame game, params string[] taps)
    {
        game.RunUntil(() => UserDataService.Instance.UserData.leaderboardData.userName.Length > 0, 5);
        UserDataService.Instance.AddDiamond(2480);
        GUIManager.instance.Show<UI_Leaderboard>();
        Array.ForEach(taps, game.Tap);
    }
}
