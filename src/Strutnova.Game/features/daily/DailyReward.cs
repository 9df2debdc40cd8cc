using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>One reward a day along a cycle. Missing a day, or finishing the cycle, starts it again.</summary>
public sealed class DailyReward : SingletonMono<DailyReward>
{
    public const string Diamonds = "Diamonds";
    public const string Heels = "Heels";
    public const string Skin = "Skin";

    private const string CACHE_HEELS = "CACHE_HEELS";
    private const string CACHE_SKIN = "CACHE_SKIN";
    private const int SongsBeforeFirstOffer = 3;

    private static readonly PerLaunch<Action?> dailyReset = new();

    public DailyRewardSystem rewardSys = null!;
    public RewardsDatabase data = new();
    public List<RewardGuideline> rewardGuidelines = [];

    /// <summary>Whether the last arrival at the main menu opened the popup.</summary>
    public bool canShow;

    // The cycle's two items.
    public string heelsID = "";
    public string skinId = "";

    private bool isFirstShow;
    private bool isInit;

    // The statuses hold for one calendar day; a game left open past midnight builds them again.
    private DateTime statusDay;

    public enum RewardStatus
    {
        Claimed,
        ReadyToClaim,
        Waiting,
    }

    /// <summary>Raised whenever the statuses have been rebuilt.</summary>
    public static Action? OnDailyReset { get => dailyReset.Value; set => dailyReset.Value = value; }

    private static UserDataService User => UserDataService.Instance;

    private int NextIndex => rewardSys.lastRewardedData.index;

    public static void SetNotification()
    {
        if (LocalPushService.Instance.GetLocalizationNotification("noti_daily") is not { } text)
        {
            return;
        }

        // Each reminder's id is also the number of days until it fires.
        for (var id = LocalPushService.ID_DAILY_1; id <= LocalPushService.ID_DAILY_5; id++)
        {
            LocalPushService.Instance.CreateNotification(id, text.title, text.content, Clock.Now.AddDays(id));
        }
    }

    public static void RandomSkinReward()
    {
        if (ChooseItem(ItemType.Characters, CACHE_SKIN))
        {
            SetNotification();
        }

        ChooseItem(ItemType.Heels, CACHE_HEELS);
    }

    public void Initial()
    {
        if (isInit)
        {
            return;
        }

        data.rewards = GlobalServices.Instance.FirebaseConfig.dailyReweard.rewards ?? [];
        rewardSys.Initial();
        BeginDay();
        isInit = true;
        UpdateUserStatusReward();
    }

    public bool HasDailyRWReady() => isInit && rewardGuidelines.Exists(IsReady);

    public void ShowDailyPopUp()
    {
        if (isInit)
        {
            GUIManager.instance.Show<DailyRewardPopup, List<RewardGuideline>>(rewardGuidelines);
        }
    }

    public void OnClaim()
    {
        switch (rewardGuidelines.Find(IsReady)?.reward)
        {
            case null:
                return;
            case { rewardType: Diamonds } reward:
                User.AddDiamond(reward.amount);
                break;
            case { rewardType: Heels }:
                User.AddItem(ItemType.Heels, heelsID);
                break;
            case { rewardType: Skin }:
                User.AddItem(ItemType.Characters, skinId);
                break;
        }

        // The claim and what it paid reach the disk in one write.
        rewardSys.OnClaim();
        User.SetDirty();
        User.Save();
        UpdateUserStatusReward();
        FireEventManager.dailyreward_claim(NextIndex);
    }

    public void OnHomeFromGameScene(int sceneIndex) => OnEventShowPopupClaimed(sceneIndex == GUIName.GUI_GamePlayUIHandler);

    /// <summary>A returning player is offered the reward on arrival; a new one only after her first few songs.</summary>
    public void OnEventShowPopupClaimed(bool isFromResultScene)
    {
        canShow = isInit
            && rewardSys.GetDaysFromLastClaim() >= 1
            && (isFromResultScene
                ? User.isNewUser && !isFirstShow && User.sessionData.songStart >= SongsBeforeFirstOffer
                : !User.isNewUser);
        if (canShow)
        {
            ShowDailyPopUp();
            isFirstShow = true;
        }
    }

    public void UpdateUserStatusReward()
    {
        statusDay = DailyRewardSystem.GetCurrentTime().Date;
        var next = rewardSys.GetDaysFromLastClaim() > 0 ? RewardStatus.ReadyToClaim : RewardStatus.Waiting;
        rewardGuidelines.Clear();
        rewardGuidelines.AddRange(data.rewards.Select(
            (reward, i) => new RewardGuideline(
                reward, i < NextIndex ? RewardStatus.Claimed : i == NextIndex ? next : RewardStatus.Waiting)));
        OnDailyReset?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rewardSys = Owner.GetOrAdd<DailyRewardSystem>();
        SubscribeUntilDestroyed<Action<int>>(
            OnHomeFromGameScene, handler => MainMenu.OnHomeFromGameScene += handler, handler => MainMenu.OnHomeFromGameScene -= handler);
    }

    protected override void OnFrame()
    {
        if (isInit && DailyRewardSystem.GetCurrentTime().Date != statusDay)
        {
            BeginDay();
            UpdateUserStatusReward();
        }
    }

    /// <summary>Starts the cycle again when a day was missed or the cycle is complete, and keeps the cycle's items.</summary>
    private void BeginDay()
    {
        var days = rewardSys.GetDaysFromLastClaim();
        if ((days > 1 && !User.isNewUser) || (days > 0 && NextIndex >= data.rewardsCount))
        {
            rewardSys.ResetToNewRound();
        }

        if (NextIndex <= 0)
        {
            RandomSkinReward();
        }

        heelsID = Preferences.GetString(CACHE_HEELS);
        skinId = Preferences.GetString(CACHE_SKIN);
    }

    private static bool IsReady(RewardGuideline guideline) => guideline.status == RewardStatus.ReadyToClaim;

    /// <summary>Keeps the item on offer for as long as the player does not own it.</summary>
    private static bool ChooseItem(ItemType type, string key)
    {
        var unowned = GameItemDatabase.Instance.GetNotBoughtItem(type);
        var needsNew = unowned.Count > 0 && !unowned.Exists(item => item.data.id == Preferences.GetString(key));
        if (needsNew)
        {
            Preferences.SetString(key, Rng.Pick(unowned).data.id);
        }

        return needsNew;
    }

    public sealed record RewardGuideline(Rewards reward, RewardStatus status);
}
