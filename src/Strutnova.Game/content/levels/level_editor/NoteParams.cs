namespace Strutnova.Game.Content.QarnEditor;

/// <summary>One parameter of an editor note.</summary>
public sealed class NoteParams
{
    public string key = "";
    public string value = "";
}
