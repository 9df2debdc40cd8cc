using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>An unseen button that takes the interface off the screen for clean footage, and brings it back.</summary>
public sealed class HideUIButton : Behaviour
{
    private static readonly PerLaunch<Action<bool>?> toggled = new();
    private static readonly PerLaunch<bool> isOn = new(() => true);
    private static readonly PerLaunch<IMenuOptionsSource?> menus = new();

    public int numOn = 3;
    public int numOff = 10;

    private SceneObject area = null!;
    private int count;

    public static Action<bool>? OnToggleUI { get => toggled.Value; set => toggled.Value = value; }

    /// <summary>
    /// Where every such button asks whether the developer allows hiding, at each frame: it sits on the run's screen as well as on
    /// the menus', so the launcher hands it once for all.
    /// </summary>
    public static IMenuOptionsSource Menus { get => menus.Value ?? MenuOptionsSource.Defaults; set => menus.Value = value; }

    /// <summary>The interface is shown.</summary>
    public static bool IsOn => isOn.Value;

    public static HideUIButton Build()
    {
        var button = new HideUIButton();
        button.area = Widgets.TapArea("HideInterface", button.OnButtonClick).Hidden().Owner;
        return Widgets.Node("Footage", button.area).Sized(300, 168).At(Anchor.Top).Owner.Add(button);
    }

    public void OnButtonClick()
    {
        if (Menus.Menu.HideGameUI && ++count >= (IsOn ? numOff : numOn))
        {
            count = 0;
            isOn.Value = !IsOn;
            OnToggleUI?.Invoke(IsOn);
        }
    }

    // For everyone else a touch here must go through to the game.
    protected override void OnFrame() => area.SetActive(Menus.Menu.HideGameUI);
}
