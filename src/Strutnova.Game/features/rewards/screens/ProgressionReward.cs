/*
 * Takes the player from the bonus of a won run to the item that a full bar brings. OnShow picks
 * the bonus look and UpdateProgressing animates the bar; a claim or a decline leads to Pay, which
 * credits the diamonds and waits for the coins to land. Then a full bar opens the item look
 * through ShowResultUI, and a bar that is not full closes the popup. In the item look the same two
 * buttons claim or refuse the item. ClosePopup ends each path and hands resultData to OnNext.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Follows a won run: pays its bonus, plain or multiplied for a video, and fills the bar that leads to a new item.</summary>
public sealed partial class ProgressionReward : GUIBase<ProgressionReward.Data>
{
    private const string BannerPlacement = "success_result";
    private const float FillDelay = 0.5f;
    private const float FillSeconds = 1;
    private const float CountSeconds = 0.2f;
    private const float AdmireSeconds = 1;
    private const float DiamondsPerCoin = 10;
    private const float ShoesTurnSpeed = 50;

    private Data data = new();
    private NextResult resultData = new();
    private Tween? unlockTweener;
    private Tween? bonusCount;
    /// <summary>
    /// Whether the bar reaches its end this time; settled in UpdateProgressing and used after the
    /// payment to choose between the item and closing.
    /// </summary>
    private bool isResultUI;
    /// <summary>
    /// Blocks both buttons while the coins fly, so that one bonus cannot be paid twice in that
    /// time.
    /// </summary>
    private bool isWaitingForCollectCoin;
    private bool isWatchingAd;
    /// <summary>
    /// The amount last shown by the count, so that the next one continues from there.
    /// </summary>
    private int _curLerpDiamond;

    /// <summary>
    /// The order is shared with the looks added to uiState in the template, as the values are used
    /// as its indexes.
    /// </summary>
    private enum Mode
    {
        FixedBonus,
        Item,
        TimedBonus,
    }

    private static ProgressionRewardManager Rewards => ProgressionRewardManager.Instance;

    private Mode CurrentMode => (Mode)uiState.Index;

    /// <summary>
    /// The plain bonus. With a ratio of 10 and multiFinished at 3 it is 30, and a multiplier of 5
    /// makes the video worth 150.
    /// </summary>
    private int Bonus => GameManager.Instance.Options.ProgressionRewardRatio * data.multiFinished;

    /// <summary>
    /// In the timed look this changes along with the timing bar, so it is read afresh for each
    /// label and for the payment.
    /// </summary>
    private int Multiplier =>
        CurrentMode == Mode.TimedBonus ? _timing.curItem : GameManager.Instance.Options.ProgressionRewardMulti;

    protected override void OnShow(ShowRequest<Data> request)
    {
        (resultData, isWatchingAd, isWaitingForCollectCoin) = (new NextResult(), false, false);
        // A fill left over from an earlier show would go on writing its own shares over the new
        // bar.
        unlockTweener?.Kill();
        functionsGroup.SetActive(true);
        if (request.Data is { } given)
        {
            data = given;
            uiState.Show((int)(GameManager.Instance.Options.Experiments.TimedBonus ? Mode.TimedBonus : Mode.FixedBonus));
            UpdateProgressing();
        }

        AdPlacements.Current.ShowBannerIfDue(BannerPlacement);
    }

    public override void Hide(params object?[] parameter)
    {
        AdPlacements.Current.HideBanner();
        base.Hide(parameter);
    }

    public void OnCloseitButtonClicked()
    {
        if (isWaitingForCollectCoin)
        {
            return;
        }

        // Outside the item look, declining still pays the plain bonus; it only turns down the
        // multiplier.
        if (CurrentMode != Mode.Item)
        {
            Pay(Bonus, btnBonus.Transform, "normal");
            return;
        }

        FireEventManager.result_item_action(Rewards.itemIdByRandom, "close");
        if (GameManager.Instance.Options.Experiments.ShopCloseOffer)
        {
            // Must come before ClosePopup, whose Reset sets the unlock type back to -1.
            Gameplay.Instance.SetFocusTab(Rewards.GetUnlockType());
        }

        ClosePopup();
    }

    public void OnClaimButtonClicked()
    {
        if (isWaitingForCollectCoin || isWatchingAd)
        {
            return;
        }

        isWatchingAd = true;
        // Stopped before the video because the multiplier is read from the bar again when the
        // reward arrives.
        _timing.Stop();
        var location = CurrentMode == Mode.FixedBonus ? "progression_reward" : "claim_skin";
        var context = FireEventAdsData.ForVideo(location, "unlock_" + Rewards.GetUnlockType());
        AdPlacements.Current.ShowRewardVideo(onVideoRewardWatched, OnVideoFailed, () => isWatchingAd = false, context);
    }

    private void OnVideoFailed()
    {
        isWatchingAd = false;
        GUIManager.ShowNoAdAvailable();
    }

    private void onVideoRewardWatched()
    {
        (resultData.adsWatched, isWatchingAd) = (true, false);
        // The first video multiplies the bonus, and with a full bar the item look follows, where a
        // second video can buy the item.
        if (CurrentMode != Mode.Item)
        {
            Pay(Bonus * Multiplier, _btnClaim.Transform, $"{Multiplier}");
            return;
        }

        resultData.unLocked = true;
        // Needs the item and type still held by the manager, so it runs before ClosePopup resets
        // them.
        Rewards.ClaimItemUnlock();
        ClosePopup();
    }

    private void UpdateProgressing()
    {
        // Uses the share given by the opener; 1 or more means the bar is full.
        isResultUI = data.nextUnlocked >= 1;
        btnBonus.SetActive(false);
        // Moves the saved progress on at once, while the animation below runs on the shares in
        // data. It also settles the unlock type that the ad context and ShowResultUI ask for.
        Rewards.UpdateProgression(GameManager.Instance.Options);
        Array.ForEach(unLockTypes, picture => picture.Sprite = Widgets.IconOf((ItemType)data.curUnlockType).Sprite());
        (lbMultiBonus.Value, lbWatchDiamondBonus.Value, lbDiamondBonus.Value) = ($"x{Multiplier}", $"+{Bonus * Multiplier}", $"+{Bonus}");
        headline.SetText(lbDiamondBonus.Value);
        _timing.OnItemChanged = CurrentMode == Mode.TimedBonus ? UpdateDiamondMultipler : null;
        // Puts the old share up straight away, as the tween waits half a second. From 0.4 to 0.6,
        // the label reads 40% at first and 60% after 1.5 s, when OnFilled brings in the decline
        // button.
        ShowProgress(data.curUnlocked);
        unlockTweener = Tween.Value(data.curUnlocked, data.nextUnlocked, FillSeconds, ShowProgress).Delayed(FillDelay).OnComplete(OnFilled);
    }

    private void ShowProgress(float share)
    {
        unLockTypes[1].FillAmount = barFill.FillAmount = share;
        lbCurUnlockPercent.Value = $"{Maths.RoundToInt(share * 100)}% {Localization.Get("UNLOCKED", toUpper: true)}";
    }

    private void OnFilled()
    {
        if (isResultUI)
        {
            lbCurUnlockPercent.Value = Localization.Get("ITEM_UNLOCKED", toUpper: true);
        }

        btnBonus.SetActive(true);
    }

    private void UpdateDiamondMultipler(int multiplier)
    {
        lbMultiBonus.Value = $"x{multiplier}";
        // A new multiplier may arrive within the 0.2 s of the last count. With a bonus of 30, a
        // count from 60 to 90 cut off at 75 goes on from 75 to the new amount.
        bonusCount?.Kill();
        bonusCount = Tween.Value(_curLerpDiamond, Bonus * multiplier, CountSeconds,
            shown => lbWatchDiamondBonus.Set(_curLerpDiamond = Maths.RoundToInt(shown))).Eased(Ease.Linear);
    }

    private void Pay(int diamonds, Transform from, string claimType)
    {
        var user = UserDataService.Instance;
        // Credited before the coins fly, so the payment does not depend on the animation, and the
        // balance reported below already includes it.
        user.AddDiamond(diamonds);
        // One coin for each ten diamonds, rounded: 150 diamonds send 15 coins.
        _coinSpread.Spread(from, Maths.RoundToInt(diamonds / DiamondsPerCoin));
        FireEventManager.result_bonus_claim(
            ScoreController.Instance.Score, Player.Instance.TotalStands, claimType, user.UserData.diamond, data.curUnlocked);
        StartRoutine(WaitSpreadDo(isResultUI ? ShowResultUI : ClosePopup));
    }

    private IEnumerator WaitSpreadDo(Action onDone)
    {
        isWaitingForCollectCoin = true;
        yield return Wait.Until(() => _coinSpread.isCollectCompleted);
        // Cleared before onDone, so the buttons answer again in the item look that may follow.
        isWaitingForCollectCoin = false;
        onDone();
    }

    private void ShowResultUI()
    {
        // GetUnlockShopItem picks a new item on each call and stores it as the one on offer, so it
        // is called once here; later steps read the stored id.
        var (type, itemId) = ((ItemType)Rewards.GetUnlockType(), Rewards.GetUnlockShopItem());
        if (itemId.Length == 0)
        {
            // A video would buy nothing.
            ClosePopup();
            return;
        }

        // From here CurrentMode is Item, which changes what both buttons do.
        uiState.Show((int)Mode.Item);
        stage.Face(degrees: 0);
        stage.TurnSpeed = type == ItemType.Heels ? ShoesTurnSpeed : 0;
        if (type == ItemType.Heels)
        {
            playerCharacter.UnlockNewHeels(itemId);
        }
        else
        {
            playerCharacter.UnLockNewCharacter(itemId);
            StartRoutine(playerCharacter.Model().SetState(FigureStates.WalkUnlock));
        }

        FireEventManager.result_item_unlock(itemId);
        functionsGroup.SetActive(false);
        // Leaves the item a second on its own before the offer to claim it appears.
        After(AdmireSeconds, () => functionsGroup.SetActive(true));
    }

    private void ClosePopup()
    {
        Hide();
        // Forgets the offered item and the cached stock, so the next win looks up afresh what is
        // not yet bought. The events and the claim that need the item have to come earlier.
        Rewards.Reset();
        data.OnNext?.Invoke(resultData);
    }

    /// <summary>
    /// The shares come from the opener because the saved one is moved on as soon as the popup
    /// shows; the bar needs the value from before the win to start from.
    /// </summary>
    public sealed class Data
    {
        public int curUnlockType;
        public float curUnlocked;
        public float nextUnlocked;
        public int multiFinished;
        public Action<NextResult>? OnNext;
    }

    /// <summary>
    /// The two flags are independent: adsWatched stays true when a video multiplied the bonus but
    /// the item was then refused, while unLocked is set only by a claimed item.
    /// </summary>
    public sealed class NextResult
    {
        public bool unLocked;
        public bool adsWatched;
    }
}
