/*
 * Turns a level's moments and ground spans into level-editor data. Write adds one note for each
 * moment, in list order, then lets the ground, platform and object steps fill that note, which
 * they reach as the last one in the file. A note therefore has the same number as its moment, and
 * links between notes are written as positions in the moment list. The list must be in time order,
 * because the ground height at a moment is taken from the last change before it.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;
using Metric = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Workbench;

/// <summary>Spells a level's moments out as the records of a level-editor file.</summary>
internal sealed class LevelEditorDraft(int bpm, List<LevelMoment> moments, List<GroundSpan> spans)
{
    /// <summary>
    /// Filled by Write and kept between calls, so a second Write on the same draft would append
    /// every note again.
    /// </summary>
    private readonly LevelData file = new() { bpm = bpm };

    public LevelData Write()
    {
        foreach (var moment in moments)
        {
            file.notes.Add(new Note { timeAppear = moment.Time, duration = moment.Duration });
            WriteGround(moment);
            WritePlatforms(moment);
            WriteObjects(moment);
        }

        return file;
    }

    private void WriteGround(LevelMoment moment)
    {
        // A span covers its start but not its end: a gap from 2 s to 4 s marks the notes at 2 s
        // and 3 s, and the one at 4 s gets ground again. Where spans overlap, the first in the
        // list wins.
        var span = spans.Find(span => span.Covers(moment));
        var starts = span?.Start == moment;

        // Gaps and cut lanes end at the next note, so every note along them repeats them. Rails and bridges are written once.
        if (span is not null && (starts || span.Kind is SpanKind.Gap or SpanKind.CutLanes))
        {
            WriteSpan(span);
        }
        else if (span is not null)
        {
            // Inside a rail or bridge that began earlier, the note gets no ground height.
            return;
        }

        var (height, solid) = GroundAt(moment);
        // Plain ground at height 0 is written only where a stretch of ground starts, which
        // includes the end of every span.
        if (height != 0 || solid || moment.StartsGround)
        {
            Set(solid ? ParamKey.SOLID_PLATFORM_KEY : ParamKey.PLATFORM_KEY, height);
        }
    }

    private void WriteSpan(GroundSpan span)
    {
        switch (span.Kind)
        {
            case SpanKind.Rail:
                // Replaces the duration copied from the moment, since the note has to last as long
                // as the rail.
                file.notes[^1].duration = span.Seconds;
                Set(ParamKey.SLIDER_KEY, span.Numbers[0]);
                break;
            case SpanKind.LongRail:
                Add(Metric.LONG_SLIDER, Lanes.Middle);
                Set(string.Format(ParamKey.LONG_SLIDER_TARGET, Lanes.Middle), moments.IndexOf(span.End));
                break;
            // Has to stand before the plain Bridge case, which would otherwise take every bridge.
            case SpanKind.Bridge when GroundAt(span.Start).Height != 0:
                throw new InvalidOperationException($"The bridge at {span.Start.Time} s is not at height 0: use LongBridge.");
            case SpanKind.Bridge:
                file.notes[^1].duration = span.Seconds;
                Add(Metric.BRIDGE, Lanes.Middle);
                break;
            case SpanKind.LongBridge:
                Add(Metric.LONG_BRIDGE, Lanes.Middle);
                Set(string.Format(ParamKey.LONG_BRIDGE_TARGET, Lanes.Middle), moments.IndexOf(span.End));
                // A difference, not a height: from ground 2 to ground 5 it is 3, and it is
                // negative when the bridge falls.
                Set(string.Format(ParamKey.LONG_BRIDGE_HEIGHT, Lanes.Middle), GroundAt(span.End).Height - GroundAt(span.Start).Height);
                break;
            case SpanKind.Gap:
                Set(ParamKey.EMPTY_PLATFORM_KEY, 1);
                break;
            case SpanKind.CutLanes:
                Array.ForEach(span.Numbers, lane => Add(Metric.CUT_LANE, lane));
                break;
        }
    }

    /// <summary>A lane's platform ends at the next note too, so every note along it gets one.</summary>
    private void WritePlatforms(LevelMoment moment)
    {
        // Looks back over all earlier moments, since a platform is stored only where it begins.
        // One from 1 s until 3 s is written at 1 s and 2 s, but not at 3 s.
        var standing = moments.Where(start => start.Time <= moment.Time).SelectMany(start => start.Platforms);
        foreach (var platform in standing.Where(platform => platform.End.Time > moment.Time))
        {
            Add(platform.Solid ? Metric.SINGLE_SOLID_PLATFORM : Metric.SINGLE_PLATFORM, platform.Lane);
            Set(platform.Solid ? ParamKey.SINGLE_SOLID_PLATFORM : $"{ParamKey.SINGLE_PLATFORM_KEY}_{platform.Lane}", platform.Height);
        }
    }

    private void WriteObjects(LevelMoment moment)
    {
        var note = file.notes[^1];
        note.metrics.AddRange(moment.Objects.Select(placed => placed.Metric));
        note.noteParams.AddRange(moment.Parameters.Select(pair => new NoteParams { key = pair.Key, value = pair.Value }));
        foreach (var (key, target) in moment.Pointers)
        {
            Set(key, moments.IndexOf(target));
            if (key.StartsWith(ParamKey.JUMP_KEY, StringComparison.Ordinal))
            {
                // What follows the jump prefix in the key is the pad's lane, so each pad gets its
                // own path.
                WriteJumpPath(moment, target, lane: key[ParamKey.JUMP_KEY.Length..]);
            }
        }

        // Checked last, when the ground and object steps have already put their cells on the note.
        if (moment.DirectCode is { } code)
        {
            // Any cell on the note would replace the coded object, or at least a library obstacle's own cells.
            if (note.HasMetricType(Metric.OBSTACLE) || note.HasMetricType(Metric.MOVING_OBSTACLE)
                || (code.StartsWith(Constants.ObjectDefine.LIBRARY_OBSTACLE, StringComparison.Ordinal) && HasGroundCells(note)))
            {
                throw new InvalidOperationException(
                    $"{code} at {moment.Time} s shares its note with boxes, a bridge, a long rail or cut lanes.");
            }

            note.noteParams.Add(new NoteParams { key = ParamKey.OBJECT_DEFINE_KEY, value = code });
        }
    }

    private void WriteJumpPath(LevelMoment pad, LevelMoment landing, string lane)
    {
        // Every moment strictly between pad and landing gives a slot, empty if it has no air item,
        // so that the slots stay in step with the notes. A pad at note 4 and a landing at note 8
        // give three slots.
        var slots = moments.Where(moment => moment.Time > pad.Time && moment.Time < landing.Time)
            .Select(moment => moment.AirItem is var (kind, itemLane) ? $"{kind}_{itemLane}" : "");
        file.JumpPaths.Add(new JumpPath { ID = $"{moments.IndexOf(pad)}_{lane}", Data = ObjectCode.Join(slots) });
    }

    private static bool HasGroundCells(Note note) =>
        new[] { Metric.CUT_LANE, Metric.BRIDGE, Metric.LONG_BRIDGE, Metric.LONG_SLIDER }.Any(note.HasMetricType);

    /// <summary>
    /// Moments without a ground change are passed over, and before the first change the ground is
    /// at height 0 and not solid.
    /// </summary>
    private (int Height, bool Solid) GroundAt(LevelMoment moment) =>
        moments.LastOrDefault(change => change.Time <= moment.Time && change.NewGround is not null)?.NewGround ?? (0, false);

    private void Add(string type, int lane) => file.notes[^1].metrics.Add(new MetricNote { x = lane, type = type });

    private void Set(string key, int value) => file.notes[^1].noteParams.Add(new NoteParams { key = key, value = ObjectCode.Text(value) });
}
