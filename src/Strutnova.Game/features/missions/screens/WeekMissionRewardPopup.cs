/*
 * Walks through the claimable, unclaimed day rewards in two passes, with one popup reused for each
 * reward. CheckAndInitReward picks the next reward and shows it, or reports that none is left,
 * upon which the popup gives way to the mission screen. OnClaim opens a closed box, offers songs
 * or moves on, depending on what is showing. The current index, the pass flag and the box flag
 * carry the state between presses, and OnShow resets the index and the pass before the walk
 * begins.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Foundation.WeekMission_RewardType;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Reveals and pays the earned day rewards one after another. Songs come last, since choosing one starts a run.</summary>
public sealed class WeekMissionRewardPopup : GUIBase<NoData>
{
    public static readonly Template<WeekMissionRewardPopup> Template = ScreenOf<WeekMissionRewardPopup>(screen =>
    [
        Popup("WELL_DONE", screen.OnClose,
            screen.label = Label.Key("DAY_COMPLETE").Heading(50).Wrapped(),
            Spotlight(440, screen.icon = Picture(Icon.Chest, 420).Moving(IdleMotion.Kind.PopIn)),
            screen.amount = Label.Plain().Golden(),
            PushButton("Claim", Tone.Confirm, screen.OnClaim, screen.buttonText = Caption(Label.Plain(), Tone.Confirm)))
            .Celebrated(screen.confetti = Confetti()),
    ]);

    private Image icon = null!;
    private Text label = null!;
    private Text amount = null!;
    private Text buttonText = null!;
    private CanvasParticles confetti = null!;
    /// <summary>
    /// Index into DayRewardList of the reward on show; -1 stands both for the start of a pass and
    /// for nothing found.
    /// </summary>
    private int currentRewardIndex;
    private List<SongData>? songsToChoose;
    /// <summary>
    /// False during the pass over coins and skins, true during the pass over songs.
    /// </summary>
    private bool shouldShowSongReward;
    private bool isShowingMysteriousBox;

    private static WeekMission_System Missions => WeekMission_System.Instance;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        (currentRewardIndex, shouldShowSongReward) = (-1, false);
        CheckAndInitReward();
    }

    public override void OnBackKeyAndroid() => OnClose();

    public void OnClaim()
    {
        // ElementAtOrDefault turns an index of -1 into null, which is then handled as nothing left
        // to claim.
        var reward = Missions.DayRewardList.ElementAtOrDefault(currentRewardIndex);
        if (reward is not null && isShowingMysteriousBox)
        {
            // The first press on the last day's box merely opens it; the button then reads CLAIM
            // and a second press goes on.
            Reveal(reward, showLabel: false);
        }
        else if (reward is null || !(CheckAndShowNotificationSetting() || OfferSongs(reward)))
        {
            // Both helpers return true once they have put another screen in this popup's place, so
            // the next reward is looked for here just when neither did.
            CheckShowNextPopup();
        }
    }

    /// <summary>
    /// Closing moves on to the next reward instead of leaving. Coins and skins were already paid
    /// when revealed, but an unopened box or an unaccepted song stays unclaimed.
    /// </summary>
    public void OnClose() => CheckShowNextPopup();

    private void CheckShowNextPopup()
    {
        if (!CheckAndInitReward())
        {
            GiveWayTo<WeekMissionScreen>();
        }
    }

    private bool CheckAndInitReward()
    {
        isShowingMysteriousBox = false;
        currentRewardIndex = NextWaiting();
        // A failed search has left the index at -1, so the song pass starts again from the first
        // day. With coin, song, coin waiting, the indexes shown are 0, 2 and then 1.
        if (currentRewardIndex < 0 && !shouldShowSongReward)
        {
            shouldShowSongReward = true;
            currentRewardIndex = NextWaiting();
        }

        switch (Missions.DayRewardList.ElementAtOrDefault(currentRewardIndex))
        {
            case null:
                return false;
            // This case must stand before the general one, or the last day's reward would be
            // revealed without its box.
            case { day: WeekMission_System.MAX_MISSION_DAY }:
                ShowMysteriousBox();
                return true;
            case var reward:
                Reveal(reward, showLabel: true);
                return true;
        }
    }

    /// <summary>
    /// The search starts after the current index, so a reward that was closed without claiming is
    /// not met again in the same pass. Starting at the list's end is allowed and finds nothing.
    /// </summary>
    private int NextWaiting() => Missions.DayRewardList.FindIndex(
        currentRewardIndex + 1,
        reward => reward is { canClaim: true, isClaimed: false } && (reward.rewardType == SONG) == shouldShowSongReward);

    private void ShowMysteriousBox()
    {
        isShowingMysteriousBox = true;
        label.Owner.SetActive(true);
        Present(Icon.Chest.Sprite(), "", "OPEN");
    }

    private void Reveal(WeekMission_DayReward reward, bool showLabel)
    {
        isShowingMysteriousBox = false;
        ShowReward(reward, showLabel);
        // Coins and skins are paid as soon as they are seen, so leaving afterwards loses nothing.
        // A song waits for the claim press, which leads to the choice.
        if (reward.rewardType != SONG)
        {
            ClaimReward(reward);
        }
    }

    private void ShowReward(WeekMission_DayReward reward, bool showLabel)
    {
        FireEventManager.mission_reward_show();
        label.Owner.SetActive(showLabel);
        Present(MissionIcons.GetRewardSprite(reward.rewardType), reward.rewardType == COIN ? $"+ {reward.amount}" : "", "CLAIM");
        confetti.Play();
    }

    private void Present(Sprite picture, string amountText, string buttonKey)
    {
        (icon.Sprite, amount.Value, buttonText.Value) = (picture, amountText, Localization.Get(buttonKey, isBold: true, toUpper: true));
        // Only coins bring a text, so the amount is hidden for the rest instead of leaving an
        // empty line.
        amount.Owner.SetActive(amountText.Length > 0);

        // Switching it off and on makes it pop in again.
        icon.Owner.SetActive(false).SetActive(true);
    }

    private void ClaimReward(WeekMission_DayReward reward)
    {
        if (reward.rewardType == COIN)
        {
            Missions.ClaimCoinReward(reward);
        }
        else if (reward.rewardType == SONG)
        {
            songsToChoose = Missions.ClaimSongReward(reward);
        }
        else if (Missions.ClaimSkinReward(reward) is { } itemId)
        {
            // The general picture gives way to the item actually granted, and stays if the
            // database has no sprite for it.
            icon.Sprite =
                GameItemDatabase.Instance.GetItemSprite(WeekMission_Rewarder.ItemTypeOf(reward.rewardType)!.Value, itemId) ?? icon.Sprite;
        }
        else
        {
            return;
        }

        FireEventManager.mission_reward_receive(reward.day, reward.rewardType, reward.amount);
    }

    private bool OfferSongs(WeekMission_DayReward reward)
    {
        if (reward.rewardType != SONG)
        {
            return false;
        }

        ClaimReward(reward);
        // With no songs to choose from, false sends OnClaim on to the next reward instead of
        // opening an empty list.
        if (songsToChoose is not { Count: > 0 })
        {
            return false;
        }

        GiveWayTo<PlayFreeSongPopup, PlayFreeSongPopup.Data>(new() { songsToChoose = songsToChoose });
        return true;
    }

    /// <summary>Asks, once for each player, to allow the missions' reminders.</summary>
    private bool CheckAndShowNotificationSetting()
    {
        var user = UserDataService.Instance;
        if (user.UserData.hasShowNotificationSetting || NotificationChecker.IsNotificationOn())
        {
            return false;
        }

        FireEventManager.setting_popup_shown();
        // The flag is saved before the question appears, so it counts as asked whatever the player
        // answers.
        user.UserData.hasShowNotificationSetting = true;
        user.SetDirty();
        user.Save();
        GiveWayTo<NotificationSettingPopup>();
        return true;
    }

    private void GiveWayTo<TScreen>()
        where TScreen : GUIBase
    {
        GUIManager.instance.Show<TScreen>();
        Hide();
    }

    private void GiveWayTo<TScreen, TData>(TData data)
        where TScreen : GUIBase<TData>
        where TData : class
    {
        GUIManager.instance.Show<TScreen, TData>(data);
        Hide();
    }
}
