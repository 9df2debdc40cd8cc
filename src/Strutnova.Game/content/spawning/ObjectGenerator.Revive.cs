namespace Strutnova.Game.Content;

// The point to go on from after a loss is found by its own part; these names forward to it.
public sealed partial class ObjectGenerator
{
    public Vector3 revivePosition
    {
        get => revive.Position;
        set => revive.Position = value;
    }

    public float reviveTime
    {
        get => revive.Time;
        set => revive.Time = value;
    }

    /// <summary>Finds the point to continue from, a second's run before what comes after the failure, and clears the way there.</summary>
    public void ContinueFrom(ItemBase? target) => revive.ContinueFrom(target);

    /// <summary>Finds the point to go on from: just before an obstacle, where a hole was, or on the next piece she can stand on.</summary>
    public void ReviveOnTheSpot(ItemBase? target) => revive.ReviveOnTheSpot(target);
}
