/*
 * Photographs the splash, a run in each theme, and a slow and a perfect ending in three of the
 * themes. Apart from the splash, a page launches a level, plays it without steering to a chosen
 * point, and takes two pictures from that one launch.
 */
using Strutnova.Game;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>Each theme in mid-run at the low and the high setting, each ending in both finishes, and the splash.</summary>
internal sealed class WorldPages : IGallerySection
{
    public static readonly (string Name, int Id)[] Themes =
    [
        ("beach", Constants.Theme.BEACH_THEME),
        ("neon", Constants.Theme.NEON_THEME),
        ("desert", Constants.Theme.DESERT_THEME),
        ("mountain", Constants.Theme.MOUNTAIN_THEME),
        ("building", Constants.Theme.BUILDING_THEME),
    ];

    public IEnumerable<GalleryPage> Pages =>
    [
        new("splash", Splash),
        .. Themes.Select(theme => new GalleryPage($"theme-{theme.Name}", photographer => Theme(photographer, theme.Id))),
        .. Ending("yacht", Constants.Theme.BEACH_THEME, high: false),
        .. Ending("stage", Constants.Theme.DESERT_THEME, high: false),
        .. Ending("airship", Constants.Theme.MOUNTAIN_THEME, high: true),
    ];

    private static void Splash(Photographer photographer)
    {
        // These settings replace the setup's default, which skips the splash. Start takes no step,
        // so the picture falls one second of steps into the launch.
        using var game = TestGame.Start(new GameSetup { Settings = new LaunchSettings() });
        game.Run(seconds: 1.0f);
        photographer.Take();
    }

    private static void Theme(Photographer photographer, int theme)
    {
        var level = new LevelWriter().At(1).Heel().At(1.5).Heel().At(4).Diamond(1).At(4.3).Diamond(1).At(4.6).Heel(3).At(5).Heel(3)
            .At(5.8).Boxes(2, 1, 1, 2, 3).At(6.6).Diamond(2).At(7.4).Wall(2).At(8.5).Heel().At(9.2).Diamond(3).At(9.6).Diamond(3).EndAt(40);
        using var game = TestGame.LaunchIn(theme, level);
        // Stops past the heels at 1 and 1.5 but short of the diamonds at 4, which leaves the rest
        // of the level ahead.
        game.PlayBlind(until: () => AudioPlayer.Instance.Time > 3.55f);
        foreach (var setting in (GraphicSlide.STATE[])[GraphicSlide.STATE.low, GraphicSlide.STATE.high])
        {
            // The setting changes within the same run, and SetGraphics takes two steps, so the
            // high picture is slightly later than the low one.
            game.SetGraphics(setting);
            photographer.Take($"{setting}");
        }
    }

    /// <summary>
    /// The heel count decides which finish is waited for: Win with 3, PerfectWin with 7.
    /// </summary>
    private static GalleryPage[] Ending(string name, int theme, bool high) =>
    [
        new($"ending-{name}-slow", photographer =>
        {
            using var game = TestGame.LaunchIn(theme, Levels.Finish(heels: 3, high));
            game.PlayBlind(until: () => Player.Instance.currentState == State.Win);
            game.Run(seconds: 1);
            photographer.Take("stairs");
            // Gives up with a timeout if END has not come within the default 120 seconds.
            game.RunUntil(() => game.RunState == GameState.END);
            game.Run(seconds: 2.3f);
            photographer.Take();
        }),
        new($"ending-{name}-perfect", photographer =>
        {
            using var game = TestGame.LaunchIn(theme, Levels.Finish(heels: 7, high));
            game.PlayBlind(until: () => Player.Instance.currentState == State.PerfectWin);
            game.Run(seconds: 4.6f);
            photographer.Take();
            // Counts on from the first picture, so the wide one comes 4.6 + 5 = 9.6 seconds after
            // PerfectWin.
            game.Run(seconds: 5);
            photographer.Take("wide");
        }),
    ];
}
