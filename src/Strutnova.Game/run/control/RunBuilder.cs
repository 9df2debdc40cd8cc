using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Run;

/// <summary>
/// Builds the current song into a run that is ready to start: its pools and theme, its content, the runners, the music and the
/// race, and the ways out when a step fails. It holds the loaded song; the controller's old names forward to it.
/// </summary>
public sealed class RunBuilder(GameManager run)
{
    public const float StandardStepsPerBeat = 2;

    private const int StandardRampNote = 30;
    private const int BeachTheme = 1;
    private const int DesertTheme = 10;
    private const float CreativeIntroSeconds = 4;

    private static readonly PerLaunch<Func<int?>?> mapThemeId = new();

    /// <summary>The developer's choice of a theme over the song's; a <see cref="ThemeID"/> of 0 leaves the song's.</summary>
    public bool ForceTheme;
    public byte ThemeID;

    public LevelContent LevelNote = null!;
    public AudioClip Mp3 = null!;
    public string Mp3FullPath = "";
    public StageProgressionController? StageProgression;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    /// <summary>Whether the mode races the rivals.</summary>
    public static bool IsRaceMode => Mode is GameMode.BATTLE_RACING or GameMode.CATWALK_CHALLENGE;

    private IRunSurroundings Surroundings => run.Surroundings;

    /// <summary>Tells the run where the map lays the current level; without it, a level keeps its song's theme.</summary>
    public static void UseMapTheme(Func<int?>? themeId) => mapThemeId.Value = themeId;

    /// <summary>
    /// The theme that a song of <paramref name="songTheme"/> is played in: a challenge has a landscape of its own, and the map, when
    /// there is one, lays every level of the normal mode in the land that it lies in.
    /// </summary>
    public static int ThemePlayedIn(GameMode mode, int songTheme, RunOptions options)
    {
        if (mode == GameMode.CATWALK_CHALLENGE)
        {
            return options.ChallengeOnTheBeach ? BeachTheme : DesertTheme;
        }

        return mode == GameMode.NORMAL && mapThemeId.Value?.Invoke() is { } mapTheme ? mapTheme : songTheme;
    }

    /// <summary>Reports a failing step under its own key and answers whether it went through.</summary>
    public static bool TryStep(string key, Action step)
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

    public void DoInit()
    {
        run.cameraSwitcher.Init();
        FireEventManager.fn_start_onboarding();
        FireEventManager.fn_tutorial_start();
        FireEventManager.fn_song_unlock();
        Surroundings.CloseScreens();
        run.ListenForContent();
        Song.theme = ThemePlayedIn(Mode, Song.theme, run.Options);
        InitPools(Song.theme);
        run.themeController.Init(run.player, ForceTheme && ThemeID != 0 ? ThemeID : Song.theme);

        // Last: the song already loaded (a replay) is built at once, and its track needs the pools and the theme of this run.
        run.contentLoader.Load(Song);
    }

    public void InitPools(int themeId)
    {
        var names = RunPools.Names(run.themeController.PoolNamesOf(themeId), run.Options);
        PoolManager.AddPools([.. names.Select(run.poolCollectionAsset.GetPoolInfoByName).OfType<PoolInfo>()]);
    }

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath)
    {
        (LevelNote, Mp3, Mp3FullPath) = (content, clip, fullPath);
        InitContent();
    }

    public void InitContent()
    {
        if (TryStep("init_content", BuildAndShow))
        {
            return;
        }

        if (run.Options.LevelFlow)
        {
            run.contentLoader.SetActiveSkip(true);
        }
        else
        {
            run.contentLoader.SetActiveRetry(true);
        }
    }

    /// <summary>Gives up on a level that cannot be built and moves on to the next.</summary>
    public void Skip()
    {
        if (run.Options.LevelFlow)
        {
            ABRemakeController.SkipLevel(Song.ID);
            RunFlow.PlayNextLevelSong(showAds: false);
        }
    }

    public void Retry()
    {
        if (run.Options.LevelFlow)
        {
            InitContent();
        }
    }

    public void ReloadAudio()
    {
        Surroundings.ReloadSounds();
        run.audioPlayer.InitClip(Mp3, Mp3FullPath);
    }

    public void Init() => BuildRun(isTutorial: false);

    /// <summary>Builds a tutorial song, whose intro plays before the song's own track is spawned.</summary>
    public void OnOnboardingInit()
    {
        if (run.Options.Experiments.IsOnBoarding)
        {
            run.hasStartTutorial = false;
            BuildRun(isTutorial: true);
        }
    }

    public void InitAfterTutorial(Vector3 startPosition)
    {
        run.objectGenerator.startPosition = startPosition;
        run.objectGenerator.StartSpawn();
    }

    public void StartSongAfterTutorial()
    {
        run.audioPlayer.InitClip(Mp3, Mp3FullPath);
        run.beatSyncController.Init(LevelNote.notes, LevelNote.bpm, Mp3);

        // The song's clock starts afresh, but she still stands on the tutorial's heels: to her it is one run, and so is its count.
        var heels = ScoreController.Instance.Score;
        ScoreController.Instance.Init(Mp3.Length);
        ScoreController.Instance.Score = heels;
        run.Playback.Timing.HasStart = false;
        run.OnStartAudio();
    }

    /// <summary>Reports a failing step under its own key and lets it stop the build.</summary>
    private static void RequireStep(string key, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            FireEventManager.loading_song_stuck(key, exception.Message);
            throw;
        }
    }

    private void BuildAndShow()
    {
        if (RunFlow.IsTutorialSong)
        {
            OnOnboardingInit();
            run.beatSyncController.Init(LevelNote.notes, ITutorialSong.BPM, Mp3);
        }
        else
        {
            Init();
            run.beatSyncController.Init(LevelNote.notes, LevelNote.bpm, Mp3);
        }

        run.cameraSwitcher.SwitchStartToMain(run.Options.UseCreativeCamera2 ? CreativeIntroSeconds : 0);
        RunFlow.CheckAndHideLoading();
    }

    private void BuildRun(bool isTutorial)
    {
        // Before anything of the run is laid out or chosen, so that all of it draws from the run's own numbers.
        Rng.BeginRun(Song.ID);
        var user = UserDataService.Instance;
        if (user.IsFirstLevel())
        {
            var usualArrows = run.Options.Experiments.IsOnBoarding ? 0 : run.Options.TutorialArrows;
            GameManager.totalTutorialArrows = isTutorial ? ITutorialSong.HEELS_COUNT : usualArrows;
        }
        else
        {
            GameManager.totalTutorialArrows = 0;
        }

        user.UserPlayedCount++;
        run.Playback.Timing.IsCountInterstitialAds = user.UserPlayedCount >= RunFlow.SongStartFS;
        ScoreController.Instance.Init(isTutorial ? ITutorialSong.OBSTACLE_APPEAR_TIME : Mp3.Length);
        InitSpeed();
        RequireStep("init_npc", () => PlaceRunners(isTutorial));
        Surroundings.InitTryShoe();
        if (run.Options.Experiments.StageProgression)
        {
            StageProgression = new StageProgressionController(run.Options);
        }

        run.Pace.Ratio = SpeedModel.StandardSpeed / run.Pace.Speed;
        RequireStep("init_objects", () => InitTrack(isTutorial));
        RequireStep("init_audioplayer", () => InitMusic(isTutorial));
        InitRunners(isTutorial);
        user.sessionData.songStart++;
        run.currentGameState = GameState.READY;
        FireEventManager.fn_song_ap();
        FireEventManager.song_ap();
        FireEventManager.song_unlock();
    }

    private void InitSpeed()
    {
        run.Pace.Speed = run.Pace.Model(Song).SongSpeed;
        run.Pace.AudioScale = 1;
        run.audioPlayer.SetPitch(1);
        var notes = LevelNote.notes;
        var rampNote = run.Options.IncreaseSpeedIndex;
        run.Pace.BeginSpeedTime = notes[Math.Min(notes.Count - 1, rampNote < 0 ? StandardRampNote : rampNote)].timeAppear;
        run.Pace.EndSpeedTime = notes[^1].timeAppear;
        run.CheckEndless(Song);
        run.CalculateSpeed();
    }

    private void PlaceRunners(bool isTutorial)
    {
        run.player.PreInit(run.startPosition.Position);
        run.npcController.Init(run.startPosition.Position);
        var racesInNormalRun = Mode == GameMode.NORMAL && run.Options.NormalRunRace;
        Surroundings.PreInitRace(run.player, run.npc, racesInNormalRun ? RaceSetup.NormalGameplayRacingConfig(run.Options) : null);

        // In these the race places the rivals.
        run.npcController.Owner.SetActive(isTutorial || !(racesInNormalRun || Mode == GameMode.CATWALK_CHALLENGE));
    }

    private void InitTrack(bool isTutorial)
    {
        run.ListenForTrack();
        run.objectGenerator.Init(LevelNote, run.playerCamera.Transform, run.Pace.IsEndlessMode, isTutorial);
    }

    private void InitMusic(bool isTutorial)
    {
        run.audioPlayer.InitClip(Mp3, Mp3FullPath);
        if (isTutorial)
        {
            var (clip, fullPath) = Surroundings.TutorialSong;
            run.audioPlayer.InitClip(clip, fullPath);
        }
    }

    private void InitRunners(bool isTutorial)
    {
        var stepPerBeat = Song.stepSpeed == 0 ? StandardStepsPerBeat : Song.stepSpeed;
        RequireStep("init_player", () => run.player.Init(run.Pace.Speed, LevelNote.bpm, stepPerBeat, run.startPosition.Position));
        RequireStep("init_npc_controller", () =>
            run.npcController.InitNPC(run.Pace.Speed, LevelNote.bpm, stepPerBeat, run.startPosition.Position));
        if (isTutorial)
        {
            RequireStep("init_tutorial_song_manager)", () =>
            {
                run.tutorialSongManager.Owner.SetActive(true);
                run.tutorialSongManager.Init(run.playerCamera.Transform, run.startPosition);
            });
        }

        InitRace();
        if (isTutorial)
        {
            run.npc.Owner.SetActive(false);
        }
        else if (run.Options.Experiments.IsOnBoarding && ABRemakeController.Level <= Surroundings.OnboardingEndLevel)
        {
            run.npc.Owner.SetActive(run.Options.EnableNPC && !run.Options.SkipsGuidance);
        }
    }

    private void InitRace()
    {
        if (IsRaceMode)
        {
            Surroundings.StartRace(run.player, run.npc);
        }
        else if (run.Options.NormalRunRace)
        {
            Surroundings.StartNormalRace(run.player, run.npc, RaceSetup.NormalGameplayRacingConfig(run.Options));
        }
        else
        {
            Surroundings.StopRace();
        }
    }
}
