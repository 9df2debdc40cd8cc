namespace Strutnova.Game.Presentation;

/// <summary>The first scene: the logo, then the main scene.</summary>
public static class SplashScene
{
    public static void Build()
    {
        var splash = Canvas.Create("Splash").Owner;
        splash.Add<AudioSource>().Clip = SoundEffects.Load(SoundEffects.Splash);
        splash.Add<IntroLogo>();
    }
}
