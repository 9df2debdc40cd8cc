using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>What the track reads of the run: whether it plays, how far it has come, and how far a song time lies along the track.</summary>
public interface IRunClock : IRunOptionsSource
{
    bool IsPlaying { get; }

    float PlayTime { get; }

    /// <summary>The pass of the endless mode, from 0.</summary>
    int Loop { get; }

    /// <summary>The camera that shows the run, which obstacles fade in front of.</summary>
    Transform View { get; }

    /// <summary>Told when the endless mode starts another pass.</summary>
    event Action? LoopChanged;

    float GetDistanceByTime(float time, int loop, bool ignoreScale = false);

    void GetSpeedByTime(float time, int loop, out float speed, out float scale);

    /// <summary>Starts the endless mode's next pass.</summary>
    void NextLoop();

    /// <summary>Plays the song again from its start.</summary>
    void OnStartAudio();
}
