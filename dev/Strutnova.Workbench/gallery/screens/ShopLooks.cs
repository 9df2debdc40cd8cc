using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using static Strutnova.Game.UI.GUIName;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Workbench;

/// <summary>Both shops, with cells that are worn, owned, locked and tried on.</summary>
internal sealed class ShopLooks : IScreenLooks
{
    public IEnumerable<ScreenLook> Looks =>
    [
        new("shop-models", game => Open(game, GUI_Shop_2Handler, "MC_F4")),
        new("shop-heels", game => Open(game, GUI_Shop_2Handler, "Heels", "Heels_5")),
        new("shop-heels-worn", game => Open(game, GUI_Shop_2Handler, "Heels")),
        new("shop-wings", game => Open(game, GUI_Shop_2Handler, "MC_F3", "Wings", "ButterflyWing")),
        new("shop-random", game => Open(game, GUI_ShopHandler)),
        new("shop-random-drawing", game => Open(game, GUI_ShopHandler, "Heels", "Buy")),
    ];

    private static void Open(TestGame game, int shop, params string[] taps)
    {
        UserDataService.Instance.AddDiamond(1850);
        UserDataService.Instance.AddItem(ItemType.Characters, "MC_F3");
        GUIManager.instance.ShowGUI(shop);
        game.Run(0.5f);
        Array.ForEach(taps, game.Tap);
    }
}
