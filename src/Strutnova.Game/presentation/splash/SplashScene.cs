namespace Strutnova.Game.Presentation;

/// <summary>The first scene: the logo, over the main scene.</summary>
public static class SplashScene
{
    // The main scene boots beneath the logo, with its loading screen and the debugging panels: the logo covers them all.
    private const int AboveEverything = 1000;

    public static void Build()
    {
        var splash = Canvas.Create("Splash", AboveEverything).Owner;
        splash.Add<AudioSource>().Clip = SoundEffects.Load(SoundEffects.Splash);
        splash.Add<IntroLogo>();
    }
}
