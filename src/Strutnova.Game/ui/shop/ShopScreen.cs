using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>What both shops share: a model who wears the selection, and a tab with a list of items for each type.</summary>
public abstract class ShopScreen : GUIBase<Shop.Data>
{
    protected const string NoWings = "None";

    private const float Width = 984;
    private const float TabsWidth = 900;
    private const float AnchorSeconds = 0.1f;

    private readonly List<ScrollViewListItemShop> scrollViewListItemShops = [];
    private TabShopGroup tabShopGroup = null!;
    private Template<ScrollViewListItemShop> listTemplate = null!;
    private Transform parent = null!;
    private FittingRoom fittingRoom = null!;
    private Shop.Data? data;
    private Routine? anchorItemRoutine;
    private bool isInitialized;

    public ItemShop? currentSelect { get; private set; }

    public ScrollViewListItemShop currentTab { get; private set; } = null!;

    public PlayerCharacter playerCharacter => fittingRoom.Model;

    protected static UserDataService Record => UserDataService.Instance;

    protected abstract ItemType[] Types { get; }

    protected override void OnShow(ShowRequest<Shop.Data> request)
    {
        data = request.Data ?? data;
        Initialized();
    }

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    public virtual void OnCloseBtnClick()
    {
        Record.TriggerApplyEquipment();
        handler!.Hide();
    }

    /// <summary>
    /// Glides the list until the item is as near to its middle as whole columns allow: a column cut at the start of the row would
    /// look like a fault, where one cut at the end, under its veil, says that the row goes on.
    /// </summary>
    protected static void AnchorItem(ScrollView view, RectTransform item)
    {
        var offset = view.OffsetCentering(item);
        if (view.Content.Get<GridLayout>() is { } grid && grid.CellSize.X + grid.Gap is > 0 and var column)
        {
            offset = Math.Clamp(MathF.Round(offset / column) * column, 0, view.MaxOffset);
        }

        Tween.KillAll(view);
        view.TweenNormalizedPosition(view.MaxOffset > 0 ? offset / view.MaxOffset : 0, AnchorSeconds).Unscaled();
    }

    /// <summary>What she wears of this type, with the starter pieces and no wings for what was never chosen.</summary>
    internal static string WornId(ItemType type) => Wearing.Equipped(type) ?? type switch
    {
        ItemType.Characters => Wearing.StarterCharacter,
        ItemType.Heels => Wearing.StarterHeels,
        _ => NoWings,
    };

    /// <summary>The page: the model's booth, under it the tabs on their tray, and whatever else the shop has.</summary>
    protected RectTransform Counter(float boothHeight, Template<ScrollViewListItemShop> lists, params Element[] footer)
    {
        listTemplate = lists;
        return Page("SHOP", OnCloseBtnClick,
            fittingRoom = FittingRoom.Build(Width, boothHeight),
            Column(0,
                (tabShopGroup = TabShopGroup.Build(Types).Wide(TabsWidth)).Centered().Padded(new Insets(Top: Space.S)),
                Card([parent = Node("Lists").Flex().Grow(), .. footer]).Tinted(Palette.Paper).Grow()).Grow());
    }

    protected abstract List<ItemGameData.ItemGameDefine> Stock(ItemType type);

    /// <summary>Whether the player may wear it without paying.</summary>
    protected virtual bool IsAvailable(ItemShop item) => Shop.CheckExistInInventory(item.Type, item.Id);

    /// <summary>Has the model wear what the player has equipped.</summary>
    protected abstract void RefreshCharacter();

    /// <summary>The shop's own part of a refresh, once the cells show what is owned.</summary>
    protected abstract void OnViewRefreshed(ItemShop selected);

    protected void Dress(string character, string heels, string? wings, string? pose = null) =>
        fittingRoom.Dress(character, heels, wings, pose);

    protected void OpenTab(string? nameTab) => tabShopGroup.GetTabByName(nameTab)?.SetActiveTab();

    protected void UpdateViewMC(ItemShop itemShop, bool isBought)
    {
        currentSelect = itemShop;
        if (isBought || !Shop.CheckExistInInventory(itemShop.Type, itemShop.Id))
        {
            Record.AddItem(itemShop.Type, itemShop.Id);
        }

        Record.AddEquipment(itemShop.Type, itemShop.Id);
        RefreshCharacter();
    }

    // The cells' callbacks start as doing nothing, which no removal takes away.
    protected override void OnCreate() => SubscribeUntilDestroyed<TabShopGroup, Action<string>>(
        tabShopGroup, HandleOnTabShopChange, static (tabs, changed) => tabs.onTabShopChange += changed,
        static (tabs, changed) => tabs.onTabShopChange = (tabs.onTabShopChange - changed)!);

    private static ItemShop GetDefaultSelectItem(ScrollViewListItemShop list) =>
        list.itemShops.Find(item => item.Id == WornId(list.itemType)) ?? list.itemShops[0];

    private void Initialized()
    {
        if (isInitialized)
        {
            UpdateCurrentSelectItem();
            RefreshView();
        }
        else
        {
            tabShopGroup.Initialized([.. Types.Select(type => type.ToString())]);
            Array.ForEach(Types, type => GenerateScroll(type, Stock(type)));
            OpenTab(Types[0].ToString());
            isInitialized = true;
        }

        StartRoutine(DelayActiveTab());
    }

    private void GenerateScroll(ItemType type, List<ItemGameData.ItemGameDefine> definitions)
    {
        var list = listTemplate.Instantiate(parent).Hidden();
        list.itemType = type;
        list.Initialized(definitions, type.ToString());
        foreach (var item in list.itemShops)
        {
            SubscribeUntilDestroyed<ItemShop, Action<ItemShop>>(
                item, HandleSelectedItemShop, static (cell, selected) => cell.OnSelected += selected, static (cell, selected) => cell.OnSelected = (cell.OnSelected - selected)!);
        }

        scrollViewListItemShops.Add(list);
    }

    // What she wears may have changed since the last visit, and the selection of that visit must not undo it.
    private void UpdateCurrentSelectItem() => currentSelect = currentSelect is null ? null : GetDefaultSelectItem(currentTab);

    private IEnumerator DelayActiveTab()
    {
        yield return Wait.EndOfFrame;
        OpenTab(data?.FocusTab);
    }

    private void HandleOnTabShopChange(string nameTab)
    {
        var opened = scrollViewListItemShops.Find(list => list.nameTab == nameTab && list.itemShops.Count > 0);
        scrollViewListItemShops.ForEach(list => list.Owner.SetActive(list == opened));
        if (opened is not null)
        {
            // A tab opens at its own start, and moves on from there only if what she wears lies beyond it.
            var turned = opened != currentTab;
            if (turned)
            {
                Tween.KillAll(opened.scrollRect);
                opened.scrollRect.NormalizedPosition = 0;
            }

            currentTab = opened;
            fittingRoom.Present(opened.itemType);
            HandleSelectedItemShop(GetDefaultSelectItem(opened), onlyIfCut: turned);
        }
    }

    /// <summary>A tapped cell is in view already: the list moves only to bring in one that the edge cuts.</summary>
    private void HandleSelectedItemShop(ItemShop item) => HandleSelectedItemShop(item, onlyIfCut: true);

    private void HandleSelectedItemShop(ItemShop item, bool onlyIfCut)
    {
        currentSelect = item;
        RefreshView(onlyIfCut);
    }

    private void RefreshView(bool onlyIfCut = false)
    {
        if (currentSelect is not { } selected)
        {
            return;
        }

        // She puts it on first, so that each cell knows whether it is the one she wears.
        if (IsAvailable(selected))
        {
            UpdateViewMC(selected, isBought: false);
        }

        currentTab.itemShops.ForEach(item => item.UpdateStatus(IsAvailable(item) ? ItemShop.Status.unselected : ItemShop.Status.undefined));
        if (IsAvailable(selected))
        {
            selected.UpdateStatus(ItemShop.Status.selected);
        }

        OnViewRefreshed(selected);
        anchorItemRoutine?.Stop();
        anchorItemRoutine = StartRoutine(DelayAnchorItem(currentTab.scrollRect, selected.RectTransform, onlyIfCut));
    }

    private static IEnumerator DelayAnchorItem(ScrollView view, RectTransform item, bool onlyIfCut)
    {
        yield return Wait.EndOfFrame;
        if (!onlyIfCut || !IsWhollyInView(view, item))
        {
            AnchorItem(view, item);
        }
    }

    private static bool IsWhollyInView(ScrollView view, RectTransform item)
    {
        view.RectTransform.Canvas?.UpdateLayout();
        var (shown, cell) = (view.RectTransform.WorldRect, item.WorldRect);
        return cell.Min.X >= shown.Min.X - 1 && cell.Max.X <= shown.Max.X + 1;
    }
}
