using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Presentation;

/// <summary>The first scene: the logo, over the main scene.</summary>
public static class SplashScene
{
    // The main scene boots beneath the logo, with its loading screen and the debugging panels: the logo covers them all.
    private const int AboveEverything = 1000;

    /// <summary>
    /// The shipped pictures that the logo shows, as paths under the asset folder. They are drawn in the first frame of a launch, so
    /// a launcher can decode them while its window opens.
    /// </summary>
    public static IReadOnlyList<string> Pictures { get; } = ["icons/Logo.png", $"icons/{Icon.Heel}.png", $"icons/{Icon.Sparkle}.png"];

    public static void Build()
    {
        var splash = Canvas.Create("Splash", AboveEverything).Owner;
        splash.Add<AudioSource>().Clip = SoundEffects.Load(SoundEffects.Splash);
        splash.Add<IntroLogo>();
    }
}
