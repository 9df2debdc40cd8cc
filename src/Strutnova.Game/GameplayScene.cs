/*
 * Assembles the play scene in code, from physics down to the leaderboard. Build makes one
 * GameManager and hands it to the Add helpers, which fill in its remaining fields and read those
 * that earlier steps set, so their order matters: the world needs the player, and the player needs
 * the object generator. The manager and its controllers sit on an object apart from the run's
 * root, so hiding the root does not hide them.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Game;

/// <summary>The scene in which songs are played. Everything that can be seen hangs below one root, which the menus hide.</summary>
public static partial class GameplayScene
{
    public const string Name = SceneNames.Gameplay;

    /// <summary>The figures are four times life size, and would fall in slow motion under life-size gravity.</summary>
    private const float Gravity = 45;

    /// <summary>In the camera's space: just behind the diamond counter in the picture's upper right corner.</summary>
    private static readonly Vector3 DiamondCounter = new(2.2f, 5, 10);

    public static void Build()
    {
        // The run's switches are weighed afresh for each scene of runs.
        RunOptions.Refresh();
        SetUpPhysics();
        Partners.WarmUp();
        Kit.FrameRecorder.WarmUp();
        var control = new SceneObject("GameManager");
        var root = new SceneObject("Run");
        control.Add<ScoreController>();
        var challenges = ConfigManager.Instance.GetConfig<CatwalkChallengeSongCollection>(ConfigName.CONFIG_CatwalkChallenge)!;
        RunFlow.Use(control.Add(new Gameplay { catwalkSongCollection = challenges, Menus = MainScene.Menus }));
        // The initializer is evaluated before Add is called, so the input manager and the beat
        // controller join the object ahead of the manager. The pitch is the reciprocal of the
        // run's scale: a scale of 1.25 gives a pitch of 0.8.
        var manager = control.Add(new GameManager
        {
            root = root,
            startPosition = root.Child("Start").Transform,
            poolCollectionAsset = PoolTable.Shipped,
            surveyTrigger = new Template(() => new SceneObject("SurveyTrigger").Add<SurveyTrigger>().Owner),
            inputManager = control.Add<InputManager>(),
            beatSyncController = control.Add<BeatSyncController>(),
            audioPlayer = AudioPlayer.Instance,
            Surroundings = new Surroundings(),
            OptionsSource = RunOptionsSource.InForce,
            Playback = new SongPlayback(new RunClock()),
            Pace = new RunSpeed(scale => AudioPlayer.Instance.SetPitch(1 / scale)),
            Race = new RaceSetup(),
        });
        // The builder, the losses and the content loader take the finished manager, so they cannot
        // be part of its initializer.
        manager.Builder = new RunBuilder(manager);
        manager.Losses = new LossAndRevive(new LosingRun(manager));
        manager.contentLoader = ContentLoader.Create(control, manager.Skip, TrackWiring.GoHome, new TrackWiring.IntroMusic(), manager);
        // Must exist before AddRunners, which passes it to the character changer.
        manager.objectGenerator = ObjectGenerator.Create(root, manager.startPosition);
        AddRunners(manager);
        AddWorld(manager);
        AddFeatures(manager);
    }

    private static void SetUpPhysics()
    {
        Physics.WarmUp();
        // At four times life size, 45 feels like 45 / 4 = 11.25, a little stronger than the real
        // 9.81.
        Physics.Gravity = Vector3.Down * Gravity;

        // A figure's limbs and the pieces of her stack overlap as she stands, and would blow one another apart.
        Physics.SetLayersCollide(Layers.Player, Layers.Player, collide: false);
        Physics.SetLayersCollide(Layers.Player, Layers.Debris, collide: false);
        Physics.SetLayersCollide(Layers.Debris, Layers.Debris, collide: false);
    }

    private static void AddRunners(GameManager manager)
    {
        var runners = manager.root.Child("Runners").Transform;
        manager.player = RunnerTemplates.Player.Instantiate(runners);
        manager.player.playerMovement.inputManager = manager.inputManager;
        manager.player.playerMovement.startPoint = manager.startPosition;
        CharacterChanger.AddTo(manager.player.playerCharacter, manager.objectGenerator, manager);
        // Unlike the player, the rival is switched off as she is instantiated, and stays unseen
        // until something activates her.
        manager.npc = RunnerTemplates.Rival.Instantiate(runners, rival => rival.SetActive(false));
        manager.player.originalParent = manager.npc.originalParent = runners;
        manager.npcController = manager.root.Child("NPCController").Add(new NPCController { npc = manager.npc });
    }

    private static void AddWorld(GameManager manager)
    {
        var world = WorldRig.Build(manager.root, manager.player, manager);
        (manager.playerCamera, manager.cameraSwitcher, manager.themeController) = (world.Camera, world.Switcher, world.Themes);
        // Taken from the theme controller, so that both work from the same collection.
        manager.themeCollectionAsset = world.Themes.themeCollectionAsset;
        manager.player.playerCamera = world.Camera;
        // A child of the camera, so the point where diamonds end keeps its place in the picture as
        // the camera moves.
        manager.player.endCoinPpsition = world.Camera.Owner.Child("DiamondCounter", DiamondCounter).Transform;
    }

    private static void AddFeatures(GameManager manager)
    {
        // Switched off before the component is added, so the tutorial song's manager starts on an
        // inactive object.
        manager.tutorialSongManager = manager.root.Child("TutorialSong").SetActive(false).Add<TutorialSongManager>();
        manager.Owner.Add<BattleRacingController>();
        manager.Owner.Add<ABTryShoeController>();
        manager.Owner.Child("Leaderboard").Add<Leaderboard_System>();
    }
}
