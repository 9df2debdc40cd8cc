namespace Strutnova.Game.Foundation;

/// <summary>
/// The names of the scenes, which the boot and the tools load by name. The scenes themselves are composed by the launcher, above
/// everything they hold.
/// </summary>
public static class SceneNames
{
    public const string Main = "Main";

    public const string Gameplay = "Gameplay";
}
