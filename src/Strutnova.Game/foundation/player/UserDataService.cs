using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>
/// Owns the live player record. Its operations mark the record changed; a changed record is written every five seconds outside
/// runs, on pause and on quit.
/// </summary>
public sealed partial class UserDataService : SingletonMono<UserDataService>
{
    public const string USER_DATA_PREF = "USER_DATA_PREF";

    private const float saveInterval = 5;
    private const int LowestQuality = 1;
    private const int HighestQuality = 5;

    public IItemLooks characterAsset = null!;

    /// <summary>The record was created in this launch.</summary>
    public bool isNewUser;
    public bool isDoneTutorialSong;
    public SessionData sessionData = new();

    private readonly PlayHistory history = new();
    private readonly LiveRecord live;
    private readonly PlayerItems items;
    private readonly SongHistory songs;
    private float timer;

    public UserDataService()
    {
        live = new LiveRecord(CreateNewUserData);
        items = new PlayerItems(live, static () => GameItemDatabase.Instance);
        songs = new SongHistory(live, AddDiamond);
    }

    public event Action<int>? OnDiamondChanged;

    /// <summary>The live record; absent only until the boot has run <see cref="Init"/>.</summary>
    public UserData UserData => userData!;

    public bool IsInited { get; private set; }

    /// <summary>The quality level detected for this device.</summary>
    public int currentQuality { get; set; }

    /// <summary>The quality level that the chosen graphics setting stands for.</summary>
    public int CurrentQualityClamp => (int)GraphicsSetting.Level.Value switch
    {
        0 => Math.Clamp(UserData.SettingsData.GraphicLowLevel, LowestQuality, HighestQuality),
        1 or 2 => Math.Clamp(UserData.SettingsData.GraphicHighLevel, LowestQuality, HighestQuality),
        _ => currentQuality,
    };

    /// <inheritdoc cref="PlayHistory.RunCount"/>
    public int UserPlayedCount
    {
        get => history.RunCount;
        set => history.RunCount = value;
    }

    /// <inheritdoc cref="PlayHistory.DaysSinceFirstLaunch"/>
    public double DayUserPlayed => history.DaysSinceFirstLaunch;

    /// <summary>What the operations below read and write: the parts of the service keep the same one.</summary>
    private UserData? userData
    {
        get => live.Current;
        set => live.Current = value;
    }

    private bool isDirty
    {
        get => live.IsDirty;
        set => live.IsDirty = value;
    }

    private UserData EnsuredRecord => live.Ensured;

    public IEnumerator Init()
    {
        userData = StoredRecord.Load(USER_DATA_PREF, out var mended);
        if (userData == null)
        {
            CreateNewUserData();
        }
        else if (mended | StoredRecord.KeepInBounds(userData, USER_DATA_PREF))
        {
            SetDirty();
        }

        yield return Wait.EndOfFrame;
        GuardedStep.Run("check_equipments", () =>
        {
            CheckDefaultEquipments();
            RefreshEquipments();
            Save();
        });
        IsInited = true;
    }

    public void CreateNewUserData()
    {
        userData = new UserData();
        SetDefaultItemForMC();
        isNewUser = true;
    }

    public void SetDirty() => live.SetDirty();

    /// <summary>Writes the record to storage if it has changed.</summary>
    public void Save()
    {
        if (isDirty && userData != null)
        {
            isDirty = false;
            userData.SaveData(USER_DATA_PREF);
            Preferences.Save();
            Log.Info("-----> save! " + Preferences.GetString(USER_DATA_PREF));
        }
    }

    public void SetDayUserPlayed(double day)
    {
        UserData.dayUserPlayed = day;
        SetDirty();
    }

    public int GetCurrentDay() => userData?.currentDay ?? 1;

    /// <summary>Amounts come from tables and the remote document, so the balance is kept between 0 and the largest int.</summary>
    public void AddDiamond(int num)
    {
        var record = EnsuredRecord;
        WeekMissions.Current.AddActionProgress(WeekMission_ActionType.COLLECT_COIN, num);
        SetBalance((int)Math.Clamp((long)record.diamond + num, 0, int.MaxValue));
    }

    /// <summary>False, with nothing spent, when the balance is too low. A price below 0 costs nothing.</summary>
    public bool UseDiamond(int num)
    {
        num = Math.Max(0, num);
        if (EnsuredRecord.diamond < num)
        {
            return false;
        }

        SetBalance(UserData.diamond - num);
        return true;
    }

    public bool IsBattleEnoughDiamond(int diamondBattle) => userData?.diamond >= diamondBattle;

    protected override void OnFrame()
    {
        if (IRunControl.Current.IsPlaying)
        {
            return;
        }

        timer += Clock.Delta;
        if (timer > saveInterval)
        {
            Save();
            timer = 0;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }

    // Other objects may change the record in their own pause callback, after ours has run.
    protected override void OnAppQuit() => Save();

    /// <inheritdoc cref="StoredRecord.IsReadable"/>
    public static bool IsReadable(string text) => StoredRecord.IsReadable(text);

    private void SetBalance(int balance)
    {
        UserData.diamond = balance;
        SetDirty();
        OnDiamondChanged?.Invoke(balance);
    }

    private bool AddOnce(List<string>? list, string entry) => live.AddOnce(list, entry);

    private bool AddOnce(List<int>? list, int entry) => live.AddOnce(list, entry);

    /// <summary>Counters of this launch, never saved.</summary>
    public sealed class SessionData
    {
        /// <summary>Runs built since the launch.</summary>
        public int songStart;
        public int songUniqueStart;
    }
}
