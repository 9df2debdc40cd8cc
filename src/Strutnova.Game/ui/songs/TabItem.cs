/*
 * Ties a tab's toggle to the panel that holds its song list, so that the toggle decides whether
 * the panel is visible and how the tab is painted. The template builds the toggle and sends its
 * changes to OnToggleChanged, which reports an opening through OnSelected and then redraws by
 * Refresh. TabList hands over the panel with SetContent, which must come before Init, because Init
 * ends in Refresh and that uses both the panel and its list.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>One tab of the song list, and the panel that shows while it is on.</summary>
public sealed class TabItem : Behaviour
{
    public static readonly Template<TabItem> Template = new(() =>
    {
        var title = Label.Plain().Heading(42);
        var toggle = Tab("Tab", title);
        var tab = toggle.Owner.Add(new TabItem { nameText = title, toggle = toggle });
        toggle.Changed = tab.OnToggleChanged;
        var face = toggle.Get<Image>()!;
        tab.visualState = tab.Owner.Add<LookSwitcher>().Add("closed", () => PaintTab(face, false)).Add("open", () => PaintTab(face, true));
        return tab;
    });

    public Action<TabItem>? OnSelected;

    private Text nameText = null!;
    private Toggle toggle = null!;
    private LookSwitcher visualState = null!;
    private RectTransform content = null!;

    public string tabId { get; private set; } = "";

    public SongList SongList { get; private set; } = null!;

    public void Init(TabConfig.TabItem config, ToggleGroup group)
    {
        Owner.Name = tabId = config.id;
        var title = config.localizeKey.Length == 0 ? config.text : Localization.Get(config.localizeKey, config.text);
        // A lookup that gives back the key itself counts as a miss, and the record's own text is
        // shown instead of a raw key.
        nameText.Value = title == config.localizeKey ? config.text : title;
        toggle.Group = group;

        // A reused tab may have been the open one, and its panel would lie over the next that opens.
        toggle.SetSilently(false);
        Refresh();
    }

    public void SetContent(RectTransform panel) => (content, SongList) = (panel, panel.Get<SongList>()!);

    public void Select()
    {
        toggle.IsOn = true;
        // TabList.OnSelected ignores a tab that is already current, so reporting the same opening
        // twice does not fill its list twice.
        OnSelected?.Invoke(this);
        Refresh();
    }

    public void OnToggleChanged(bool isOn)
    {
        if (isOn)
        {
            OnSelected?.Invoke(this);
        }

        Refresh();
    }

    public void Deactive()
    {
        Owner.SetActive(false);
        content.Owner.SetActive(false);
    }

    public void Refresh()
    {
        content.Owner.SetActive(toggle.IsOn);
        SongList.ResetPreviewStateIfAny();
        SongList.RefreshSongs();
        // The numbers follow the order in which the template adds the looks: 0 is "closed", 1 is
        // "open".
        visualState.Show(toggle.IsOn ? 1 : 0);
    }
}
