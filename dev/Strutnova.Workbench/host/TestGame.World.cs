using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Workbench;

// Themes and graphics settings.
public sealed partial class TestGame
{
    /// <summary>Boots the game and opens this level in a theme, ready to start.</summary>
    internal static TestGame LaunchIn(int theme, LevelWriter level, GameSetup? setup = null)
    {
        var game = Launch(Levels.Plain(), setup);

        // The first level hangs its teaching arrows over everything.
        UserDataService.Instance.SetLevel(2);
        game.Open(game.MakeSong(level, theme: theme));
        return game;
    }

    /// <summary>Chooses a graphics setting as the settings screen does.</summary>
    public void SetGraphics(GraphicSlide.STATE setting)
    {
        GameManager.GraphicSetting = setting;
        Settings.UpdateSettings();
        Step(2);
    }
}
