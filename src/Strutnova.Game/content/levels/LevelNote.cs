using System.Text.Json.Serialization;

namespace Strutnova.Game.Content;

/// <summary>One object of a level: what it is, and when and in which lane the runner meets it.</summary>
public sealed class LevelNote : IJsonOnDeserialized
{
    public int index;

    /// <summary>The musical note this object came from. Several objects can share one.</summary>
    public int noteID;
    public float timeAppear;
    public float duration;
    public string objectDefine = "";
    public int lane;

    /// <summary>The height of the whole track at this note, in heels.</summary>
    public int platformHeight;

    /// <summary>The parameters that do not travel inside <see cref="objectDefine"/>.</summary>
    public string? parameter;
    public List<ObjectDefine>? objectDefines;

    public LevelNote()
    {
    }

    public LevelNote(NoteEditor.DTO.LevelNote note)
    {
        (index, noteID, timeAppear, duration) = (note.index, note.noteID, note.timeAppear, note.duration);
        (objectDefine, lane) = (note.objectDefine, note.lane);
    }

    /// <summary>Copies what and where the note is, but not its height, parameter or cells.</summary>
    public LevelNote(LevelNote note)
    {
        (index, noteID, timeAppear, duration) = (note.index, note.noteID, note.timeAppear, note.duration);
        (objectDefine, lane) = (note.objectDefine, note.lane);
    }

    public bool IsSlider => objectDefine.Contains(Constants.ObjectDefine.SLIDER);

    public bool IsPlatform => objectDefine.Contains(Constants.ObjectDefine.PLATFORM);

    public bool HasObjectDefine => objectDefines is { Count: > 0 };

    void IJsonOnDeserialized.OnDeserialized() => objectDefine = objectDefine.Trim();
}
