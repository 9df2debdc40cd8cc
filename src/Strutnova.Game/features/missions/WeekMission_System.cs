using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Seven days of small missions, each day with a reward. Everything that lasts is kept in the player record.</summary>
public sealed partial class WeekMission_System : Singleton<WeekMission_System>
{
    public const int MAX_ACTIVE_DAY = 21;
    public const int MAX_MISSION_DAY = 7;

    private static readonly PerLaunch<IMenuOptionsSource?> menus = new();

    private readonly WeekMission_Tracker tracker = new();
    private WeekMission_Rewarder? rewarder;

    public event Action? OnRewardEarned;

    public event Action? OnRewardClaimed;

    public event Action? OnNewDay;

    /// <summary>
    /// Where the missions ask whether the player is in their experiment, and in which arm, at each question; the launcher hands it
    /// before anything can ask, and without creating the missions.
    /// </summary>
    public static IMenuOptionsSource Menus { get => menus.Value ?? MenuOptionsSource.Defaults; set => menus.Value = value; }

    public static bool IsActive => Menus.Menu.WeekMissions && Record.WeekMissionData_ActiveDay <= MAX_ACTIVE_DAY;

    public bool IsInited { get; private set; }

    public List<WeekMission_DayReward> DayRewardList => Record.WeekMissionData_DayRewardList;

    public List<WeekMission_Mission> MissionList => Record.WeekMissionData_MissionList;

    /// <summary>The start of the day on which the mission day was last examined.</summary>
    public ref string StartDate => ref Record.WeekMissionData_StartDate;

    /// <summary>On how many days the player has come by, however far apart.</summary>
    public ref int ActiveDay => ref Record.WeekMissionData_ActiveDay;

    private static UserData Record => UserDataService.Instance.UserData;

    private bool IsCounting => IsInited && IsActive;

    public static void ToastMessage(string title, string message) =>
        MessageToaster.Instance?.AddMessage(title, message, ToastType.WeekMission);

    public int GetCurrentDay() => IsCounting ? tracker.CurrentDay : 0;

    public List<WeekMission_Mission>? GetTodayMission() => IsCounting ? MissionList.FindAll(IsToday) : null;

    public int GetActionProgress(WeekMission_ActionType type) => tracker.GetProgress(type.ToInt());

    /// <summary>A format with one placeholder, for the mission's requirement. Each action's name is its localisation key.</summary>
    public string GetActionDescription(WeekMission_ActionType actionType) =>
        IsInited && Enum.IsDefined(actionType) ? Localization.Get(actionType.ToString()) : "";

    public void AddActionProgress(WeekMission_ActionType action, int amount)
    {
        if (IsCounting)
        {
            tracker.AddProgress(action.ToInt(), amount);
        }
    }

    public void SetActionProgress(WeekMission_ActionType action, int amount)
    {
        if (IsCounting)
        {
            tracker.SetProgress(action.ToInt(), amount);
        }
    }

    public void OnEndLevel(string songId)
    {
        if (IsCounting && tracker.CheckAndAddLevelSong(songId))
        {
            AddActionProgress(WeekMission_ActionType.PLAY_LEVEL, 1);
        }
    }

    public void PlaySongFromSongList(string songId)
    {
        if (IsCounting && tracker.CheckAndAddSongListSong(songId))
        {
            AddActionProgress(WeekMission_ActionType.PLAY_SONG_IN_SONG_LIST, 1);
        }
    }

    public void OnUnlockNewItem(ItemType type, string itemID)
    {
        if (!IsCounting || rewarder!.IsRewardedItem(itemID))
        {
            return;
        }

        var action = type switch
        {
            ItemType.Characters => WeekMission_ActionType.UNLOCK_CHARACTER,
            ItemType.Wings => WeekMission_ActionType.UNLOCK_WING,
            _ => WeekMission_ActionType.UNLOCK_HEEL,
        };
        AddActionProgress(action, 1);
        UpdateProgress();
    }

    /// <summary>Counters grow at any time, but missions complete only here, so that no toast interrupts a run.</summary>
    public void UpdateProgress()
    {
        if (!IsCounting)
        {
            return;
        }

        var reached = MissionList.Index()
            .Where(entry => IsToday(entry.Item) && !entry.Item.IsCompleted)
            .Where(entry => entry.Item.GetProgress() >= entry.Item.requireAction.requirement)
            .ToList();
        foreach (var (index, mission) in reached)
        {
            mission.Complete();
            ToastMessage(mission.GetDescription(), Localization.Get("MISSION_COMPLETE"));
            FireEventManager.submission_complete(index, mission.day);
            UserDataService.Instance.SetDirty();
        }

        if (reached.Count > 0 && IsTodayComplete() && DayRewardList.Find(reward => reward.day == tracker.CurrentDay) is { } earned)
        {
            earned.canClaim = true;
            FireEventManager.mission_complete(earned.day, ActiveDay);
            OnRewardEarned?.Invoke();
        }

        UserDataService.Instance.Save();
    }

    public void ClaimCoinReward(WeekMission_DayReward reward) => Claim(reward, () => WeekMission_Rewarder.ClaimCoinReward(reward));

    /// <summary>The id of the item granted; null when the player has them all.</summary>
    public string? ClaimSkinReward(WeekMission_DayReward reward)
    {
        string? itemId = null;
        Claim(reward, () => itemId = rewarder!.ClaimSkinReward(reward));
        return itemId;
    }

    /// <summary>The songs from which the player may choose one.</summary>
    public List<SongData>? ClaimSongReward(WeekMission_DayReward reward)
    {
        List<SongData>? songs = null;
        Claim(reward, () => songs = WeekMission_Rewarder.ClaimSongReward(reward));
        return songs;
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused && IsCounting)
        {
            WeekMission_NotificationPusher.CheckPushNotificationOnPause(hasOpenMissions: !IsTodayComplete());
        }
    }

    private static void SaveRecord()
    {
        UserDataService.Instance.SetDirty();
        UserDataService.Instance.Save();
    }

    private bool IsToday(WeekMission_Mission mission) => mission.day == tracker.CurrentDay;

    private bool IsTodayComplete() => MissionList.TrueForAll(mission => !IsToday(mission) || mission.IsCompleted);

    private void Claim(WeekMission_DayReward reward, Action grant)
    {
        if (!IsInited || reward.isClaimed)
        {
            return;
        }

        grant();
        reward.isClaimed = true;
        SaveRecord();
        OnRewardClaimed?.Invoke();
    }
}
