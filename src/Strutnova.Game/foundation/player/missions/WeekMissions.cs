using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>What the record and the boot ask of the week missions, which lie above them; the launcher plugs them in at start-up.</summary>
public interface IWeekMissions
{
    /// <summary>Whether the missions run in this launch: the player's group has them and the week is not over.</summary>
    bool IsActive { get; }

    /// <summary>Reads the day's missions and counters; as a routine, so that a failure in it ends only the missions' start.</summary>
    IEnumerator Init();

    int GetActionProgress(WeekMission_ActionType type);

    string GetActionDescription(WeekMission_ActionType actionType);

    void AddActionProgress(WeekMission_ActionType action, int amount);

    void OnUnlockNewItem(ItemType type, string itemID);

    /// <summary>Whether today's missions and counters have been read.</summary>
    bool IsInited { get; }

    /// <summary>The day of the week, from 1, while the missions count; 0 otherwise.</summary>
    int GetCurrentDay();

    List<WeekMission_DayReward> DayRewardList { get; }

    /// <summary>Counts a song started from the song list, once a song.</summary>
    void PlaySongFromSongList(string songId);

    /// <summary>Raised when the day's missions are all complete and its reward waits.</summary>
    event Action? OnRewardEarned;

    event Action? OnRewardClaimed;
}

/// <summary>The week missions that the launcher plugged in. A record used on its own, before any are, has none running: it
/// counts nothing, as missions that have not started count nothing.</summary>
public static class WeekMissions
{
    private static readonly PerLaunch<IWeekMissions?> current = new();

    public static void Use(IWeekMissions missions) => current.Value = missions;

    public static IWeekMissions Current => current.Value ?? NotRunning.Instance;

    private sealed class NotRunning : IWeekMissions
    {
        public static readonly NotRunning Instance = new();

        public bool IsActive => false;

        public bool IsInited => false;

        public List<WeekMission_DayReward> DayRewardList => [];

        public IEnumerator Init()
        {
            yield break;
        }

        public int GetActionProgress(WeekMission_ActionType type) => 0;

        public string GetActionDescription(WeekMission_ActionType actionType) => "";

        public void AddActionProgress(WeekMission_ActionType action, int amount)
        {
        }

        public void OnUnlockNewItem(ItemType type, string itemID)
        {
        }

        public int GetCurrentDay() => 0;

        public void PlaySongFromSongList(string songId)
        {
        }

        public event Action? OnRewardEarned
        {
            add { }
            remove { }
        }

        public event Action? OnRewardClaimed
        {
            add { }
            remove { }
        }
    }
}
