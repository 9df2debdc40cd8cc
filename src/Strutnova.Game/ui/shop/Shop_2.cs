/*
 * Lets the player wear what is free or owned, and only try on the rest. ShopScreen asks
 * IsAvailable about the selected item: if it holds, the item is equipped and RefreshCharacter
 * dresses the model. If not, OnViewRefreshed marks the cell as a preview and dresses her in it,
 * without touching what is equipped.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The shop in which each character, pair of heels and pair of wings has its own price, and can be tried on first.</summary>
public sealed class Shop_2 : ShopScreen
{
    public static readonly Template<Shop_2> Template = ScreenOf<Shop_2>(screen =>
    [
        screen.Counter(boothHeight: 780, ScrollViewListItemShop.TemplateOf(ItemShop2.Build, cellHeight: 324)),
    ]);

    protected override ItemType[] Types => [ItemType.Characters, ItemType.Heels, ItemType.Wings];

    public override void OnCloseBtnClick()
    {
        base.OnCloseBtnClick();
        // An empty string reports a type for which nothing is equipped.
        FireEventManager.shop_close(
            FireEventValue.CurrentSongId(), Wearing.Equipped(ItemType.Characters) ?? "", Wearing.Equipped(ItemType.Heels) ?? "");
    }

    protected override List<ItemGameData.ItemGameDefine> Stock(ItemType type) => type switch
    {
        ItemType.Characters => GameItemDatabase.Instance.GetAllCharacters(),
        ItemType.Heels => GameItemDatabase.Instance.GetAllHeels(),
        _ => WithChoiceOfNone(GameItemDatabase.Instance.GetAllWings()),
    };

    /// <summary>
    /// A free item is available before it is owned; selecting it then adds it to the record through
    /// UpdateViewMC.
    /// </summary>
    protected override bool IsAvailable(ItemShop item) => IsFreeItem(item.data) || base.IsAvailable(item);

    protected override void RefreshCharacter() => DressIn(WornId);

    protected override void OnViewRefreshed(ItemShop selected)
    {
        if (!IsAvailable(selected))
        {
            // The refresh in ShopScreen has just set this cell to undefined, so the preview look
            // has to come after it.
            selected.UpdateStatus(ItemShop.Status.preview);
            PreviewMC(selected);
        }
    }

    private static bool IsFreeItem(ItemGameData.ItemGameDefine definition) => definition.data.unlockValue == 0;

    /// <summary>Wings can be taken off again. That cell is not in the catalogue, from which it could be drawn as a prize.</summary>
    private static List<ItemGameData.ItemGameDefine> WithChoiceOfNone(List<ItemGameData.ItemGameDefine> wings) =>
        wings.Exists(item => item.data.id == NoWings)
            ? wings
            : [new() { itemType = ItemType.Wings, data = new() { id = NoWings, sprite2D = Icon.Close.Sprite() } }, .. wings];

    /// <summary>
    /// While heels are tried on, only the heels id comes from the cell; character and wings stay as
    /// worn.
    /// </summary>
    private void PreviewMC(ItemShop item) => DressIn(type => type == item.Type ? item.Id : WornId(type));

    private void DressIn(Func<ItemType, string> idOf) =>
        Dress(idOf(ItemType.Characters), idOf(ItemType.Heels), idOf(ItemType.Wings), FigureStates.ShopStand);
}
