namespace Strutnova.Game.Run;

/// <summary>The scene in which songs are played.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build()
    {
        // TODO(#5)
    }
}
