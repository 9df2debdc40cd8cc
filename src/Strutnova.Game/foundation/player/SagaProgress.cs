namespace Strutnova.Game.Foundation;

/// <summary>
/// Whether the player has gained a level since the map was last shown. The level flow marks it below the screens; the map reads and
/// clears it.
/// </summary>
public static class SagaProgress
{
    private static readonly PerLaunch<bool> levelUp = new();

    public static bool HasLevelUp { get => levelUp.Value; set => levelUp.Value = value; }

    /// <summary>Marks a level gained, when the map is on.</summary>
    public static void OnLevelUp() => HasLevelUp |= MenuOptions.Current.HasSagaMap;
}
