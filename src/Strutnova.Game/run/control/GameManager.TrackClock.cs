using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// What the track reads of the run, which it asks through its own port.
public sealed partial class GameManager : IRunClock
{
    bool IRunClock.IsPlaying => gameState == GameState.PLAY;

    Transform IRunClock.View => playerCamera.Transform;

    event Action? IRunClock.LoopChanged
    {
        add => OnLoopChanged += value;
        remove => OnLoopChanged -= value;
    }
}
