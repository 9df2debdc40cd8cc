using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Presentation;

/// <summary>
/// Plays the logo's animation and its jingle once, while the main scene is built and boots beneath it. The logo stays until the
/// game behind it can be played, so that the player meets neither a half-built screen nor a wait after the logo. The first run's
/// scene is built only once the animation is over: that takes longer than a frame should, and the still logo hides it.
/// </summary>
public sealed class IntroLogo : Behaviour
{
    private const int MainSceneIndex = 1;

    // Past this, a boot that waits for the network shows its progress on the loading screen beneath rather than a still logo.
    private const float LongestHoldSeconds = 2.5f;

    // Where no frames are counted, as in a game stepped without a window: the steps to wait after the main scene is built.
    private const int StepsWithoutFrames = 2;

    private readonly Template<Animator> animPrefab = LogoTemplates.Animated;
    private Animator? introLogo;
    private SceneLoad? mainScene;
    private int framesWhenBuilt = -1;
    private int stepsSinceBuilt;
    private bool isModellingPlace;

    public float timeStart { get; private set; }

    public float timeEnd { get; private set; }

    public bool HasEnded { get; private set; }

    public static bool IsWeakDevice() => false;

    /// <summary>The cheaper variant: the logo only fades in.</summary>
    public void ShowSplashScreenImage() => LogoTemplates.Still.Instantiate(Transform);

    public void Finish()
    {
        timeEnd = Clock.RealTime;
        HasEnded = true;
        LoadMainScene();
    }

    // Whatever the first screen is: the hub after the boot, or on a first launch the first run waiting for its tap.
    private static bool IsGameReady =>
        GlobalServices.Exists && GlobalServices.Instance.HasBooted && !Scenes.IsLoading
        && GameManager.Instance is not { gameState: GameState.LOADING or GameState.RESET };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        introLogo = animPrefab.Instantiate(Transform).On(LogoTemplates.EndEvent, Finish);
        introLogo.Play(LogoTemplates.ClipName);
        introLogo.Advance(0);
        introLogo.Speed = 0;
    }

    protected override void OnFrame()
    {
        // Not before the first step, so that the backdrop is on screen before the main scene's building holds the frame up.
        LoadMainScene();
        StartOnceBuilt();
        ModelPlaceOnceChosen();
        Scenes.HoldsLoads = !HasEnded && mainScene!.IsDone;
        if (HasEnded && (IsGameReady || Clock.RealTime - timeEnd > LongestHoldSeconds))
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroy() => Scenes.HoldsLoads = false;

    private void LoadMainScene() => mainScene ??= Scenes.Load(MainSceneIndex);

    // The frame that builds the main scene is a long one, and the steps that catch up on it all come before the next picture: the
    // heel starts to strut in the first frame after those, so that it neither stands still nor jumps.
    private void StartOnceBuilt()
    {
        if (introLogo is not { Speed: 0 } || mainScene is not { IsDone: true })
        {
            return;
        }

        if (framesWhenBuilt < 0)
        {
            framesWhenBuilt = Clock.DrawnFrames;
        }

        var isDrawing = Clock.DrawnFrames > 0;
        if (isDrawing ? Clock.DrawnFrames >= framesWhenBuilt + 2 : ++stepsSinceBuilt >= StepsWithoutFrames)
        {
            introLogo.Speed = 1;
            Get<AudioSource>()?.Play();
            timeStart = Clock.RealTime;
            PrepareFirstRun();
        }
    }

    // The first run's scene is built as the animation ends: what its figures, places and pieces need that is pure data is made
    // beneath it. Not sooner, since on a busy machine a worker slows the main scene's building, which the animation waits for.
    private static void PrepareFirstRun() => Background.Run(FirstRun.ModelAhead);

    // The boot chooses the first song near its end, while the logo still moves: its place's scenery is the longest part of the
    // run's scene to build.
    private void ModelPlaceOnceChosen()
    {
        if (isModellingPlace || HasEnded || !GlobalServices.Exists || GlobalServices.Instance.CurrentSong is not { } song)
        {
            return;
        }

        isModellingPlace = true;
        Background.Run(() => FirstRun.ModelPlace(song.theme));
    }
}
