namespace Strutnova.Game.Content.QarnEditor;

/// <summary>The pick-ups along the arc of one jump pad, which is named by its note's position and its lane.</summary>
public sealed class JumpPath
{
    public string ID = "";
    public string Data = "";
}
