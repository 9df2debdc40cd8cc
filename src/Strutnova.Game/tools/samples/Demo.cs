using Strutnova.Game.Content.NoteEditor.DTO;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Parses a note-editor level and logs it.</summary>
public sealed class Demo : Behaviour
{
    public byte[] txt = [];

    protected override void OnFirstFrame() => Log.Info(new GameContentLevelNote(txt, isEncrypt: false).ToString());
}
