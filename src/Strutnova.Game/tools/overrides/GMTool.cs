namespace Strutnova.Game.Tools;

/// <summary>The hidden developer menu, and the one place where the game asks for developer overrides.</summary>
public sealed partial class GMTool : SingletonMono<GMTool>
{
    public static void Show()
    {
        // TODO(#16)
    }

    /// <summary>Appends a line to the on-screen log panel while that is open.</summary>
    public static void Log(string text)
    {
        // TODO(#16)
    }
}
