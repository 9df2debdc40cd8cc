/*
 * Opens either shop on a record that has been given diamonds and one extra model, then taps to a
 * tab or a cell.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Workbench;

/// <summary>Both shops, with cells that are worn, owned, locked and tried on.</summary>
internal sealed class ShopLooks : IScreenLooks
{
    public IEnumerable<ScreenLook> Looks =>
    [
        new("shop-models", game => Open<Shop_2>(game, "MC_F4")),
        new("shop-heels", game => Open<Shop_2>(game, "Heels", "Heels_5")),
        new("shop-heels-worn", game => Open<Shop_2>(game, "Heels")),
        new("shop-wings", game => Open<Shop_2>(game, "MC_F3", "Wings", "ButterflyWing")),
        new("shop-random", game => Open<Shop>(game)),
        new("shop-random-drawing", game => Open<Shop>(game, "Heels", "Buy")),
    ];

    /// <summary>
    /// The record is changed before the shop is shown, so its cells and balance start from it. The
    /// half second lets the shop settle before the taps, which run in order.
    /// </summary>
    private static void Open<TShop>(TestGame game, params string[] taps)
        where TShop : GUIBase
    {
        UserDataService.Instance.AddDiamond(1850);
        UserDataService.Instance.AddItem(ItemType.Characters, "MC_F3");
        GUIManager.instance.Show<TShop>();
        game.Run(0.5f);
        Array.ForEach(taps, game.Tap);
    }
}
