using Strutnova.Game.Foundation;
using Cell = Strutnova.Game.Content.QarnEditor.ObjectDefine;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>
/// Sets a piece up from its note before it is placed (holes, jumps, slopes, stairs, platforms, the spin table), and spawns what
/// comes along with the level's own objects: pick-ups on jumps and stairs, the first rail's hint, and the notes' numbers.
/// </summary>
public sealed class PieceSetUp
{
    private const float DeepestStep = 1000;

    private readonly TrackMeasures measures;
    private readonly ITrackObjects objects;

    // Made once: a delegate made from a method at each label would be garbage at each label.
    private readonly Action<ItemBase> onLabelDestroy;

    /// <summary>The lanes that holes take away, by note.</summary>
    private readonly Dictionary<int, List<int>> unwalkableLanesDict = [];
    private SpinTable? spinTable;
    private int spinTableIndex = -1;

    /// <summary>The z of the first rail that a new player meets: -1 before there is one, and 0 once its hint has been placed.</summary>
    private float firstSliderTimeAppear = -1;
    private Collectable? prevCollectableItem;
    private int debugNumberIndex;

    public PieceSetUp(TrackMeasures measures, ITrackObjects objects) =>
        (this.measures, this.objects, onLabelDestroy) = (measures, objects, OnLabelDestroy);

    private LevelContent Level => measures.Level;

    /// <summary>The spin table and the rail's hint start over with the level; the notes' numbers start over with the spawning.</summary>
    public void Reset()
    {
        unwalkableLanesDict.Clear();
        (spinTableIndex, firstSliderTimeAppear) = (-1, -1);
        prevCollectableItem = null;
    }

    /// <summary>A new pass of the endless mode may have a spin table at the same note as the last.</summary>
    public void NewPass() => spinTableIndex = -1;

    public int GetMapHeightAt(int noteID, int lane) => GetDistinceNoteAt(noteID)?.GetHeightAtLane(lane) ?? 0;

    public int GetMapHeightAt(float timeAppear) =>
        Level.distinctNotes.Find(note => Maths.Approximately(note.timeAppear, timeAppear))?.baseHeight ?? 0;

    public DistinctNote? GetDistinceNoteAt(int noteID) => Level.DistinctNoteAt(noteID);

    public List<int>? GetUnwalkableLanes(int noteIndex) => unwalkableLanesDict.GetValueOrDefault(noteIndex);

    /// <summary>Hands an object what it needs before it is placed. False when its note is unusable, and it should go back.</summary>
    public bool Prepare(ItemBase item, string objectDefine, LevelBuilder.ObjectInfo? objectInfo)
    {
        (item as Heels)?.InitRenderer(objectDefine);
        (item as Obstacle2)?.InitWithData(objectDefine, force: true, objectInfo);
        if (item is Collectable collectable)
        {
            Reserve(collectable, Constants.Tags.PLAYER);
        }

        return objectInfo?.noteData is not { } note || SetUpFromNote(item, objectInfo, note);
    }

    /// <summary>Lets a pick-up be taken only by these: the player's tag, or a rival's tag and id.</summary>
    public static void Reserve(Collectable item, params ReadOnlySpan<string> takers)
    {
        item.HitChecker.DoReset();
        foreach (var taker in takers)
        {
            item.HitChecker.AddHitableObject(taker);
        }
    }

    /// <summary>Spawns what goes along with an object just placed: the pick-ups over a jump or on a stair.</summary>
    public void ProcessAfterSpawn(ItemBase item)
    {
        if (item is MidPump pump)
        {
            CreateItemsOnAir(pump, item.Loop);
        }
        else if (item is Stair stair)
        {
            CreateItemsOnStair(stair, item.Loop);
        }
    }

    public void CheckFirstTimeAppearSlider(MapItemBase item)
    {
        if (item is DoubleSlider && firstSliderTimeAppear < 0 && Preferences.GetInt(Constants.Prefs.FIRST_TIME_SEE_SLIDER) == 0
            && !UserDataService.Instance.IsFinishTutorial())
        {
            firstSliderTimeAppear = item.Transform.Position.Z;
        }
    }

    /// <summary>Points at the last pick-up before the first rail, once the first one beyond it shows which that is.</summary>
    public void CheckAndAddSliderArrow(ItemBase item)
    {
        if (item is not Collectable collectable || firstSliderTimeAppear <= 0)
        {
            return;
        }

        if (prevCollectableItem is not null && item.Transform.Position.Z > firstSliderTimeAppear)
        {
            prevCollectableItem.AddArrow();
            firstSliderTimeAppear = 0;
        }

        prevCollectableItem = collectable;
    }

    /// <summary>Numbers the notes from the first again, as the spawning starts.</summary>
    public void StartNumbering() => debugNumberIndex = 0;

    public void CheckAndCreateDebugNumber(int loop)
    {
        if (!measures.Options.ShowNoteIndex || debugNumberIndex >= Level.distinctNotes.Count
            || measures.Layout.GetNoteDataAt(debugNumberIndex++) is not { } note)
        {
            return;
        }

        if (objects.Take(Code.DEBUG_NUMBER, info: null) is not { } label)
        {
            Log.Warning("item is null! " + note.objectDefine);
            return;
        }

        var info = new LevelBuilder.ObjectInfo(debugNumberIndex, note) { objectDefine = Code.DEBUG_NUMBER };
        label.NotifyOnDestroy(onLabelDestroy);
        label.Init(info, measures.Target, measures.Start.WithZ(measures.TrackZ(note.timeAppear, loop)), loop);
    }

    private bool SetUpFromNote(ItemBase item, LevelBuilder.ObjectInfo info, LevelNote note)
    {
        switch (item)
        {
            case GroundHole hole:
                hole.InitWithData(info.param);
                BlockLanes(hole, info, note);
                break;
            case MidPump pump:
                pump.InitWithData(info.param);
                return pump.IsInit();
            case Slope slope:
                return SetUpSlope(slope, info.param, note);
            case Stair stair:
                return SetUpStair(stair, info.param);
            case SpinTable table:
                (spinTable, spinTableIndex) = (table, note.noteID);
                table.InitWithData(info.param);
                break;
            case Collectable or Obstacle when note.noteID == spinTableIndex && spinTable is { Owner.ActiveSelf: true }:
                spinTable.AddToSpinTable(item);
                break;
            case SingleSolidPlatform solid:
                solid.InitWithData(ObjectCode.Integer(info.param) ?? 1, Distance(SecondsToNextNote(note)));
                break;
            case SinglePlatform platform:
                platform.InitWithData(Distance(note.timeAppear + SecondsToNextNote(note)) - Distance(note.timeAppear));
                break;
        }

        return true;
    }

    /// <summary>
    /// Marks the hole's lanes at its own note and at every later one that it reaches, so that no rival heel is put there.
    /// </summary>
    private void BlockLanes(GroundHole hole, LevelBuilder.ObjectInfo info, LevelNote note)
    {
        var farEnd = measures.TrackZ(info.timeAppear, measures.Loop) + hole.GetLength();
        var reached = measures.Layout.Items.Skip(info.index + 1).Where(later => later.NoteId > note.noteID)
            .TakeWhile(later => hole.scaleZ > 1 && measures.TrackZ(later.timeAppear, measures.Loop) <= farEnd).Select(later => later.NoteId);
        foreach (var noteId in reached.Prepend(note.noteID))
        {
            unwalkableLanesDict[noteId] = [.. (GetUnwalkableLanes(noteId) ?? []).Union(hole.GetLanesInHole(note.lane))];
        }
    }

    private bool SetUpSlope(Slope slope, string? param, LevelNote note)
    {
        var index = ObjectCode.Integer(ObjectCode.Part(param, 0));
        if (Level.DistinctNoteAt(index) is not { } otherEnd
            || ObjectCode.Integer(ObjectCode.Part(param, 1)) is not ({ } rise and <= LevelFile.GreatestHeight))
        {
            Log.Error("error slope param " + param);
            return false;
        }

        var length = Distance(MathF.Abs(otherEnd.timeAppear - note.timeAppear));
        slope.InitWithData(
            GetMapHeightAt(note.noteID, note.lane), rise, length, index > note.noteID ? Slope.SlopeType.Up : Slope.SlopeType.Down);
        return true;
    }

    private bool SetUpStair(Stair stair, string? param)
    {
        if (param?.Split(ObjectCode.Separator) is not [var index, var height, var depth, var pickUp, ..])
        {
            return false;
        }

        var (steps, stepDepth) = (ObjectCode.Integer(height) ?? 0, ObjectCode.Number(depth) ?? 0);
        if (GetDistinceNoteAt(ObjectCode.Integer(index) ?? 0) is not { } end || steps > LevelFile.GreatestHeight
            || MathF.Abs(stepDepth) > DeepestStep)
        {
            Log.Error("error stair param " + param);
            return false;
        }

        stair.InitWithData(steps, end.timeAppear, stepDepth, pickUp);
        return true;
    }

    /// <summary>How far the runner comes in so many seconds of the pass played now.</summary>
    private float Distance(float seconds) => measures.Distance(seconds, measures.Loop);

    private float SecondsToNextNote(LevelNote note) => GetDistinceNoteAt(note.noteID + 1)?.timeAppear - note.timeAppear ?? 0;

    // The slots are read with plain loops: a query zipping the notes with the slots is code that is compiled only when first
    // used, which was the step of the first jump pad of a song.
    private void CreateItemsOnAir(MidPump pump, int loop)
    {
        var airItems = new List<ItemBase>();
        var pad = pump.levelNote;
        var notes = Level.distinctNotes;

        // One slot for each note that the jump passes over: a pick-up and its lane, or nothing. A pick-up's kind holds until
        // another is named, and a part that is neither a lane nor empty names a kind without taking a note.
        var (next, end) = (Math.Max(pad.NoteId + 1, 0), Math.Min(pump.endNote.noteID, notes.Count));
        var kind = Code.AIR_DIAMOND;
        var parts = (pad.param ?? "").Split(ObjectCode.Separator);
        for (var i = 1; i < parts.Length && next < end; i++)
        {
            var part = parts[i];
            kind = part switch { Cell.DIAMOND => Code.AIR_DIAMOND, Cell.HEEL => Code.AIR_HEEL, _ => kind };
            if (ObjectCode.Integer(part) is { } lane)
            {
                PlaceOnAir(pump, loop, notes[next++], kind, lane, airItems);
            }
            else if (part.Length == 0)
            {
                next++;
            }
        }

        pump.AddAirItems(airItems);
    }

    private void PlaceOnAir(MidPump pump, int loop, DistinctNote note, string kind, int lane, List<ItemBase> airItems)
    {
        if (objects.Take(kind, info: null) is not Collectable item)
        {
            return;
        }

        var pad = pump.levelNote;
        var flown = (note.timeAppear - pad.timeAppear) / pump.jumpTime;
        var y = MathfUtils.Bezier(pump.startPosition.Y, pump.maxJumpHeight, pump.destination.Y, flown);
        item.SetAirItemLane(lane is >= Lanes.First and <= Lanes.Count ? lane : Lanes.Middle);
        var position = new Vector3(0, y, measures.TrackZ(note.timeAppear, loop));
        objects.Place(item, new LevelBuilder.ObjectInfo(0, note.timeAppear, 0, kind), position, loop);
        item.SetStayOnGround(true);
        airItems.Add(item);
    }

    private void CreateItemsOnStair(Stair stair, int loop)
    {
        if (stair.StairItem() is not { } code)
        {
            return;
        }

        foreach (var position in stair.GetSpawnPositions())
        {
            if (objects.Take(code, info: null) is { } item)
            {
                objects.Place(item, new LevelBuilder.ObjectInfo(0, 0, 0, code) { noteData = stair.levelNote.noteData }, position, loop);
            }
        }
    }

    /// <summary>A note's number that goes back is followed by the next note's.</summary>
    private void OnLabelDestroy(ItemBase label)
    {
        objects.Items.Remove(label);
        CheckAndCreateDebugNumber(label.Loop);
    }
}
