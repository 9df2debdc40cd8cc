/*
 * Turns each moment into a flat run of note records, in the order of the list it is given. Write
 * pairs a moment with the first span that starts there, Records checks the moment and yields
 * ground, direct code and lane objects in that order, and Record builds each entry. Content that
 * the format cannot express throws and yields no file.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Content.NoteEditor.DTO;
using Strutnova.Game.Content.QarnEditor;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Workbench;

/// <summary>Spells a level's moments out as the records of a note-editor file.</summary>
internal static class NoteEditorDraft
{
    public static MusicDTO.EditData Write(int bpm, List<LevelMoment> moments, List<GroundSpan> spans) => new()
    {
        BPM = bpm,
        maxBlock = Lanes.Count,
        notes = [.. moments.SelectMany(moment => Records(moment, spans.Find(span => span.Start == moment)))],
    };

    private static IEnumerable<MusicDTO.Note> Records(LevelMoment moment, GroundSpan? span)
    {
        // Checked before the first yield; it also guarantees the non-null PlainCode that the loop
        // below relies on.
        if (moment.NewGround is not null || moment.Platforms.Count > 0 || moment.Objects.Any(placed => placed.PlainCode is null)
            || moment.Parameters.ContainsKey(ParamKey.SPIN_TABLE_KEY) || span?.Kind is not (null or SpanKind.Rail or SpanKind.Bridge))
        {
            throw new NotSupportedException($"A note-editor file cannot hold what stands at {moment.Time} s.");
        }

        // A span replaces the platform, so a moment that has both yields only the span.
        if (span is not null)
        {
            yield return Record(span.Kind == SpanKind.Rail ? $"{Code.SLIDER}_{span.Numbers[0]}" : Code.BRIDGE, moment.Time, span.Seconds);
        }
        else if (moment.StartsGround)
        {
            yield return Record(Code.PLATFORM, moment.Time, moment.Duration);
        }

        if (moment.DirectCode is { } code)
        {
            yield return Record(code, moment.Time, moment.Duration);
        }

        foreach (var (metric, plainCode) in moment.Objects)
        {
            // The reader merges lane 0 into a twin at the same time, unless their codes differ. It trims the codes only afterwards.
            yield return Record(metric.x == Lanes.First ? plainCode + " " : plainCode!, moment.Time, seconds: 0, lane: (int)metric.x);
        }
    }

    /// <summary>
    /// A length is stored as a nested note at the end time: 0.25 s from 9.75 nests one at 10. Zero
    /// seconds leaves the list empty.
    /// </summary>
    private static MusicDTO.Note Record(string code, float time, float seconds, int lane = 0) => new()
    {
        param = code,
        timeAppear = time,
        block = lane,
        notes = seconds > 0 ? [new MusicDTO.Note { timeAppear = time + seconds }] : [],
    };
}
