using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>What losing a run and coming back into it need of the run: its music and state, the runner and the track.</summary>
public interface ILosingRun
{
    /// <summary>Whether this is a race against a single rival, which ends as lost when she wins it.</summary>
    bool RacingOneRival { get; }

    /// <summary>The heels that she lacked when she failed.</summary>
    int MissingHeels { get; }

    /// <summary>The heels that a revive on the spot gives back beyond those she lacked, as the run's options say.</summary>
    int ReviveHeels { get; }

    /// <summary>Reports the failed play, naming what she failed on.</summary>
    void ReportFailure();

    /// <summary>Halts the music, and the run is lost.</summary>
    void Stop();

    /// <summary>The runner shows that she lost.</summary>
    void ReactToLoss();

    /// <summary>The play clock waits for the next start, so that it takes up the music from where that starts.</summary>
    void Rewind();

    /// <summary>Clears the way to a point a little before what she failed on, and answers where she stands again.</summary>
    Vector3 ContinueFrom(ItemBase? target);

    /// <summary>Clears the obstacle that she failed on, and answers where she stands again.</summary>
    Vector3 ReviveOnTheSpot(ItemBase target);

    /// <summary>She stands again with so many heels; <see cref="Player.ConfiguredReviveHeels"/> for the configured number.</summary>
    void StandUp(Vector3 at, int heels);

    /// <summary>The run waits at normal speed for her to start again.</summary>
    void Ready();
}
