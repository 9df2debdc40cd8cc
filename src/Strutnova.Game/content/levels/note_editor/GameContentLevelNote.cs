using System.Text;

namespace Strutnova.Game.Content.NoteEditor.DTO;

/// <summary>Reads a note-editor file into a flat list of notes. Malformed JSON throws.</summary>
public sealed class GameContentLevelNote
{
    public int bpm;

    /// <summary>Null when the file was empty.</summary>
    public List<LevelNote>? notes;

    private readonly Dictionary<string, LevelNote> baseNoteMapper = [];

    /// <param name="data">The file's bytes.</param>
    /// <param name="isEncrypt">Changes nothing: level files are never encrypted.</param>
    public GameContentLevelNote(byte[] data, bool isEncrypt)
    {
        var json = Encoding.UTF8.GetString(data).Trim();
        if (json.Length == 0)
        {
            return;
        }

        // The editor saves its files with a byte-order mark.
        var file = RecordJson.Read<MusicDTO.EditData>(json[0] == '{' ? json : json[1..]) ?? new();
        bpm = file.BPM;
        notes = [];
        for (var index = 0; index < file.notes.Count; index++)
        {
            var record = file.notes[index];
            var key = ObjectCode.Join(ObjectCode.Text(record.timeAppear), record.param);
            if (baseNoteMapper.TryGetValue(key, out var earlier) && TryMerge(earlier, record))
            {
                continue;
            }

            var endTime = record.notes.Count > 0 ? record.notes[^1].timeAppear : record.timeAppear;
            notes.Add(new LevelNote
            {
                index = index,
                noteID = notes.Count + 1,
                timeAppear = MathF.Min(record.timeAppear, endTime),
                duration = MathF.Abs(endTime - record.timeAppear),
                objectDefine = record.param.Trim(),
                lane = record.block,
            });
            baseNoteMapper.TryAdd(key, notes[^1]);
        }
    }

    public LevelNote? GetLastNote() => notes?.LastOrDefault();

    public override string ToString() => RecordJson.Write(this);

    /// <summary>Lane 0 also means "no lane", so it gives way to any other lane of the same object at the same time.</summary>
    private static bool TryMerge(LevelNote earlier, MusicDTO.Note record)
    {
        if (earlier.lane == 0)
        {
            earlier.lane = record.block;
        }

        return record.block == 0 || record.block == earlier.lane;
    }

    /// <summary>Draws an object for a note that has none.</summary>
    private static string AutoGenerateObjs(bool isSingleNote) => (isSingleNote, Rng.Range(0, 100)) switch
    {
        (true, < 60) => "h1",
        (true, < 70) => "pl_1",
        (true, var draw) => string.Format("oc_{0}_0", draw % 5),
        (false, < 50) => "br",
        (false, _) => "slider_1",
    };
}
