namespace Strutnova.Game.Run;

// Builds the loaded song into a run that is ready to start.
public sealed partial class GameManager
{
    public const float StandardStepsPerBeat = 2;

    private const int StandardRampNote = 30;

    public StageProgressionController? stageProgressionController;

    public void Init() => BuildRun(isTutorial: false);

    /// <summary>Builds a tutorial song, whose intro plays before the song's own track is spawned.</summary>
    public void OnOnboardingInit()
    {
        if (ABTestChecker.IsOnBoarding())
        {
            hasStartTutorial = false;
            BuildRun(isTutorial: true);
        }
    }

    public void InitAfterTutorial(Vector3 startPosition)
    {
        objectGenerator.startPosition = startPosition;
        objectGenerator.StartSpawn();
    }

    public void StartSongAfterTutorial()
    {
        audioPlayer.InitClip(mp3, mp3FullPath);
        beatSyncController.Init(levelNote.notes, levelNote.bpm, mp3);

        // The song's clock starts afresh, but she still stands on the tutorial's heels: to her it is one run, and so is its count.
        var heels = ScoreController.Instance.Score;
        ScoreController.Instance.Init(mp3.Length);
        ScoreController.Instance.Score = heels;
        hasStart = false;
        OnStartAudio();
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

    private void BuildRun(bool isTutorial)
    {
        var user = UserDataService.Instance;
        if (user.IsFirstLevel())
        {
            var usualArrows = ABTestChecker.IsOnBoarding() ? 0 : GlobalServices.Instance.FirebaseConfig.tutorialArrows;
            totalTutorialArrows = isTutorial ? ITutorialSong.HEELS_COUNT : usualArrows;
        }
        else
        {
            totalTutorialArrows = 0;
        }

        user.UserPlayedCount++;
        isCountInterstitialAds = user.UserPlayedCount >= RunFlow.SongStartFS;
        ScoreController.Instance.Init(isTutorial ? ITutorialSong.OBSTACLE_APPEAR_TIME : mp3.Length);
        InitSpeed();
        RequireStep("init_npc", () => PlaceRunners(isTutorial));
        Surroundings.InitTryShoe();
        if (ABTestChecker.HasStageProgression())
        {
            stageProgressionController?.Retire();
            stageProgressionController = new StageProgressionController();
        }

        ratio = SpeedModel.StandardSpeed / speed;
        RequireStep("init_objects", () => InitTrack(isTutorial));
        RequireStep("init_audioplayer", () => InitMusic(isTutorial));
        InitRunners(isTutorial);
        user.sessionData.songStart++;
        currentGameState = GameState.READY;
        FireEventManager.fn_song_ap();
        FireEventManager.song_ap();
        FireEventManager.song_unlock();
    }

    private void InitSpeed()
    {
        speed = Speeds.SongSpeed;
        audioScale = 1;
        audioPlayer.SetPitch(1);
        var rampNote = GlobalServices.Instance.FirebaseConfig.increaseSpeedIndex;
        BeginSpeedTime = levelNote.notes[Math.Min(levelNote.notes.Count - 1, rampNote < 0 ? StandardRampNote : rampNote)].timeAppear;
        EndSpeedTime = levelNote.notes[^1].timeAppear;
        CheckEndless(Song);
        CalculateSpeed();
    }

    private void PlaceRunners(bool isTutorial)
    {
        player.PreInit(startPosition.Position);
        npcController.Init(startPosition.Position);
        var racesInNormalRun = Mode == GameMode.NORMAL && IsActiveNPCRealRacing;
        Surroundings.PreInitRace(player, npc, racesInNormalRun ? NormalGameplayRacingConfig : null);

        // In these the race places the rivals.
        npcController.Owner.SetActive(isTutorial || !(racesInNormalRun || Mode == GameMode.CATWALK_CHALLENGE));
    }

    private void InitTrack(bool isTutorial)
    {
        objectGenerator.OnInitCompleted -= OnInitCompleted;
        objectGenerator.OnInitCompleted += OnInitCompleted;
        objectGenerator.Init(levelNote, playerCamera.Transform, isEndlessMode, isTutorial);
    }

    private void OnInitCompleted() => player.UpdatePlayerPosition(startPosition.Position);

    private void InitMusic(bool isTutorial)
    {
        audioPlayer.InitClip(mp3, mp3FullPath);
        if (isTutorial)
        {
            var (clip, fullPath) = Surroundings.TutorialSong;
            audioPlayer.InitClip(clip, fullPath);
        }
    }

    private void InitRunners(bool isTutorial)
    {
        var stepPerBeat = Song.stepSpeed == 0 ? StandardStepsPerBeat : Song.stepSpeed;
        RequireStep("init_player", () => player.Init(speed, levelNote.bpm, stepPerBeat, startPosition.Position));
        RequireStep("init_npc_controller", () => npcController.InitNPC(speed, levelNote.bpm, stepPerBeat, startPosition.Position));
        if (isTutorial)
        {
            RequireStep("init_tutorial_song_manager)", () =>
            {
                tutorialSongManager.Owner.SetActive(true);
                tutorialSongManager.Init(playerCamera.Transform, startPosition);
            });
        }

        InitRace();
        if (isTutorial)
        {
            npc.Owner.SetActive(false);
        }
        else if (ABTestChecker.IsOnBoarding() && ABRemakeController.Level <= OnboardingManager.END_LEVEL)
        {
            npc.Owner.SetActive(GMTool.EnableNPC && !ABTestChecker.CheckOnBoardingOption(OnBoardingOption.AB_ONBOARDING_2_skip_guidance));
        }
    }
}
