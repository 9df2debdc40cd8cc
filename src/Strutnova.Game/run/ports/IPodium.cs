namespace Strutnova.Game.Run;

/// <summary>The podium of a slow finish: a step for each heel she brings, and the middle that the runners walk towards.</summary>
public interface IPodium
{
    /// <summary>From the lowest; she stops on the one that her stack is worth.</summary>
    IReadOnlyList<Transform> Steps { get; }

    Transform Center { get; }
}
