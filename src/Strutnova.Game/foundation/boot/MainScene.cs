namespace Strutnova.Game.Foundation;

/// <summary>The scene that holds the long-lived services and the screens.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static void Build()
    {
        Service<MessageBus>();
        Service<DoOnMainThread>();
    }

    private static T Service<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();
}
