using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Everything saved about the player. Field names and their order are the stored format, misspellings included.</summary>
public sealed class UserData : StorageDataBase
{
    private static readonly PerLaunch<Action<string>?> onDataChanged = new(() => null);

    /// <summary>Days since the first launch, as last reported for retention.</summary>
    public double dayUserPlayed = -1;
    public bool isFinishTutorial;
    public int diamond;
    public List<SongInfoData> playedSongs = [];
    public List<string> boughtSongs = [];
    public List<string> boughtCatwalkChallengeSongs = [];
    public List<string> favoriteSongs = [];
    public List<ItemRewardData> rewardProgressItems = [];
    public Inventory inventory = new();
    public Equipment equipment = new();
    public UserSettingsData SettingsData = new();
    public float progressionRewardPercent;

    /// <summary>The item type that the progression reward is filling; -1 for none.</summary>
    public int progressionRewardUnlockType = -1;
    public string progressionRewardRandomId = "";
    public UserLevelData userLevelData = new();
    public UserBattleData userBattleData = new();
    public UserCatwalkChallengeData userCatwalkChallengeData = new();

    // The catalogue's defaults at the last launch, so that a player who never changed clothes follows a new default.
    public string currentDefaultCharacter = "";
    public string currentDefaultHeels = "";

    // The owned items last worn, to go back to after trying something on.
    public string currentNormalEquipCharacter = "";
    public string currentNormalEquipHeels = "";
    public string currentNormalEquipWings = "";

    public int favoriteGenre;
    public string firstSongID = "";
    public string secondSongID = "";
    public bool isOnboarded;
    public SongData? firstSong;
    public SongData? secondSong;
    public StageProgessionData stageProgessionData = new();
    public List<WeekMission_DayReward> WeekMissionData_DayRewardList = [];
    public List<WeekMission_Mission> WeekMissionData_MissionList = [];
    public WeekMission_TrackingData WeekMissionData_TrackingData = new();
    public bool hasShowNotificationSetting;
    public string WeekMissionData_StartDate = "";
    public int WeekMissionData_ActiveDay;

    /// <summary>1 during the first 24 hours after <see cref="firstDateString"/>.</summary>
    public int currentDay;
    public string firstDateString = "";
    public LeaderboardData leaderboardData = new();
    public List<int> onboardingTooltip = [];

    public static Action<string>? OnDataChanged { get => onDataChanged.Value; set => onDataChanged.Value = value; }

    public int Diamond
    {
        get => diamond;
        set
        {
            OnDataChanged?.Invoke("Diamonds");
            diamond = value;
        }
    }
}
