namespace Strutnova.Game.Presentation;

/// <summary>The first scene: the logo, then the main scene.</summary>
public static class SplashScene
{
    public static void Build() => Scenes.Load(MainScene.Name); // TODO(#9)
}
