using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

public sealed partial class TestGame
{
    /// <summary>Starts the game and steps to the end of its boot: the first song has been asked for, or the main menu opened.</summary>
    public static TestGame Boot(GameSetup? setup = null)
    {
        var game = Start(setup);
        game.FinishBoot();
        return game;
    }

    /// <summary>Steps to the end of the boot, as is needed after <see cref="TestApp.Relaunch"/>.</summary>
    public void FinishBoot() => RunUntil(() => GlobalServices.Exists && GlobalServices.Instance.HasBooted);

    /// <summary>Closes the game, opens it again on the same data folder and boots it.</summary>
    public void Reboot(TimeSpan later = default, bool killed = false, Action? whileClosed = null)
    {
        Relaunch(later, killed, whileClosed);
        FinishBoot();
    }
}
