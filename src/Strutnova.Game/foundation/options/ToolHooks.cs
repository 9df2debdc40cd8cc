namespace Strutnova.Game.Foundation;

/// <summary>
/// What the boot and the hub ask of the developer's tool, which is built above them. The launcher fills these in at start-up;
/// while one is empty, the game behaves as if the tool had nothing to say.
/// </summary>
public static class ToolHooks
{
    private static readonly PerLaunch<Func<bool>?> loadOverrides = new();
    private static readonly PerLaunch<Action?> openMenu = new();
    private static readonly PerLaunch<Func<bool>?> logOpened = new();
    private static readonly PerLaunch<Func<List<ABTestModel>?>?> forcedExperiments = new();
    private static readonly PerLaunch<Func<string>?> accessCode = new();

    /// <summary>Takes up the stored overrides; true when a record is held afterwards.</summary>
    public static Func<bool>? LoadOverrides
    {
        get => loadOverrides.Value;
        set => loadOverrides.Value = value;
    }

    /// <summary>Shows the developer's menu.</summary>
    public static Action? OpenMenu
    {
        get => openMenu.Value;
        set => openMenu.Value = value;
    }

    /// <summary>Whether the log viewer has been opened in this launch.</summary>
    public static Func<bool>? LogOpened
    {
        get => logOpened.Value;
        set => logOpened.Value = value;
    }

    /// <summary>The experiments that the developer has set by hand in place of the remote ones; null when there are none.</summary>
    public static Func<List<ABTestModel>?>? ForcedExperiments
    {
        get => forcedExperiments.Value;
        set => forcedExperiments.Value = value;
    }

    /// <summary>The code that opens the developer's menu; while there is none, the menu stays shut.</summary>
    public static Func<string>? AccessCode
    {
        get => accessCode.Value;
        set => accessCode.Value = value;
    }
}
