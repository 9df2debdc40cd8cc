using Strutnova.Game.Foundation;

namespace Strutnova.Game.Framework;

/// <summary>
/// The framework's starting point for a service that loads and saves a <see cref="UserDataBase"/>. It knows nothing of missions or of
/// a catalogue; this game has a service of its own, <see cref="UserDataService"/>.
/// </summary>
public abstract partial class UserDataServiceBase<T1, T2> : SingletonMono<T1>
    where T1 : UserDataServiceBase<T1, T2>
    where T2 : UserDataBase, new()
{
    public const string USER_DATA_PREF = UserDataService.USER_DATA_PREF;

    public float saveInterval = 5;
    public bool isNewUser;
    public UserDataService.SessionData sessionData = new();

    private readonly PlayHistory history = new();
    private T2? userData;
    private bool isDirty;
    private float timer;

    /// <summary>The record. A game that reads it before <see cref="Init"/> gets a new one.</summary>
    public T2 UserData
    {
        get
        {
            if (userData == null)
            {
                CreateNewUserData();
            }

            return userData!;
        }
    }

    public bool IsInited { get; private set; }

    public int currentQuality { get; set; }

    public float timeShowFullAds { get; set; }

    public int UserPlayedCount
    {
        get => history.RunCount;
        set => history.RunCount = value;
    }

    public double DayUserPlayed
    {
        get
        {
            var days = history.DaysSinceFirstLaunch;
            Log.Info("====> DayUserPlayed:: " + days);
            return days;
        }
    }

    /// <summary>While a game answers true, only <see cref="ForceSave"/> writes.</summary>
    protected virtual bool GamePlayIsPlaying => false;

    public virtual IEnumerator Init()
    {
        userData = StorageDataBase.LoadData<T2>(USER_DATA_PREF) ?? UserData;
        yield return Wait.EndOfFrame;
        IsInited = true;
    }

    public virtual void CreateNewUserData()
    {
        userData = new T2();
        SetDefaultItemForMC();
        isNewUser = true;
    }

    public virtual void SetDefaultItemForMC() => (UserData.inventory, UserData.equipment) = (new(), new());

    public void SetDirty() => isDirty = true;

    public void Save()
    {
        if (isDirty && userData != null && !GamePlayIsPlaying)
        {
            ForceSave();
            Log.Info("-----> save! " + userData.ToJSonString());
        }
    }

    public void ForceSave()
    {
        isDirty = false;
        userData?.SaveData(USER_DATA_PREF);
        Preferences.Save();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer > saveInterval)
        {
            timer = 0;
            Save();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }

    /// <summary>The record, marked as changed, for an operation that is about to write to it.</summary>
    private T2 Edit()
    {
        SetDirty();
        return UserData;
    }
}
