using System.Text.RegularExpressions;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

/// <summary>How the screens and the services that serve them are handed the menus' options, and that they read nothing else.</summary>
public sealed partial class MenuScreenTests
{
    // The menus, their screens and the services that serve them. The run's screens and flow take their options where the run is
    // built, and the resolver and the launcher's source are where the options in force are read.
    private static readonly string[] MenuFolders = ["ui/", "features/leaderboard/", "features/missions/", "foundation/", "analytics_ads/"];
    private static readonly string[] Exempt = ["ui/run/", "foundation/options/", "foundation/experiments/ABBeachBall.cs", "foundation/experiments/ABNewGameController.cs"];

    [Fact]
    public void AScreenIsHandedTheOptionsInForceAtEachShowAndKeepsThemWhileShown()
    {
        using var app = new TestApp();
        var menus = new Switchable { Menu = new MenuOptions { HasSagaMap = true } };
        var manager = new SceneObject("Manager").Add<GUIManager>();
        manager.Menus = menus;
        var handler = manager.Owner.Child("Handler").Add(new GUIHandlerBase
        {
            guiTemplate = Widgets.ScreenOf<Probe>(_ => [Widgets.Node("Part")]),
            guiName = "Probe",
        });
        manager.listHandler.Add(handler);

        manager.ShowGUI(0, new Probe.Data());
        var screen = handler.GetGUI<Probe>()!;
        menus.Menu = new MenuOptions { HasLeaderboard = true };
        Assert.True(screen.Menu.HasSagaMap);

        // A show that the screen turns down hands it nothing; the next that it takes hands it the options of that moment.
        manager.ShowGUI(0);
        manager.HideGUI(0);
        app.Run(0.5f);
        manager.ShowGUI(0, new Probe.Data());

        Assert.Equal([(true, false), (false, true)], screen.SeenAtShow);
        Assert.True(screen.Menu.HasLeaderboard);
    }

    [Fact]
    public void TheHubShowsTheChallengeAndTheRankingAsTheOptionsAtItsShowSay()
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 4));
        TestGame.Promote(UserDataService.Instance, 3);
        game.Reboot();
        game.WaitFor("Start");
        Assert.False(game.CanTap("Challenge") || game.CanTap("Leaderboard"));

        // The challenge is the experiment's answer, which the menus take from the run's section; the ranking is the menus' own.
        RunOptions.Use(RunOptions.Current with { Experiments = RunOptions.Current.Experiments with { CatwalkChallenge = true } });
        MenuOptions.Use(MenuOptions.Current with { HasLeaderboard = true });
        GUIManager.instance.Show<GamePlayUI_2>();
        Assert.False(game.CanTap("Challenge"));

        GUIManager.instance.Hide<GamePlayUI_2>();
        game.Run(1);
        GUIManager.instance.Show<GamePlayUI_2>();
        game.Run(1);

        Assert.True(game.CanTap("Challenge") && game.CanTap("Leaderboard"));
    }

    [Fact]
    public void NoMenuScreenOrServiceReadsTheOptionsInForce()
    {
        var readers = SourceCounts.GameFiles(BakeCommand.RepositoryRoot())
            .Where(file => MenuFolders.Any(file.File.StartsWith) && !Exempt.Any(file.File.StartsWith))
            .SelectMany(file => file.Text.Split('\n').Index()
                .Where(line => !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal) && InForce().IsMatch(line.Item))
                .Select(line => $"  {file.File}:{line.Index + 1}: {line.Item.Trim()}"))
            .ToList();
        Assert.True(
            readers.Count == 0,
            "A screen is handed its options as it is shown, and a service asks the source that the launcher hands it:\n"
            + string.Join('\n', readers));
    }

    [GeneratedRegex(@"\b(MenuOptions|RunOptions|GameOptions)\s*\.\s*(Current|MenuInForce|RunInForce)\b")]
    private static partial Regex InForce();

    /// <summary>Options that a test changes between shows, as the developer's switches would.</summary>
    private sealed class Switchable : IMenuOptionsSource
    {
        public MenuOptions Menu { get; set; } = new();
    }

    private sealed class Probe : MenuScreen<Probe.Data>
    {
        public List<(bool Map, bool Board)> SeenAtShow { get; } = [];

        protected override bool Accepts(ShowRequest<Data> request) => !request.IsEmpty;

        protected override void OnShow(ShowRequest<Data> request) => SeenAtShow.Add((Menu.HasSagaMap, Menu.HasLeaderboard));

        public sealed record Data;
    }
}
