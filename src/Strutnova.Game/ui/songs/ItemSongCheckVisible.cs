namespace Strutnova.Game.UI;

/// <summary>Reports once each time that a cell comes into view. A list keeps only the cells in view active.</summary>
public sealed class ItemSongCheckVisible : Behaviour
{
    public Action? onBecameVisible;

    private bool hasReported;

    /// <summary>For a cell that goes straight from one end of the list to the other, with another song.</summary>
    public void Rearm() => hasReported = false;

    protected override void OnEnable() => Rearm();

    protected override void OnFrame()
    {
        if (!hasReported)
        {
            hasReported = true;
            onBecameVisible?.Invoke();
        }
    }
}
