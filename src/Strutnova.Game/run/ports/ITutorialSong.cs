namespace Strutnova.Game.Run;

/// <summary>The tutorial's intro, which plays on its own track before the song, and the timings the run builds it with.</summary>
public interface ITutorialSong
{
    /// <summary>The heels of the intro, each with a guiding arrow.</summary>
    const int HEELS_COUNT = 5;

    const int BPM = 114;

    /// <summary>Seconds into the intro at which its obstacle appears, and so the length of its score.</summary>
    const float OBSTACLE_APPEAR_TIME = 15.23f;

    SceneObject Owner { get; }

    /// <summary>Whether the intro is under way: it is switched off once the song takes over.</summary>
    bool IsRunning { get; }

    void Init(Transform target, Transform startPosition);
}
