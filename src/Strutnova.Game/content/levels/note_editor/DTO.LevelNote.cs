/*
 * GameContentLevelNote builds these from the file's records, and LevelContent copies each into the
 * game's own LevelNote.
 */
using System.Text.Json.Serialization;

namespace Strutnova.Game.Content.NoteEditor.DTO;

/// <summary>A note of a note-editor file, after its repeats have been merged.</summary>
public sealed class LevelNote : IJsonOnDeserialized
{
    public int index;
    /// <summary>
    /// Counts the kept notes from 1, while index is the record's place in the file: if record 1 of
    /// three merges away, index runs 0, 2 and noteID 1, 2.
    /// </summary>
    public int noteID;
    public float timeAppear;
    public float duration;
    public string objectDefine = "";
    public int lane;

    public LevelNote()
    {
    }

    public LevelNote(LevelNote note)
    {
        (index, noteID, timeAppear, duration) = (note.index, note.noteID, note.timeAppear, note.duration);
        (objectDefine, lane) = (note.objectDefine, note.lane);
    }

    void IJsonOnDeserialized.OnDeserialized() => objectDefine = objectDefine.Trim();
}
