namespace Strutnova.Game.Presentation;

/// <summary>Plays the logo's animation and its jingle once, and then opens the main scene.</summary>
public sealed class IntroLogo : Behaviour
{
    private const int MainSceneIndex = 1;

    private readonly Template<Animator> animPrefab = LogoTemplates.Animated;
    private Animator? introLogo;

    public float timeStart { get; private set; }

    public float timeEnd { get; private set; }

    public static bool IsWeakDevice() => false;

    /// <summary>The cheaper variant: the logo only fades in.</summary>
    public void ShowSplashScreenImage() => LogoTemplates.Still.Instantiate(Transform);

    public void Finish()
    {
        timeEnd = Clock.RealTime;
        Scenes.Load(MainSceneIndex);
    }

    protected override void OnCreate()
    {
        introLogo = animPrefab.Instantiate(Transform).On(LogoTemplates.EndEvent, Finish);
        introLogo.Play(LogoTemplates.ClipName);
        introLogo.Advance(0);
        Get<AudioSource>()?.Play();
        timeStart = Clock.RealTime;
    }
}
