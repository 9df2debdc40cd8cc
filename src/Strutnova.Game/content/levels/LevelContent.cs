using Strutnova.Game.Content.NoteEditor.DTO;
using Strutnova.Game.Content.QarnEditor;

namespace Strutnova.Game.Content;

/// <summary>The track of one song, whichever kind of file it was read from.</summary>
public sealed class LevelContent
{
    public int bpm;

    /// <summary>Every object of the level, in time order.</summary>
    public List<LevelNote> notes = [];

    /// <summary>The musical notes. Slopes, stairs, jumps and long pieces name their ends by position in this list.</summary>
    public List<DistinctNote> distinctNotes = [];

    public LevelContent(LevelData content)
    {
        bpm = content.bpm;
        for (var id = 0; id < content.notes.Count; id++)
        {
            var distinctNote = new DistinctNote(id, content.notes[id].timeAppear, content.notes[id].duration);
            distinctNotes.Add(distinctNote);
            foreach (var note in NoteConverter.CheckAndCreateLevelNote(content, id, distinctNote))
            {
                note.index = notes.Count;
                note.noteID = id;
                note.platformHeight = distinctNote.baseHeight;
                notes.Add(note);
            }
        }

        // The editor closes a level with a flat platform, where the finish will stand.
        if (GetLastNote() is { objectDefine: Constants.ObjectDefine.PLATFORM, platformHeight: 0 })
        {
            notes.RemoveAt(notes.Count - 1);
        }
    }

    public LevelContent(GameContentLevelNote content)
    {
        bpm = content.bpm;
        foreach (var note in content.notes ?? [])
        {
            notes.Add(new LevelNote(note));
            distinctNotes.Add(new DistinctNote(note));
        }
    }

    public LevelNote? GetLastNote() => notes.Count > 0 ? notes[^1] : null;

    public DistinctNote? DistinctNoteAt(int? position) =>
        position is { } at && at >= 0 && at < distinctNotes.Count ? distinctNotes[at] : null;
}
