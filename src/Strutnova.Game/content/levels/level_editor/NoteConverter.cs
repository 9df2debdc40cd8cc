/*
 * Turns one editor note into the ordered list of game objects that LevelContent numbers and adds
 * to the level. Ground comes first, then whatever the note's metrics call for, and last, if there
 * is one, a piece that carries the loose cells. Metrics say what stands where, while targets,
 * sizes and heights are looked up among the note's parameters, mostly under keys built from the
 * metric's lane. An object that lacks a parameter it needs is left out. Heights go into the
 * caller's DistinctNote, which LevelContent reads once the list is back.
 */
using Cell = Strutnova.Game.Content.ObjectDefine;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content.QarnEditor;

/// <summary>Translates one editor note from the editor's vocabulary into the game's object codes.</summary>
internal sealed class NoteConverter
{
    private readonly LevelData content;
    /// <summary>
    /// Position in the level's notes, which also forms the first half of a jump path's ID.
    /// </summary>
    private readonly int noteIndex;
    private readonly Note source;
    private readonly DistinctNote distinctNote;
    private readonly List<LevelNote> notes = [];

    // One list for every note that carries cells, so that the earlier ones also see the cells found later.
    private readonly List<Cell> cells = [];

    private NoteConverter(LevelData content, int noteIndex, DistinctNote distinctNote)
    {
        this.content = content;
        this.noteIndex = noteIndex;
        this.distinctNote = distinctNote;
        source = content.notes[noteIndex];
    }

    /// <summary>
    /// The objects of one editor note, ground first. Also writes the note's heights into <paramref name="distinctNote"/>.
    /// </summary>
    public static List<LevelNote> CheckAndCreateLevelNote(LevelData content, int noteIndex, DistinctNote distinctNote) =>
        new NoteConverter(content, noteIndex, distinctNote).Convert();

    private List<LevelNote> Convert()
    {
        AddBasePiece();
        // Must follow AddBasePiece, since a non-empty list here means that the note already has
        // its ground. A slider with a "pl" parameter, for example, still sets the track height but
        // gets no platform besides.
        AddCutLanes(AddPlatform(hasBasePiece: notes.Count > 0));
        if (Value(ParamKey.SPIN_TABLE_KEY) is { } speed)
        {
            Add(ObjectCode.Join(Code.SPIN_TABLE, speed));
        }

        source.metrics.ForEach(AddMetric);
        // Obstacle metrics win over an "objectDefine" parameter. Either way a single object
        // carries the cells, however many obstacles stand on the note.
        if (source.HasMetricType(ObjectDefine.OBSTACLE) || source.HasMetricType(ObjectDefine.MOVING_OBSTACLE))
        {
            Add(Code.OBSTACLE).objectDefines = cells;
        }
        else if (source.GetParams(ParamKey.OBJECT_DEFINE_KEY) is { } direct)
        {
            Add(direct.value).objectDefines = cells;
        }

        return notes;
    }

    /// <summary>
    /// The first match wins, so a note gets at most one base piece. A long bridge without its
    /// target or height adds nothing, which leaves AddPlatform free to lay a platform.
    /// </summary>
    private void AddBasePiece()
    {
        if (Value(ParamKey.SLIDER_KEY) is { } requirement)
        {
            Add(ObjectCode.Join(Code.SLIDER, requirement)).objectDefines = cells;
        }
        else if (Value(ParamKey.EMPTY_PLATFORM_KEY) is not null)
        {
            Add(Code.EMPTY_PLATFORM);
        }
        else if (source.HasMetricType(ObjectDefine.BRIDGE))
        {
            Add(Code.BRIDGE);
        }
        else if (source.TryGetMetricType(ObjectDefine.LONG_BRIDGE, out var bridge))
        {
            if (Value(ParamKey.LONG_BRIDGE_TARGET, bridge) is { } target && Value(ParamKey.LONG_BRIDGE_HEIGHT, bridge) is { } rise)
            {
                Add(Code.LONG_BRIDGE).parameter = ObjectCode.Join(target, rise);
            }
        }
        else if (source.TryGetMetricType(ObjectDefine.LONG_SLIDER, out var rail) && Value(ParamKey.LONG_SLIDER_TARGET, rail) is { } target)
        {
            Add(Code.LONG_SLIDER).parameter = target;
        }
    }

    private LevelNote? AddPlatform(bool hasBasePiece)
    {
        if (!source.TryGetParams(ParamKey.PLATFORM_KEY, out var height) && !source.TryGetParams(ParamKey.SOLID_PLATFORM_KEY, out height))
        {
            return null;
        }

        // A value that is no integer gives height 0, whereas AddLanePlatform falls back to 1.
        distinctNote.baseHeight = ObjectCode.Integer(height.value) ?? 0;

        // The key is found in any case but compared exactly: level files write "PL" to get a solid platform.
        return hasBasePiece ? null : Add(height.key == ParamKey.PLATFORM_KEY ? Code.PLATFORM : Code.SOLID_PLATFORM);
    }

    private void AddCutLanes(LevelNote? platform)
    {
        var lanes = source.metrics.Where(metric => metric.type == ObjectDefine.CUT_LANE).Select(metric => ObjectCode.Text(metric.x))
            .ToList();
        if (lanes.Count > 0)
        {
            // A note without a platform of its own gets a plain one to cut, even beside a base
            // piece.
            platform ??= Add(Code.PLATFORM);
            // The platform's code has to move into the parameter before the next line overwrites
            // it. Cuts in lanes 1 and 3 give that code followed by "_1_3".
            platform.parameter = ObjectCode.Join([platform.objectDefine, .. lanes]);
            platform.objectDefine = Code.CUT_LANE;
        }
    }

    private void AddMetric(MetricNote metric)
    {
        // The lane as text completes the parameter keys: for 2, a slope looks up "slopetarget_2"
        // and "slope_height_2".
        var x = ObjectCode.Text(metric.x);
        var lane = (int)metric.x;
        switch (metric.GetMetricType())
        {
            case var type when Is(type, ObjectDefine.HOLE):
                AddWhenComplete(lane, Code.HOLE, Value($"{ParamKey.HOLE_KEY}{x}_x"), Value($"{ParamKey.HOLE_KEY}{x}_z"));
                break;
            case var type when Is(type, ObjectDefine.JUMP):
                // Note 7 with a jump in lane 2 looks for the ID "7_2". A missing path becomes
                // empty text, not null, so the jump still counts as complete.
                var path = content.GetJumpPath(ObjectCode.Join(ObjectCode.Text(noteIndex), x))?.Data ?? "";
                var slots = Value(ParamKey.JUMP_ITEM_KEY + x) is { } item ? ObjectCode.Join(path, item) : path;
                AddWhenComplete(lane, Code.JUMP, Value(ParamKey.JUMP_KEY + x), slots);
                break;
            case var type when Is(type, ObjectDefine.SLOPE):
                AddWhenComplete(lane, Code.SLOPE, Value(ParamKey.SLOPE_KEY + x), Value(ParamKey.SLOPE_HEIGHT_KEY + x));
                break;
            case var type when Is(type, ObjectDefine.DOWNSLOPE):
                AddWhenComplete(lane, Code.SLOPE, Value(ParamKey.DOWN_SLOPE_KEY + x), Value(ParamKey.DOWN_SLOPE_HEIGHT_KEY + x));
                break;
            case var type when Is(type, ObjectDefine.STAIR):
                AddWhenComplete(lane, Code.STAIR, Value(ParamKey.STAIR_TARGET_KEY + x), Value(ParamKey.STAIR_HEIGHT_KEY + x),
                    Value(ParamKey.STAIR_STEP_WIDTH_KEY + x), Value(ParamKey.STAIR_ITEM_KEY + x) ?? "");
                break;
            case var type when Is(type, ObjectDefine.SINGLE_SOLID_PLATFORM):
                // This key holds no lane, so several such metrics on one note share its value.
                if (Value(ParamKey.SINGLE_SOLID_PLATFORM) is { } solidHeight)
                {
                    AddLanePlatform(ObjectCode.Join(Code.SINGLE_SOLID_PLATFORM, solidHeight), lane, solidHeight);
                }

                break;
            case var type when Is(type, ObjectDefine.SINGLE_PLATFORM):
                if (Value(ObjectCode.Join(ParamKey.SINGLE_PLATFORM_KEY, x)) is { } height)
                {
                    AddLanePlatform(Code.SINGLE_PLATFORM, lane, height).parameter = height;
                }

                break;
            case var type when TrackKinds.InLane(type) is { } kind:
                AddInLane(kind, lane);
                break;
            default:
                // A kind that nothing above claims becomes a cell. It keeps its full type, with
                // the parts after the separator, and its coordinates are cut to whole numbers.
                cells.Add(new Cell(metric.x, metric.y, metric.z, metric.type));
                break;
        }
    }

    /// <summary>A kind that needs nothing from the note but its lane, such as a heel or a spike.</summary>
    private void AddInLane(TrackKind kind, int lane)
    {
        var note = Add(kind.Code, lane);
        if (kind.CarriesCells)
        {
            note.objectDefines = cells;
        }
    }

    private LevelNote AddLanePlatform(string code, int lane, string height)
    {
        distinctNote.AddExtraHeight(ObjectCode.Integer(height) ?? 1, lane);
        return Add(code, lane);
    }

    /// <summary>
    /// Null marks a missing parameter and drops the object. Empty text passes and keeps its place
    /// among the parts, so later parts do not shift.
    /// </summary>
    private void AddWhenComplete(int lane, params string?[] parts)
    {
        if (!parts.Contains(null))
        {
            Add(ObjectCode.Join(parts!), lane);
        }
    }

    /// <summary>
    /// Leaves index, noteID and platformHeight for LevelContent to fill in.
    /// </summary>
    private LevelNote Add(string code, int lane = 0)
    {
        notes.Add(new LevelNote { timeAppear = source.timeAppear, duration = source.duration, objectDefine = code, lane = lane });
        return notes[^1];
    }

    private string? Value(string key) => source.TryGetParams(key, out var param) ? param.value : null;

    private string? Value(string keyFormat, MetricNote metric) => Value(string.Format(keyFormat, ObjectCode.Text(metric.x)));

    /// <summary>
    /// Ignores case, unlike the exact comparison that finds bridges, long sliders and obstacles.
    /// </summary>
    private static bool Is(string type, string name) => type.Equals(name, StringComparison.OrdinalIgnoreCase);
}
