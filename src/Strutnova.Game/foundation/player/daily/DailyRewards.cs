namespace Strutnova.Game.Foundation;

/// <summary>What the boot and the hub ask of the daily reward, which lies above them; the launcher plugs it in at start-up.</summary>
public interface IDailyRewards
{
    /// <summary>Whether the daily reward is in the scene.</summary>
    bool Exists { get; }

    /// <summary>Whether its popup is due when the home screen opens.</summary>
    bool CanShow { get; }

    /// <summary>Reads the rewards and the player's place in them, at boot.</summary>
    void Initial();

    bool HasDailyRWReady();

    void ShowDailyPopUp();

    /// <summary>Raised when a new day's reward becomes ready.</summary>
    event Action? OnDailyReset;
}

/// <summary>The daily reward that the launcher plugged in.</summary>
public static class DailyRewards
{
    private static readonly PerLaunch<IDailyRewards?> current = new();

    public static void Use(IDailyRewards daily) => current.Value = daily;

    public static IDailyRewards Current =>
        current.Value ?? throw new InvalidOperationException("No daily reward was plugged in before the boot.");
}
