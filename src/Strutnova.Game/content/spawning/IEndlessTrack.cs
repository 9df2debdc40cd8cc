namespace Strutnova.Game.Content;

/// <summary>What the endless mode needs of the spawner and the run, to append a pass and begin it.</summary>
public interface IEndlessTrack
{
    /// <summary>Lets timed spawning go on or rest.</summary>
    bool Spawning { set; }

    /// <summary>Spawns what is left of the pass being played, however far ahead.</summary>
    void SpawnRestOfPass();

    /// <summary>Appends the start of another pass after the last piece, and hands its piece at song time 0; false when no piece
    /// has been spawned to append it to.</summary>
    bool TryAppendPass(int loop, out ItemBase? first);

    /// <summary>Counts the pass on and starts its music.</summary>
    void BeginPass();
}
