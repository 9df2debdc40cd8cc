/*
 * Plays through both versions of the shop in a launched game: buying with diamonds, paying with
 * videos, trying on, random unlocks and scrolling. Enter launches with a setup that selects the
 * version and opens the shop, and Open then finds whichever screen that setup shows. Tests tap
 * cells by item id and compare the screen with Record and Wearing, which hold what is owned and
 * worn. Where a purchase must last, the game is rebooted before the final check.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Services;
using static Strutnova.Game.UI.GUIName;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class ShopJourneys
{
    private static readonly GameSetup FirstShop = new() { Remote = "plain" };

    private static readonly GameSetup SecondShop = new() { Remote = """{ "shopData": { "enableNewShop": true } }""" };

    private static UserDataService Record => UserDataService.Instance;

    private static int Diamonds => Record.UserData.diamond;

    /// <summary>
    /// The menu's own flag decides which handler to look up, so the same tests can run against
    /// either shop. The shop must have been opened before this is read.
    /// </summary>
    private static ShopScreen Open => GUIManager.instance.GetGUI<ShopScreen>(GUIManager.instance.Menus.Menu.NewShop ? GUI_Shop_2Handler : GUI_ShopHandler)!;

    [Fact]
    public void AnItemIsRefusedWithoutDiamondsThenPaidForOnceAndWornAfterARelaunch()
    {
        using var game = Enter(SecondShop);
        var item = Open.currentTab.itemShops.FindAll(cell => cell.data.data.unlockType == UnlockType.DIAMOND)[2];
        var (id, price) = (item.Id, item.data.data.unlockValue);
        // One diamond short of the price, the closest balance that must still be refused.
        Record.AddDiamond(price - 1);
        game.Tap($"{id}/Buy");
        game.Tap("OK");
        Assert.Equal((price - 1, false), (Diamonds, Record.HasOwnItem(ItemType.Characters, id)));

        // The balance becomes price - 1 + 10,001, that is price + 10,000, so exactly 10,000 is
        // left if the double tap is charged once.
        Record.AddDiamond(10_001);
        game.DoubleTap($"{id}/Buy");
        game.Run(1);
        Assert.Equal((10_000, ItemShop.Status.selected), (Diamonds, item.status));
        Assert.False(game.CanTap($"{id}/Buy"));

        game.Reboot();
        Assert.Equal((10_000, id), (Diamonds, Wearing.Wearable(ItemType.Characters)));
    }

    [Fact]
    public void OnlyFinishedVideosCountTowardsAnItemAndTheCountIsKept()
    {
        using var game = Enter(SecondShop);
        game.Tap("Wings");
        game.Tap("ButterflyWing/Video");
        // Closing the video early earns nothing. The three calls of WatchForWings are what fill
        // the count of three.
        game.CloseAd();
        WatchForWings();

        game.Reboot();
        // A video that fails to show must leave the count at the 1/3 carried over the reboot.
        game.Ads.Rewarded.Supply = AdSupply.FailsToShow;
        Array.ForEach(["Shop", "Wings", "ButterflyWing/Video", "OK"], game.Tap);
        Assert.True(game.Sees("1/3"));

        game.Ads.Rewarded.Supply = AdSupply.Available;
        game.Run(10);
        WatchForWings();
        // This is the second finished video, one too few; the third both unlocks the wings and
        // puts them on.
        Assert.Null(Wearing.Wearable(ItemType.Wings));
        WatchForWings();
        Assert.Equal("ButterflyWing", Wearing.Wearable(ItemType.Wings));

        game.Tap("None");
        Assert.Null(Wearing.Wearable(ItemType.Wings));

        void WatchForWings()
        {
            game.Tap("ButterflyWing/Video");
            game.WatchAd();
            game.Run(2);
        }
    }

    [Fact]
    public void TryingOnChangesNothingAndReopeningShowsWhatIsWornNow()
    {
        using var game = Enter(SecondShop);
        var worn = Wearing.Equipped(ItemType.Characters);
        game.Tap("MC_F4");
        // The tapped model is only previewed: the cell's status changes, but what is equipped does
        // not.
        Assert.Equal((ItemShop.Status.preview, worn), (Open.currentSelect!.status, Wearing.Equipped(ItemType.Characters)));

        Array.ForEach(["MC_F1", "Back"], game.Tap);
        // The record is changed while the shop is closed, so reopening has to read it afresh and
        // cannot rely on the selection it had before.
        Record.AddItem(ItemType.Characters, "MC_F5");
        Record.AddEquipment(ItemType.Characters, "MC_F5");
        game.Tap("Shop");
        game.Run(0.5f);
        Assert.Equal(("MC_F5", "MC_F5"), (Open.currentSelect!.Id, Wearing.Equipped(ItemType.Characters)));

        game.Tap("Back");
        // Opening with a focus tab must select the heels being worn, not the model selected on the
        // last visit.
        GUIManager.ShowShop(GUIManager.OpenPlace.CLAIM_CLICK, new Shop.Data { FocusTab = "Heels" });
        game.Run(1);
        Assert.Equal(Wearing.Equipped(ItemType.Heels), Open.currentSelect!.Id);
    }

    /// <summary>Trying on a model she cannot pay for, and the lucky dip's light, leave the mark on what she wears, and on nothing else.</summary>
    [Theory]
    [InlineData("second")]
    [InlineData("first")]
    public void WhatSheWearsKeepsItsMarkWhileAnotherItemIsTriedOnOrLit(string shop)
    {
        using var game = Enter(shop == "second" ? SecondShop : FirstShop);
        var worn = Wearing.Equipped(ItemType.Characters)!;
        game.Tap(Open.currentTab.itemShops.First(cell => cell.status == ItemShop.Status.undefined).Id);
        Assert.Equal([worn], MarkedAsWorn());
        Assert.Equal(shop == "second", game.Sees("WEARING"));

        if (shop == "first")
        {
            Record.AddDiamond(600);
            game.Tap("Buy");
            var lit = new HashSet<string>();
            // One second is stepped through singly, since the light moves from cell to cell and a
            // check at the end alone would miss a mark that strayed in between.
            for (var step = 0; step < Clock.StepsPerSecond; step++)
            {
                game.Step();
                lit.UnionWith(Open.currentTab.itemShops.Where(cell => cell.status == ItemShop.Status.selected).Select(cell => cell.Id));
                Assert.Equal([worn], MarkedAsWorn());
            }

            // Guards the loop above, which would prove nothing if no cell had been lit at all.
            Assert.NotEmpty(lit);
            game.Run(2);
            // The equipped model is read again because the unlock may have changed it, and the
            // mark has to follow.
            Assert.Equal([Wearing.Equipped(ItemType.Characters)!], MarkedAsWorn());
        }

        // Looks for the "Worn" image itself and not at the cell's status, which is also set to
        // selected by the passing light.
        static string[] MarkedAsWorn() => [.. Open.currentTab.itemShops
            .Where(cell => cell.Owner.GetAllInChildren<Image>().Exists(image => image.Owner.Name == "Worn")).Select(cell => cell.Id)];
    }

    [Fact]
    public void ATapLeavesTheListWhereItIsUnlessTheEdgeCutsTheCell()
    {
        using var game = Enter(SecondShop);
        game.Tap("Heels");
        game.Run(1);
        var view = Open.currentTab.scrollRect;
        var offset = view.Offset;
        // The query is lazy, so the current selection is compared afresh for each cell, after the
        // tap before it has moved the selection on.
        foreach (var cell in Open.currentTab.itemShops.Where(cell => IsWhollyIn(view, cell) && cell != Open.currentSelect).Take(2))
        {
            game.Tap(cell.Id);
            game.Run(0.5f);
            Assert.Equal(offset, view.Offset, tolerance: 0.5f);
        }

        // A finger on the part of the last column that shows.
        var shown = view.RectTransform.WorldRect;
        var cut = Open.currentTab.itemShops.First(cell => !IsWhollyIn(view, cell) && cell.RectTransform.WorldRect.Overlaps(shown));
        var part = cut.RectTransform.WorldRect;
        // Takes the middle of the overlap between cell and view. With a cell from 500 to 700 and a
        // view from 0 to 600 that is (500 + 600) / 2 = 550, a point on the visible part.
        var visible = new Vector2((MathF.Max(part.Min.X, shown.Min.X) + MathF.Min(part.Max.X, shown.Max.X)) / 2, part.Center.Y);
        // WorldRect is in canvas units, while Tap wants screen coordinates, hence the scale
        // factor.
        game.Tap(visible * view.RectTransform.Canvas!.ScaleFactor);
        game.Run(0.5f);
        Assert.True(IsWhollyIn(view, cut), $"{cut.Id} is still cut at {view.Offset}");
    }

    /// <summary>
    /// Each case interrupts the draw in its own way right after the purchase. All must end alike:
    /// one price taken, one new model owned and worn.
    /// </summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("changes tab")]
    [InlineData("closes")]
    [InlineData("quits")]
    public void ARandomUnlockCostsOnceAndIsGrantedWhateverThePlayerDoesMeanwhile(string meanwhile)
    {
        using var game = Enter(FirstShop);
        // ConvertAll makes a separate list of ids, so it still shows the old inventory after the
        // win is added.
        var owned = Record.GetInventory(ItemType.Characters)!.ConvertAll(item => item.itemId);
        // One unlock costs 600 and leaves 700. The balance would cover a second, so a double
        // charge would show as 100.
        Record.AddDiamond(1300);
        game.DoubleTap("Buy");
        Action interrupt = meanwhile switch
        {
            "changes tab" => () => game.Tap("Heels"),
            "closes" => game.PressBack,
            "quits" => () => game.Reboot(),
            _ => () => game.Step(),
        };
        interrupt();
        game.Run(3);
        // The pattern is also false when there is no shop screen at all, as may be the case once
        // the player has left.
        Assert.False(GUIManager.instance.GetGUI<Shop>(GUI_ShopHandler) is { isRandom: true });

        game.Reboot();
        var won = Assert.Single(Record.GetInventory(ItemType.Characters)!, item => !owned.Contains(item.itemId));
        Assert.Equal((700, won.itemId), (Diamonds, Wearing.Wearable(ItemType.Characters)));
    }

    [Fact]
    public void EachTabShowsAndChargesItsOwnRandomPrice()
    {
        using var game = Enter(new GameSetup
        {
            Remote = """{ "config": { "listPriceData": [ { "id": "random_character", "price": 500 }, { "id": "random_heels", "price": 300 } ] } }""",
        });
        var owned = Record.GetInventory(ItemType.Heels)!.Count;
        Assert.True(game.Sees("500") && !game.Sees("300"));

        game.Tap("Heels");
        game.Run(0.5f);
        Assert.True(game.Sees("300") && !game.Sees("500"));

        // Just enough for the heels: ending at 0 with one more pair shows that the tab's own price
        // was charged, not the 500 of the characters.
        Record.AddDiamond(300);
        game.Tap("Buy");
        game.Run(3);
        Assert.Equal((0, owned + 1), (Diamonds, Record.GetInventory(ItemType.Heels)!.Count));
    }

    [Fact]
    public void VideosPayForTheLastLockedItemAfterWhichNothingIsOffered()
    {
        using var game = Enter(FirstShop);
        var last = Open.currentTab.itemShops[^1];
        // Everything but the last item is given straight to the record, leaving the random draw a
        // single possible result.
        Open.currentTab.itemShops[..^1].ForEach(item => Record.AddItem(item.Type, item.Id));
        // Too little for the first Buy, whose refusal is closed with OK. The video's reward makes
        // up exactly the difference, so the second Buy ends at 0.
        Record.AddDiamond(450);
        Array.ForEach(["Characters", "Buy", "OK", "Video"], game.Tap);
        game.WatchAd();
        game.Tap("Buy");
        game.Run(0.5f);
        Assert.Equal((0, ItemShop.Status.selected), (Diamonds, last.status));
        Assert.False(game.CanTap("Buy") || game.CanTap("Video"));
    }

    [Fact]
    public void EachTabOpensAtItsOwnStartOnWholeColumnsAndVeilsTheRowThatGoesOn()
    {
        using var game = Enter(SecondShop);
        var models = Open.currentTab.scrollRect;
        var middle = PointerRouter.ScreenCenter(models.RectTransform);
        game.Drag(middle, middle - new Vector2(400, 0), 0.3f);
        game.Run(1);
        // The models are now scrolled to their far end, which gives the last pass of the loop
        // something to undo: Characters must open at 0 again.
        Assert.Equal(models.MaxOffset, models.Offset, tolerance: 1);

        // The number is the index of the worn cell in its tab. Index 0 means the list opens
        // unscrolled; the heels at index 6 only have to be wholly in view.
        foreach (var (tab, worn) in new[] { ("Wings", 0), ("Heels", 6), ("Characters", 0) })
        {
            game.Tap(tab);
            game.Run(1);
            var list = Open.currentTab;
            var (view, firstInView) = (list.scrollRect, list.itemShops.Find(cell => IsWhollyIn(list.scrollRect, cell))!);
            Assert.Equal((tab, worn), (list.nameTab, list.itemShops.IndexOf(Open.currentSelect!)));
            Assert.True(worn == 0 ? view.Offset == 0 : IsWhollyIn(view, Open.currentSelect!), $"{tab} at {view.Offset}");
            // The first uncut cell must start at the view's left edge, which shows that the list
            // stopped on a whole column.
            Assert.Equal(view.RectTransform.WorldRect.Min.X, firstInView.RectTransform.WorldRect.Min.X, tolerance: 1);
            var veil = view.Owner.GetAllInChildren<Image>().Single(image => image.Owner.Name == "VeilAfter");
            // The veil shows only while there is more to scroll to; at the end of the list it has
            // to be gone.
            Assert.Equal(view.Offset < view.MaxOffset ? 1 : 0, veil.Alpha);
        }
    }

    /// <summary>
    /// Compares left and right edges only, and allows one unit on each side so that rounding does
    /// not count as a cut.
    /// </summary>
    private static bool IsWhollyIn(ScrollView view, ItemShop cell) =>
        cell.RectTransform.WorldRect.Min.X >= view.RectTransform.WorldRect.Min.X - 1
        && cell.RectTransform.WorldRect.Max.X <= view.RectTransform.WorldRect.Max.X + 1;

    private static TestGame Enter(GameSetup setup)
    {
        var game = TestGame.Launch(Levels.Plain(), setup);
        game.Tap("Shop");
        game.Run(0.5f);
        return game;
    }
}
