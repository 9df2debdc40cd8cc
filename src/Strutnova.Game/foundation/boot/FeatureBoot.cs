namespace Strutnova.Game.Foundation;

/// <summary>What the boot and the song addresses ask of the battle, the catwalk challenge and the try-on, which lie above them; the
/// launcher plugs them in at start-up.</summary>
public interface IFeatureBoot
{
    /// <summary>Takes the battles' part of the remote document, when it arrives.</summary>
    void ApplyBattleConfig(BattleRacingConfig config);

    /// <summary>Lets the battles' test group change what the document said.</summary>
    void ApplyBattleExperiment();

    /// <summary>Lets the try-on's test group choose its settings.</summary>
    void ApplyTryShoeExperiment();

    /// <summary>The battles' own song address, else <paramref name="defaultUrl"/>.</summary>
    string BattleSongUrl(string defaultUrl);

    /// <summary>The catwalk challenge's own song address, else <paramref name="defaultUrl"/>.</summary>
    string CatwalkSongUrl(string defaultUrl);
}

/// <summary>The features that the launcher plugged in.</summary>
public static class FeatureBoot
{
    private static readonly PerLaunch<IFeatureBoot?> current = new();

    public static void Use(IFeatureBoot features) => current.Value = features;

    public static IFeatureBoot Current =>
        current.Value ?? throw new InvalidOperationException("No features were plugged in before the boot.");
}
