/*
 * Runs a paid draw in two steps, choosing and handing over. BtnBuyClick takes the price and starts
 * UnlockRandom, which picks the prize first and then only runs a light over the locked cells. The
 * prize field holds the result until GrantPrize records it, and meanwhile blocks both buttons.
 * GrantPrize is reached from the end of the light, from closing, from hiding and from quitting, so
 * that leaving early still hands the prize over.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The lucky-dip shop: diamonds unlock a random character or pair of heels, and a video pays diamonds.</summary>
public sealed class Shop : ShopScreen
{
    /// <summary>
    /// The fallback price for either tab, used when the price list is missing or has no entry for
    /// it.
    /// </summary>
    private const int PriceOfOtherTypes = 999;
    private const float BlinkSeconds = 0.05f;
    /// <summary>
    /// Three blinks of 0.05 s on and 0.05 s off give a cell at least 0.3 s, so a draw of 2 s lights
    /// about seven.
    /// </summary>
    private const int BlinksPerItem = 3;
    private const float DrawSeconds = 2;

    public static readonly Template<Shop> Template = ScreenOf<Shop>(screen =>
    [
        screen.Counter(boothHeight: 780, ScrollViewListItemShop.TemplateOf(ItemShop.Build, cellHeight: 240),
            screen.offers = Row(
                screen.buyBtn = PushButton("Buy", Tone.Diamond, screen.BtnBuyClick,
                    "RANDOM", Icon.Diamond, screen.priceDiamond = Caption(Label.Plain(), Tone.Diamond)).Flex()
                    .Also(button => button.Silent = true),
                screen.adsBtn = VideoButton("Video", screen.BtnAdsClick,
                    screen.rewardAdsDiamond = Caption(Label.Plain(), Tone.Video), Icon.Diamond).Wide(400))),
    ]);

    private Text priceDiamond = null!;
    private Text rewardAdsDiamond = null!;
    private Button buyBtn = null!;
    private Button adsBtn = null!;
    private RectTransform offers = null!;
    private Routine? unlockRandom;

    // Paid for and drawn, but not yet handed over.
    private ItemShop? prize;

    public bool isRandom => prize is not null;

    protected override ItemType[] Types => [ItemType.Characters, ItemType.Heels];

    public static bool CheckExistInInventory(ItemType type, string id) => Record.HasOwnItem(type, id);

    public void BtnBuyClick()
    {
        if (isRandom)
        {
            return;
        }

        AudioController.instance.Unlock();
        if (Record.UseDiamond(GetCurrentPriceRandom(currentTab.itemType)))
        {
            StartUnlockRandom();
        }
        else
        {
            GUIManager.ShowNotEnoughDiamond();
        }
    }

    public void BtnAdsClick()
    {
        if (isRandom)
        {
            return;
        }

        // Read once, so that the event and the reward agree even if the tab or the prices change
        // during the video.
        var amount = GetCurrentDiamondWatchAds(currentTab.itemType);
        var context = FireEventAdsData.ForVideo("shop", amount.ToString(CultureInfo.InvariantCulture)) with
        {
            SongXKRId = "diamond",
            SongName = "diamond",
            SongUnlockType = "ads",
        };
        AdPlacements.Current.ShowRewardVideo(() => Record.AddDiamond(amount), () => GUIManager.ShowNoAdAvailable(), null, context);
    }

    public override void OnCloseBtnClick()
    {
        // Before the equipment is applied, so that she walks out wearing it.
        GrantPrize();
        base.OnCloseBtnClick();
    }

    public override void OnBeginHidding() => GrantPrize();

    protected override void OnAppQuit()
    {
        if (isRandom)
        {
            GrantPrize();
            Record.Save();
        }
    }

    protected override List<ItemGameData.ItemGameDefine> Stock(ItemType type) => GameItemDatabase.Instance.GetItemsWithType(type) ?? [];

    protected override void RefreshCharacter() => Dress(WornId(ItemType.Characters), WornId(ItemType.Heels), wings: null);

    protected override void OnViewRefreshed(ItemShop selected)
    {
        // Once each item of the tab is owned there is nothing left to draw, so the whole row goes,
        // the video button included.
        var anyLocked = currentTab.itemShops.Exists(IsLocked);
        Array.ForEach([offers.Owner, buyBtn.Owner, adsBtn.Owner], part => part.SetActive(anyLocked));
        priceDiamond.Set(GetCurrentPriceRandom(selected.Type));
        rewardAdsDiamond.Value = $"+{GetCurrentDiamondWatchAds(selected.Type)}";
        RefreshCharacter();
    }

    private static bool IsLocked(ItemShop item) => item.status == ItemShop.Status.undefined;

    private static int GetCurrentPriceRandom(ItemType type) => Listed(type, "random_character", "random_heels") ?? PriceOfOtherTypes;

    private static int GetCurrentDiamondWatchAds(ItemType type) => Listed(type, "watch_characters", "watch_heels") ?? 0;

    /// <summary>
    /// Null if the list or the entry is missing, which leaves the fallback to the caller. Any type
    /// but Characters is looked up under the heels id.
    /// </summary>
    private static int? Listed(ItemType type, string forCharacters, string forHeels)
    {
        var id = type == ItemType.Characters ? forCharacters : forHeels;
        return GlobalServices.Instance.FirebaseConfig.listPriceData?.Find(entry => entry.id == id)?.price;
    }

    private void StartUnlockRandom() => unlockRandom = StartRoutine(UnlockRandom());

    private IEnumerator UnlockRandom()
    {
        // Held for the whole run, since currentTab changes if the player turns to the other tab.
        var list = currentTab;
        var candidates = list.itemShops.FindAll(IsLocked);
        if (candidates.Count == 0)
        {
            yield break;
        }

        // Settled before the light starts, so an early close grants the same item. The light does
        // not point to it: it passes over the candidates in order, wherever it stops.
        prize = candidates[Rng.Range(0, candidates.Count)];
        // With one candidate the end is already reached, and the loop runs just once, for its
        // three blinks.
        var end = Clock.RealTime + (candidates.Count == 1 ? 0 : DrawSeconds);
        var visited = 0;
        do
        {
            var item = candidates[visited++ % candidates.Count];
            AnchorItem(list.scrollRect, item.RectTransform);
            for (var blink = 0; blink < BlinksPerItem; blink++)
            {
                item.UpdateStatus(ItemShop.Status.selected);
                yield return Wait.RealSeconds(BlinkSeconds);
                item.UpdateStatus(ItemShop.Status.undefined);
                yield return Wait.RealSeconds(BlinkSeconds);
            }
        }
        while (Clock.RealTime < end);

        GrantPrize();
    }

    private void GrantPrize()
    {
        if (prize is not { } won)
        {
            return;
        }

        // Cleared before the handover, so that a later call, such as the hide after a close,
        // cannot grant it twice.
        prize = null;
        unlockRandom?.Stop();
        AudioController.instance.AfterRandom();
        FireEventManager.shop_unlock(won.Type.ToString(), won.Id);
        // The prize is owned and equipped before its tab opens, because an opening tab selects the
        // item she wears.
        UpdateViewMC(won, isBought: true);

        // The player may have turned to the other tab while the light ran.
        OpenTab(won.Type.ToString());
    }

    /// <summary>
    /// Serves both shops through ShopScreen, where a request without data keeps that of an earlier
    /// visit.
    /// </summary>
    public sealed class Data
    {
        /// <summary>The name of the item type whose tab opens.</summary>
        public string? FocusTab;
    }
}
