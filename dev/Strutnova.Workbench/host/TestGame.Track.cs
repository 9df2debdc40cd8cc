using Strutnova.Game.Presentation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

// Touring a track.
public sealed partial class TestGame
{
    public static GameSetup WithDolphins => new() { Remote = """{ "config": { "enableDolphin": true } }""" };

    /// <summary>Keeps to the middle lane and balances, until a song time or the end of the run.</summary>
    public GameState PlayDownTheMiddle(float untilSongTime = float.PositiveInfinity) =>
        Play(new ScriptedPlayer { WantedX = () => 0 }, until: () => AudioPlayer.Instance.Time >= untilSongTime);
}
