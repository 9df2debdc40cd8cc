using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The song list's tabs, each with a list of its own, and the search in the open one.</summary>
public sealed class TabList : Behaviour
{
    public const string All = "ALL";

    /// <summary>Raised with the tab's id when another has opened, and when a search has refilled the open one.</summary>
    public Action<string>? OnTabChanged;
    public List<TabItem> activeTabs = [];

    private readonly List<TabItem> inactiveTabs = [];
    private readonly Template<TabItem> itemTemplate = TabItem.Template;
    private readonly Template<RectTransform> contentTemplate = new(() => Recycler<SongList>().Filling().Frame);
    /// <summary>For each tab, the search its list was last filled with; a tab that opens is filled again when the box has changed since.</summary>
    private readonly Dictionary<TabItem, string> shownSearch = [];
    private string searchText = "";
    private ToggleGroup toggleGroup = null!;
    private RectTransform tabParent = null!;
    private RectTransform contentParent = null!;

    private MenuOptions menu = new();

    public string CurrentTab { get; private set; } = "";

    /// <summary>The list of the open tab.</summary>
    public SongList? CurrentList => activeTabs.Find(tab => tab.tabId == CurrentTab)?.SongList;

    public static TabList Build()
    {
        var (bar, panels) = (TabBar(), Node("Lists").Flex().Grow());
        return Column(bar, panels).Grow().Owner.Add(new TabList { toggleGroup = bar, tabParent = bar.Frame, contentParent = panels });
    }

    /// <summary>Makes a tab for each record that has songs. None is open until one is selected.</summary>
    /// <param name="menu">The options of the screen that shows the tabs, which their cells read.</param>
    public void Init(List<TabConfig.TabItem> items, MenuOptions menu)
    {
        this.menu = menu;
        DoReset();
        foreach (var record in items)
        {
            var tab = GetTab();
            tab.Init(record, toggleGroup);
            if (SongsOf(record.id) is not { Count: > 0 } songs)
            {
                tab.Deactive();
                inactiveTabs.Add(tab);
                continue;
            }

            // Out of the pool they come in any order.
            tab.Transform.SiblingIndex = activeTabs.Count;
            tab.Owner.SetActive(true);
            tab.SongList.Init(songs, menu);
            tab.OnSelected = OnSelected;
            activeTabs.Add(tab);
        }
    }

    public void Select(string tabId, bool force = false)
    {
        if (tabId == CurrentTab && !force)
        {
            return;
        }

        CurrentTab = tabId;
        if (activeTabs.Find(tab => tab.tabId == tabId) is { } chosen)
        {
            chosen.Select();
            ShowSearchIn(chosen);
            OnTabChanged?.Invoke(tabId);
        }
    }

    public void Refresh() => activeTabs.ForEach(tab => tab.Refresh());

    /// <summary>Filters the open tab, and every other tab as it opens, until the next search.</summary>
    public void OnSongSearched(string searchString)
    {
        searchText = searchString;
        if (activeTabs.Find(tab => tab.tabId == CurrentTab) is { } open)
        {
            Fill(open);
            OnTabChanged?.Invoke(CurrentTab);
        }
    }

    private static List<SongData> SongsOf(string tabId) =>
        tabId == All ? SongDataCollection.Loaded.records : SongDataCollection.Loaded.GetSongsByTab(tabId);

    private void Fill(TabItem tab)
    {
        shownSearch[tab] = searchText;
        tab.SongList.Init(SongsOf(tab.tabId).FindAll(song => Matches(song.songName) || Matches(song.author)), menu);

        bool Matches(string text) => text.Contains(searchText, StringComparison.OrdinalIgnoreCase);
    }

    private void ShowSearchIn(TabItem tab)
    {
        if (shownSearch.GetValueOrDefault(tab, "") != searchText)
        {
            Fill(tab);
        }
    }

    private void DoReset()
    {
        CurrentTab = "";
        searchText = "";
        shownSearch.Clear();
        activeTabs.ForEach(tab => tab.Deactive());
        inactiveTabs.InsertRange(0, activeTabs);
        activeTabs.Clear();
    }

    private TabItem GetTab()
    {
        if (inactiveTabs is [var pooled, ..])
        {
            inactiveTabs.RemoveAt(0);
            return pooled;
        }

        return itemTemplate.Instantiate(tabParent).Also(tab => tab.SetContent(contentTemplate.Instantiate(contentParent)));
    }

    private void OnSelected(TabItem tab)
    {
        if (CurrentTab != tab.tabId)
        {
            CurrentTab = tab.tabId;
            ShowSearchIn(tab);
            OnTabChanged?.Invoke(CurrentTab);
        }
    }
}
