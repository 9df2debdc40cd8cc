namespace Strutnova.Game.Foundation;

/// <summary>
/// Whether the player has gained a level since the map was last shown, and whether the map is on at all. The level flow marks it
/// below the screens; the map reads and clears it.
/// </summary>
public static class SagaProgress
{
    private static readonly PerLaunch<bool> levelUp = new();
    private static readonly PerLaunch<IMenuOptionsSource?> menus = new();

    public static bool HasLevelUp { get => levelUp.Value; set => levelUp.Value = value; }

    /// <summary>Where the map's switches are asked, at each question; the launcher hands it before anything can ask.</summary>
    public static IMenuOptionsSource Menus { get => menus.Value ?? MenuOptionsSource.Defaults; set => menus.Value = value; }

    /// <summary>The map is offered only while its switch is on.</summary>
    public static bool IsMapOn => Menus.Menu.HasSagaMap;

    /// <summary>The reward that the stage progression names for a level; null where it names none.</summary>
    public static string? StageRewardOf(int level) => Menus.Menu.StageRewards?.GetValueOrDefault(level);

    /// <summary>Marks a level gained, when the map is on.</summary>
    public static void OnLevelUp() => HasLevelUp |= IsMapOn;
}
