namespace Strutnova.Game.Content;

/// <summary>The endless mode's passes: the next is appended as the player reaches the finish, and begins when she steps on it.</summary>
public sealed class EndlessLoop(TrackMeasures measures, IEndlessTrack track)
{
    private const int PiecesQueuedForNextPass = 2;

    private bool isTriggerEndless;
    private bool hasStarted;

    /// <summary>The piece at time 0 of the pass that has been appended but not begun.</summary>
    private ItemBase? firstPieceOfPass;

    /// <summary>Pieces of the appended pass still to spawn, one a frame.</summary>
    public int QueuedPieces { get; private set; }

    /// <summary>Whether a level that loops is being played.</summary>
    public bool IsEndless { get; set; }

    /// <summary>Nothing appended, and nothing queued. Whether a pass has begun outlives a reset, as spawning starts it.</summary>
    public void Reset()
    {
        (isTriggerEndless, QueuedPieces, firstPieceOfPass) = (false, 0, null);
    }

    public void Started() => hasStarted = true;

    public void TakeQueuedPiece() => QueuedPieces--;

    public void OnEndlessFinishTrigger()
    {
        if (isTriggerEndless)
        {
            return;
        }

        // Timed spawning would go by the old pass's music, so it rests until the new one starts.
        isTriggerEndless = true;
        hasStarted = false;
        track.Spawning = false;
        track.SpawnRestOfPass();
        if (track.TryAppendPass(measures.Loop + 1, out var first))
        {
            firstPieceOfPass = first;
        }

        QueuedPieces = PiecesQueuedForNextPass;
    }

    public void OnLoopChanged() => isTriggerEndless = false;

    public void OnStartTrigger(MapItemBase item, string otherTag)
    {
        if (IsEndless && item == firstPieceOfPass && otherTag == Constants.Tags.PLAYER)
        {
            StartNewLoop();
        }
    }

    private void StartNewLoop()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = true;
        track.Spawning = true;
        QueuedPieces = 0;
        track.BeginPass();
    }
}
