namespace Strutnova.Kit;

/// <summary>Picks the drawn frames out of the fixed steps: a slow frame spans several steps, and must be counted once.</summary>
internal struct DrawnFrames
{
    private int seen;

    /// <summary>Whether a frame has been drawn since the last call, and how long it took.</summary>
    public bool TryTake(out float seconds)
    {
        var isNew = seen != Clock.DrawnFrames;
        (seen, seconds) = (Clock.DrawnFrames, Clock.DrawnFrameSeconds);
        return isNew;
    }
}
