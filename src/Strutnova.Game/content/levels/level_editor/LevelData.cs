namespace Strutnova.Game.Content.QarnEditor;

/// <summary>The root record of a level-editor file.</summary>
public sealed class LevelData
{
    public int bpm;
    public float speed;
    public float offset;
    public List<Note> notes = [];
    public List<JumpPath> JumpPaths = [];

    public JumpPath? GetJumpPath(string ID) => JumpPaths.Find(path => path.ID == ID);
}
