namespace Strutnova.Game.UI;

/// <summary>What the stage bar asks of the progression reward, which lies above it; the launcher plugs it in at start-up.</summary>
public interface IStagePrize
{
    /// <summary>Whether the stage still ends in a model to win.</summary>
    bool HasReward { get; }
}

/// <summary>The progression reward that the launcher plugged in.</summary>
public static class StagePrize
{
    private static readonly PerLaunch<IStagePrize?> current = new();

    public static void Use(IStagePrize prize) => current.Value = prize;

    public static IStagePrize Current =>
        current.Value ?? throw new InvalidOperationException("No progression reward was plugged in before the stage bar.");
}
