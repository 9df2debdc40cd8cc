/*
 * Builds one shop tab and moves it between its closed and open states. A tap only passes the tab's
 * name to onValueChanged; the tab changes when TabShopGroup answers by calling SetState on its
 * tabs. Initialized gives the tab the name that it sends and from which its title is looked up.
 * OnCreate stores the resting position from which SetState measures the rise.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>One tab of the shop. It sticks up from behind the tray, and rises when it is opened.</summary>
public sealed class TabShop : CanvasBehaviour
{
    private const float Rise = 25;
    private const float RiseSeconds = 0.15f;
    /// <summary>
    /// How far the face reaches below the button. The same amount of padding keeps the icon and
    /// title above that part, and a rise of 25 still leaves 59 of it below.
    /// </summary>
    private const float Hidden = 84;

    public Action<string> onValueChanged = _ => { };

    private LookSwitcher visualState = null!;
    private Image top = null!;
    private Text nameTabTxt = null!;
    private Vector2 posTopCache;

    public string nameTab { get; private set; } = "";

    public bool isOn { get; private set; }

    public static TabShop Build(ItemType type)
    {
        var icon = type switch
        {
            ItemType.Characters => Icon.Dress,
            ItemType.Heels => Icon.Heel,
            _ => Icon.Wings,
        };
        var title = Label.Plain(type.ToString()).Heading(40);
        var top = TabFace(icon, title).Padded(new Insets(Space.XS, 0, Space.XS + 6, Hidden)).Filling(new Insets(Bottom: -Hidden));
        var button = Pressable(type.ToString(), null, Node("Tab", top)).Tall(Space.Touch);
        var tab = button.Owner.Add(new TabShop { top = top, nameTabTxt = title });
        button.Clicked = tab.OnToggleClick;
        // The order matters: SetState shows 0 for closed and 1 for open.
        tab.visualState = tab.Owner.Add<LookSwitcher>()
            .Add("closed", () => (top.Color, title.Color) = (Palette.Accent, Color.White))
            .Add("open", () => (top.Color, title.Color) = (Palette.Paper, Palette.Ink));
        return tab;
    }

    public void Initialized(string nameTab)
    {
        this.nameTab = nameTab;
        SubscribeUntilDestroyed<Localization.OnLocalizeNotification>(
            OnLocalize, handler => Localization.onLocalize += handler, handler => Localization.onLocalize -= handler);
        // Called once by hand, as the event only tells of later changes.
        OnLocalize();
    }

    /// <summary>
    /// The key is the name in capitals, so "Heels" looks up "HEELS". A blank result leaves the
    /// present title, at first the item type's name.
    /// </summary>
    public void OnLocalize()
    {
        if (Localization.Get(nameTab.ToUpperInvariant()) is var title && !string.IsNullOrWhiteSpace(title))
        {
            nameTabTxt.Value = title;
        }
    }

    public void SetState(bool isOn)
    {
        this.isOn = isOn;
        visualState.Show(isOn ? 1 : 0);
        // A tween still running from a quick change of tabs would pull against the new one. The
        // target counts from the stored position, so opening twice does not lift the tab twice.
        top.Transform.KillTweens();
        top.Frame.TweenAnchoredPosition(Axis.Y, posTopCache.Y + (isOn ? Rise : 0), RiseSeconds).Eased(Ease.Linear).Unscaled();
    }

    public void OnToggleClick() => SetActiveTab();

    public void SetActiveTab() => onValueChanged(nameTab);

    protected override void OnCreate() => posTopCache = top.Frame.AnchoredPosition;
}
