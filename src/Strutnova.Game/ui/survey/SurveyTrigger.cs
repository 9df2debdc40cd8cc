/*
 * Keeps the survey's counters and flags in memory and in Preferences. On the first frame it
 * registers the survey's id, loads the stored values and subscribes to three events: a new day
 * reloads the values, a new song clears the loss flag, and each game state goes to
 * CheckPerfectRun. SurveyForm reports back through HasOpenedSurvey and OnSurveyFinish, which store
 * their value at once, while the songs of the day are written by SavePrefs when the app quits.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.UI;

/// <summary>Counts the days, songs and perfect runs by which the survey could be offered. For now it never is.</summary>
public sealed class SurveyTrigger : SingletonMono<SurveyTrigger>
{
    public const string GameSurvey = "GameSurvey";

    private const string PerfectRunKey = "perfectRun";
    private const string DoneKey = "hasDoneSurvey";
    private const string LastDayKey = "lastDay";
    private const string TimesShownKey = "timeShow";
    private const string SongsTodayKey = "currentSongPlayedInDay";

    public readonly Dictionary<string, string> surveyIds = [];
    public int dayTrigger = 3;
    public int songPlayedTrigger = 2;
    public int maxTimeShow = 2;
    public int timesShow;
    public int currentSongPlayedInDay;
    /// <summary>
    /// Stays -1 until LoadPrefs has run, which is how OnAppQuit knows whether there is anything to
    /// save.
    /// </summary>
    public int lastDay = -1;

    /// <summary>A run was won without a loss since its song was chosen.</summary>
    public bool perfectRun;
    public bool hasDoneSurvey;
    public bool appearedThisSession;
    public Action? OnSurveyClose;

    private bool songLose;

    public static int CurrentDay => UserDataService.Instance.GetCurrentDay();

    public int CurrentSongPlayedInDay
    {
        get => currentSongPlayedInDay;
        set => currentSongPlayedInDay = value;
    }

    public bool CheckIfCanShow() => false;

    public void LoadPrefs()
    {
        perfectRun = Preferences.GetInt(PerfectRunKey) == 1;
        hasDoneSurvey = Preferences.GetInt(DoneKey) == 1;
        timesShow = Preferences.GetInt(TimesShownKey);
        lastDay = Preferences.GetInt(LastDayKey);
        // The stored day must be compared before the next line raises it. With 4 stored and today
        // being 5, the count restarts at 0 and lastDay becomes 5; with 5 stored, the count is
        // kept.
        currentSongPlayedInDay = lastDay < CurrentDay ? 0 : Preferences.GetInt(SongsTodayKey);
        lastDay = Math.Max(lastDay, CurrentDay);
    }

    public void SavePrefs()
    {
        Preferences.SetInt(SongsTodayKey, currentSongPlayedInDay);
        Preferences.SetInt(PerfectRunKey, perfectRun ? 1 : 0);
        // Comes last because Store also calls Preferences.Save, which covers the two values set
        // above it.
        Store(LastDayKey, lastDay);
    }

    public void OnSongChange(SongData song) => songLose = false;

    /// <summary>
    /// Once a perfect run is earned it stays, and later states are ignored. Until then END reads
    /// songLose and clears it in one step, so a loss spoils only the run that ends next: LOSE, END,
    /// END gives no perfect run at the first END and one at the second.
    /// </summary>
    public void CheckPerfectRun(GameState state)
    {
        if (perfectRun)
        {
            return;
        }

        // A restart counts as a loss.
        if (state is GameState.LOSE or GameState.RESET)
        {
            songLose = true;
        }
        else if (state == GameState.END)
        {
            (perfectRun, songLose) = (!songLose, false);
            if (perfectRun)
            {
                Store(PerfectRunKey, 1);
            }
        }
    }

    /// <summary>
    /// The count is raised before it is passed on, so the stored number includes this opening.
    /// </summary>
    public void HasOpenedSurvey() => Store(TimesShownKey, ++timesShow);

    public void OnSurveyFinish()
    {
        hasDoneSurvey = true;
        Store(DoneKey, 1);
    }

    protected override void OnFirstFrame()
    {
        // SurveyForm reads this entry by its key, and the lookup would throw if it were missing.
        surveyIds[GameSurvey] = "100";
        LoadPrefs();
        var services = GlobalServices.Instance;
        SubscribeUntilDestroyed(LoadPrefs, handler => services.OnDayChange += handler, handler => services.OnDayChange -= handler);
        SubscribeUntilDestroyed(
            OnSongChange, handler => services.OnSongPlayChanged += handler, handler => services.OnSongPlayChanged -= handler);
        // Without a GameManager at this moment, perfect runs are not followed, but days and songs
        // still are.
        if (GameManager.Instance is { } run)
        {
            SubscribeUntilDestroyed<Action<GameManager.GameState>>(
                CheckPerfectRun, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
        }
    }

    protected override void OnAppQuit()
    {
        // Before the first frame nothing has been loaded that could be saved.
        if (lastDay >= 0)
        {
            SavePrefs();
        }
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
