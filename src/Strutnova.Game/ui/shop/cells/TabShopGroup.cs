/*
 * Lays out the shop's tabs and keeps their states in step. A tap on a tab reaches
 * HandleOnValueChanged, which sets each tab and then tells the owner through onTabShopChange.
 * OnCreate must come before Initialized, which reads the TabSize computed there.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The shop's row of tabs, of which one is open.</summary>
public sealed class TabShopGroup : CanvasBehaviour
{
    private const float Gap = 20;

    public Action<string> onTabShopChange = _ => { };

    private List<TabShop> tabShops = [];

    public float TabSize { get; private set; }

    public static TabShopGroup Build(ItemType[] types)
    {
        var group = Row(Gap).Named("Tabs").Owner.Add(new TabShopGroup { tabShops = [.. types.Select(TabShop.Build)] });
        group.tabShops.ForEach(tab => group.With(tab));
        return group;
    }

    /// <param name="listType">One name for each tab.</param>
    public void Initialized(List<string> listType)
    {
        // Names pair with tabs by position, in the order of the types given to Build. Zip stops at
        // the shorter list, so a tab left over keeps its empty name.
        foreach (var (tab, name) in tabShops.Zip(listType))
        {
            tab.Wide(TabSize).Initialized(name);
        }
    }

    public TabShop? GetTabByName(string? name) => tabShops.Find(tab => tab.nameTab == name);

    /// <summary>
    /// A name that no tab has closes them all, and the callback still runs.
    /// </summary>
    public void HandleOnValueChanged(string nameTab)
    {
        tabShops.ForEach(tab => tab.SetState(tab.nameTab == nameTab));
        onTabShopChange(nameTab);
    }

    protected override void OnCreate()
    {
        // A tab's callback starts as doing nothing, which no removal takes away.
        foreach (var tab in tabShops)
        {
            SubscribeUntilDestroyed<TabShop, Action<string>>(
                tab, HandleOnValueChanged, static (cell, changed) => cell.onValueChanged += changed, static (cell, changed) => cell.onValueChanged = (cell.onValueChanged - changed)!);
        }

        // Each tab gives up one gap from its share: 1000 wide with four tabs gives 250 - 20 = 230.
        TabSize = RectTransform.Size.X / tabShops.Count - Gap;
    }
}
