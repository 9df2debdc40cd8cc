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

    public LevelContent LevelNote => levelNote;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static bool IsRaceMode => Mode is GameMode.BATTLE_RACING or GameMode.CATWALK_CHALLENGE;

    public void DoInit()
    {
        cameraSwitcher.Init();
        FireEventManager.fn_start_onboarding();
        FireEventManager.fn_tutorial_start();
        FireEventManager.fn_song_unlock();
        GUIManager.instance.CloseAll();
        SubscribeUntilDestroyed(
            OnContentLoadDone, handler => ContentLoader.OnLoadDone += handler, handler => ContentLoader.OnLoadDone -= handler);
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

        return mode == GameMode.NORMAL && SagaMap.CurrentThemeId() is { } mapTheme ? mapTheme : songTheme;
    }

    public void InitPools(int themeId)
    {
        var names = RunPools.Names(themeController.GetThemeData(themeId));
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
        AudioController.instance.ReloadSound();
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
            beatSyncController.Init(levelNote.notes, TutorialSongManager.BPM, mp3);
        }
        else
        {
            Init();
            beatSyncController.Init(levelNote.notes, levelNote.bpm, mp3);
        }

        cameraSwitcher.SwitchStartToMain(RunOptions.Current.UseCreativeCamera2 ? CreativeIntroSeconds : 0);
        RunFlow.CheckAndHideLoading();
    }
}
