using System.Globalization;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>The services hub: it boots the game, holds the remote configuration and the current song and mode, and starts songs.</summary>
public sealed class GlobalServices : SingletonMono<GlobalServices>
{
    public bool EnableLog = true;
    public SceneObject? gmToolObject;
    public SceneObject? nativeAdsGo;

    private readonly BootSequence boot;
    private RemoteConfig remoteConfig = new();
    private SongData? currentSong;
    private GameMode currentMode;
    private HubPrompts? prompts;

    public GlobalServices() => boot = new BootSequence(this);

    public event Action<SongData>? OnSongPlayChanged;

    public event Action<GameMode>? OnGameModeChanged;

    /// <summary>The player's day number has gone up since the last launch.</summary>
    public event Action? OnDayChange;

    public RemoteConfig RemoteConfig => remoteConfig;

    public FirebaseConfig FirebaseConfig => remoteConfig.config;

    /// <summary>Seconds since the boot began.</summary>
    public float LoadingTime => boot.LoadingTime;

    private HubPrompts Prompts => prompts ??= new HubPrompts(() => FirebaseConfig);

    /// <summary>The boot's first step has taken up the developer's stored overrides, if there are any.</summary>
    public bool HasLoadedOverrides => boot.HasLoadedOverrides;

    /// <summary>The boot has run to its end.</summary>
    public bool HasBooted => boot.HasBooted;

    /// <summary>The song being played, or the last one started. Setting it also tells the typed analytics events.</summary>
    public SongData? CurrentSong
    {
        get => currentSong;
        set
        {
            currentSong = value;
            Merrin.Context.Global.songXkrId = value?.ID ?? "";
            Merrin.Context.Global.songName = value?.songName ?? "";
            Merrin.Context.Global.SetSongUnlockType(FireEventValue.GetUnlockTypeString());
        }
    }

    public GameMode CurrentMode
    {
        get => currentMode;
        set
        {
            if (currentMode != value)
            {
                currentMode = value;
                RunOptions.Refresh();
                OnGameModeChanged?.Invoke(value);
            }
        }
    }

    public static void SetEnableLog(bool enable) => Log.IsEnabled = enable;

    /// <inheritdoc cref="HubPrompts.CheckAndShowFsInOpenGame"/>
    public void CheckAndShowFsInOpenGame(Action<bool>? callback) => Prompts.CheckAndShowFsInOpenGame(callback);

    /// <inheritdoc cref="HubPrompts.CheckAndShowRatingPopup"/>
    public void CheckAndShowRatingPopup() => Prompts.CheckAndShowRatingPopup();

    /// <inheritdoc cref="HubPrompts.CheckAndShowRatingPopupRemake"/>
    public void CheckAndShowRatingPopupRemake() => Prompts.CheckAndShowRatingPopupRemake();

    public void PlaySong(SongData songData, GameMode mode = GameMode.NORMAL)
    {
        if (UserDataService.Instance.IsFirstLevel())
        {
            BootSound.Current.PlayButtonClick();
        }

        FireEventCondition.SetFinishFunnelEvent();
        SelectSong(songData);
        CurrentMode = mode;
        OnSongPlayChanged?.Invoke(songData);
        EnterRun();
    }

    /// <summary>Starts a challenge. Unlike <see cref="PlaySong"/> it announces neither the song nor the mode.</summary>
    public void PlayCatwalkSong(SongData songData)
    {
        SelectSong(songData);
        currentMode = GameMode.CATWALK_CHALLENGE;
        EnterRun();
    }

    /// <summary>A song is endless once it has been completed.</summary>
    public bool CheckEndlessSong(string id) => UserDataService.Instance.IsSongCompleted(id);

    public void ActiveGMTool()
    {
        gmToolObject?.SetActive(true);
        ToolHooks.OpenMenu?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("en-US");
        SetEnableLog(EnableLog || (ToolHooks.LogOpened?.Invoke() ?? false));
        Screen.KeepAwake = true;
        BootScreens.Current.ShowFirstLoading(() => boot.Progress);
        StartRoutine(boot.Begin());
        NotificationTracking.Instance?.AndroidNotificationStatusChecker();
    }

    /// <summary>Takes the parsed remote configuration in place of the defaults that the hub was made with.</summary>
    internal void Adopt(RemoteConfig config) => remoteConfig = config;

    /// <summary>Reports each A/B test's chosen option, for as long as the hub lives.</summary>
    internal void ReportChosenExperiments() => SubscribeUntilDestroyed<Action<ABTestModel?>>(
        ExperimentReports.LogChosenOption, handler => ABTestManagerBase.OnABTestChosen += handler,
        handler => ABTestManagerBase.OnABTestChosen -= handler);

    /// <summary>Fits the resolution to each later change of the graphics level, for as long as the hub lives.</summary>
    internal void FollowGraphicsLevel() => SubscribeUntilDestroyed<Action<GraphicSlide.STATE>>(
        BootPlayerSteps.OnGraphicSettingChanged, handler => GraphicsSetting.Level.Changed += handler,
        handler => GraphicsSetting.Level.Changed -= handler);

    internal void AnnounceNewDay() => Log.Guard(OnDayChange);

    private void SelectSong(SongData songData)
    {
        songData.DropImpossibleSpeeds();
        BootScreens.Current.CloseAll();
        IRunControl.Current.ActiveGameplay(true);
        CurrentSong = songData;
    }

    private static void EnterRun()
    {
        FireEventManager.song_click();
        if (Scenes.ActiveName != SceneNames.Gameplay)
        {
            Scenes.Load(SceneNames.Gameplay);
            return;
        }

        // Between two runs is the one moment when a collection cannot make the music and the track stutter.
        GC.Collect(1);
        IRunControl.Current.Replay();
    }
}
