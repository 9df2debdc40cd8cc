namespace Strutnova.Game.Run;

// From the current song to its content, pools and theme, and the ways out when that fails.
public sealed partial class GameManager
{
    private const int BeachTheme = 1;
    private const int DesertTheme = 10;
    private const float CreativeIntroSeconds = 4;

    public bool ForceTheme;
    public byte ThemeID;
    public LevelContent levelNote = null!;
    public AudioClip mp3 = null!;
    public string mp3FullPath = "";

    private static readonly PerLaunch<Func<int?>?> mapThemeId = new();

    public LevelContent LevelNote => levelNote;

    /// <summary>Tells the run where the map lays the current level; without it, a level keeps its song's theme.</summary>
    public static void UseMapTheme(Func<int?>? themeId) => mapThemeId.Value = themeId;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static bool IsRaceMode => Mode is GameMode.BATTLE_RACING or GameMode.CATWALK_CHALLENGE;

    public void DoInit()
    {
        cameraSwitcher.Init();
        FireEventManager.fn_start_onboarding();
        FireEventManager.fn_tutorial_start();
        FireEventManager.fn_song_unlock();
        Surroundings.CloseScreens();
        ContentLoader.OnLoadDone -= OnContentLoadDone;
        ContentLoader.OnLoadDone += OnContentLoadDone;
        Song.theme = ThemePlayedIn(Mode, Song.theme);
        InitPools(Song.theme);
        themeController.Init(player, ForceTheme && ThemeID != 0 ? ThemeID : Song.theme);

        // Last: the song already loaded (a replay) is built at once, and its track needs the pools and the theme of this run.
        contentLoader.Load(Song);
    }

    /// <summary>
    /// The theme that a song of <paramref name="songTheme"/> is played in: a challenge has a landscape of its own, and the map, when
    /// there is one, lays every level of the normal mode in the land that it lies in.
    /// </summary>
    public static int ThemePlayedIn(GameMode mode, int songTheme)
    {
        if (mode == GameMode.CATWALK_CHALLENGE)
        {
            var staysOnBeach = ABTestChecker.CheckCatwalkChallengeOption(ABTestChecker.CatwalkChallengeOption.DefaultTheme);
            return staysOnBeach ? BeachTheme : DesertTheme;
        }

        return mode == GameMode.NORMAL && mapThemeId.Value?.Invoke() is { } mapTheme ? mapTheme : songTheme;
    }

    public void InitPools(int themeId)
    {
        var names = RunPools.Names(themeController.PoolNamesOf(themeId));
        PoolManager.AddPools([.. names.Select(poolCollectionAsset.GetPoolInfoByName).OfType<PoolInfo>()]);
    }

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath)
    {
        (levelNote, mp3, mp3FullPath) = (content, clip, fullPath);
        InitContent();
    }

    public void InitContent()
    {
        if (TryStep("init_content", BuildAndShow))
        {
            return;
        }

        if (ABRemakeController.IsActive)
        {
            contentLoader.SetActiveSkip(true);
        }
        else
        {
            contentLoader.SetActiveRetry(true);
        }
    }

    /// <summary>Gives up on a level that cannot be built and moves on to the next.</summary>
    public void Skip()
    {
        if (ABRemakeController.IsActive)
        {
            ABRemakeController.SkipLevel(Song.ID);
            RunFlow.PlayNextLevelSong(showAds: false);
        }
    }

    public void Retry()
    {
        if (ABRemakeController.IsActive)
        {
            InitContent();
        }
    }

    public void ReloadAudio()
    {
        Surroundings.ReloadSounds();
        audioPlayer.InitClip(mp3, mp3FullPath);
    }

    private static bool TryStep(string key, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            FireEventManager.loading_song_stuck(key, exception.Message);
            Log.Warning(exception.ToString());
            return false;
        }
    }

    private void BuildAndShow()
    {
        if (RunFlow.IsTutorialSong)
        {
            OnOnboardingInit();
            beatSyncController.Init(levelNote.notes, ITutorialSong.BPM, mp3);
        }
        else
        {
            Init();
            beatSyncController.Init(levelNote.notes, levelNote.bpm, mp3);
        }

        cameraSwitcher.SwitchStartToMain(GMTool.UseCreativeCamera2 ? CreativeIntroSeconds : 0);
        RunFlow.CheckAndHideLoading();
    }
}
