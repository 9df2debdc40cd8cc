/*
 * Assembles the run scene's view under one World object: the real camera, the virtual cameras that
 * it can take its view from, and the theme controller. Build makes the virtual cameras first,
 * because the switcher holds them and the director on the real camera needs the switcher's blend
 * table and its OnCameraActive callback. The creative camera gets its own follow controller, which
 * is also returned in the record. The private helpers each make one kind of camera, the blend
 * table or the themes.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>The cameras and the theme controller of the run scene.</summary>
public sealed record WorldRig(Camera Camera, CameraSwitcher Switcher, ThemeController Themes, CameraController2 CreativeFollow)
{
    /// <summary>Wide enough for all five lanes at the runner's feet in a portrait picture.</summary>
    private const float FieldOfView = 64;
    private const float IntroSeconds = 1;
    private const float FlightSeconds = 3;

    /// <summary>
    /// Z is the distance kept behind the runner, stored as a positive number; FollowRig negates it
    /// when it places the start point.
    /// </summary>
    private static readonly Vector3 FollowOffset = new(0, 15, 20);
    /// <summary>
    /// Raises the point that the cameras aim at 4 above the followed transform's origin.
    /// </summary>
    private static readonly Vector3 Waist = new(0, 4, 0);

    /// <summary>
    /// The rig rises a little faster than her head and backs away 0.6 a heel: she keeps her place in the picture, and at 18 heels
    /// two thirds of her size.
    /// </summary>
    private static Vector3 StackKeepUp => new(0, StandsHolder.STAND_HEIGHT + 0.25f - 1.5f, 0.6f - 2);

    /// <param name="run">The run that the world shows, whose options its cameras and themes ask as they need them.</param>
    public static WorldRig Build(SceneObject root, Player player, IRunOptionsSource run)
    {
        var world = root.Child("World");
        var camera = world.Child("Main Camera").Add<Camera>();
        camera.Owner.Tag = Camera.MainTag;
        // Draws every layer except Showcase and UI.
        camera.CullingMask = ~Layers.Mask(Layers.Showcase, Layers.UI);

        // Zero offset here, since the CameraController2 added below carries the offsets for this
        // camera.
        var creative = Virtual(world, "CMVCam_Creative", player.playerCharacter.parentRenderer, Vector3.Zero);
        var switcher = world.Add(new CameraSwitcher
        {
            Run = run,
            playerCamera = FollowRig(world, player),
            playerCameraDev = creative,
            playerFPSCamera = FirstPerson(world, player),
            startCamera = Virtual(world, CameraSwitcher.StartCameraName, player.Transform, new Vector3(9, 5.5f, -10)),
            startCamera2 = Virtual(world, CameraSwitcher.CreativeStartCameraName),
            blenderSettings = Blends(),
        });
        // Shares the switcher's own table, so a blend time changed there also holds for the
        // director.
        camera.Owner.Add(new CameraDirector { Blends = switcher.blenderSettings, CameraActivated = switcher.OnCameraActive });
        var creativeFollow = creative.Owner.Add(new CameraController2
        {
            target = creative.Follow!,
            virtualCamera = creative,
            offset = new Vector3(0, 14, -30),
            maxOffset = new Vector3(0, 18, -34),
        });

        creative.Owner.Add(new CreativeCameraController { cameraController = creativeFollow, Run = run });
        world.Add<BeatPulse>();
        player.Owner.Add<ActiveByDistanceTarget>();
        RunwayMirror.Build(world, player);
        EffectTemplates.FootSteps(world);
        return new WorldRig(camera, switcher, BuildThemes(world, camera, run), creativeFollow);
    }

    /// <summary>
    /// Each key is the camera left and the camera entered, in that order, and the value is the
    /// blend in seconds. AnyCamera stands for whichever camera was live before a finish camera.
    /// </summary>
    private static BlendTable Blends() => new()
    {
        [CameraSwitcher.StartCameraName, CameraSwitcher.PlayerCameraName] = IntroSeconds,
        [CameraSwitcher.CreativeStartCameraName, CameraSwitcher.PlayerCameraName] = FlightSeconds,
        [BlendTable.AnyCamera, FinishCameras.PerfectName] = FinishCameras.BlendSeconds,
        [BlendTable.AnyCamera, FinishCameras.PodiumName] = FinishCameras.BlendSeconds,
    };

    /// <summary>
    /// Created inactive, so that building the rig puts none of these cameras in charge; one has to
    /// be activated later. This overload sets no target, body or aim, so the caller adds what moves
    /// the camera.
    /// </summary>
    private static VirtualCamera Virtual(SceneObject world, string name) =>
        world.Child(name).SetActive(false).Add(new VirtualCamera { FieldOfView = FieldOfView });

    /// <summary>
    /// Follows and aims at the same transform: the offset sets where the camera stands, and Waist
    /// where it looks.
    /// </summary>
    private static VirtualCamera Virtual(SceneObject world, string name, Transform followed, Vector3 offset)
    {
        var camera = Virtual(world, name);
        (camera.Follow, camera.Body, camera.Aim) = (followed, new FollowBody { Offset = offset }, new LookAtAim(followed, Waist));
        return camera;
    }

    private static VirtualCamera FollowRig(SceneObject world, Player player)
    {
        // Made without a follow body, because the CameraController added next is given the player,
        // the offsets and this camera. Its start point is taken from the player's position once,
        // at build time: for a player at the origin it is (0, 15, -20).
        var camera = Virtual(world, CameraSwitcher.PlayerCameraName);
        var rig = camera.Owner.Add(new CameraController
        {
            target = player,
            targetCamera = camera,
            startPosition = world.Child("CameraStart", player.Transform.Position + FollowOffset.WithZ(-FollowOffset.Z)).Transform,
            startRotation = new Vector3(15, 0, 0),
            offset = FollowOffset,
            lookAtSpeed = 40,
            maxOffset = new Vector3(0, 19, 27),
            keepUpPerHeel = StackKeepUp,
        });
        // Works on the same rig as the camera, so it has to be added after the controller exists.
        camera.Owner.Add(new RunnerFraming { rig = rig });
        return camera;
    }

    private static VirtualCamera FirstPerson(SceneObject world, Player player)
    {
        var camera = Virtual(world, "CMVCam_FPS");

        // The track clears away what the camera has passed, so it stays behind her and looks through her head.
        (camera.Body, camera.NearClip) = (new FollowBody { Offset = Vector3.Back * 1.5f }, 3.5f);
        camera.Owner.Add(new FirstPersonCamera { player = player, virtualCamera = camera });
        return camera;
    }

    private static ThemeController BuildThemes(SceneObject world, Camera camera, IRunOptionsSource run)
    {
        // The list is made once and given to both the controller and its catalogue, so the two
        // work from the same themes. It must not be empty, as the first theme supplies the default
        // ground and obstacle.
        var themes = ShippedThemes.All();
        return world.Add(new ThemeController
        {
            Run = run,
            themes = themes,
            themeCollectionAsset = ShippedThemes.Catalogue(themes),
            environmentParent = world.Child("Environment").Transform,
            playerCamera = camera,
            DefaultGround = themes[0].GroundRenderPrefab,
            DefaultObstacle = themes[0].ObstacleBoxRenderPrefab,
        });
    }
}
