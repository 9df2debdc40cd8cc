namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    private const float DeepestStep = 1000;

    /// <summary>The lanes that holes take away, by note.</summary>
    private readonly Dictionary<int, List<int>> unwalkableLanesDict = [];
    private SpinTable? spinTable;
    private int spinTableIndex = -1;

    /// <summary>Registers an object that its owner took from a pool itself.</summary>
    public void AddActiveItem(ItemBase? item, string objectDefine)
    {
        item?.NotifyOnDestroy(OnItemDestroy);
        ProccessNewItem(item, objectDefine, objectInfo: null);
    }

    public int GetMapHeightAt(int noteID, int lane) => GetDistinceNoteAt(noteID)?.GetHeightAtLane(lane) ?? 0;

    public int GetMapHeightAt(float timeAppear) =>
        content.distinctNotes.Find(note => Maths.Approximately(note.timeAppear, timeAppear))?.baseHeight ?? 0;

    public DistinctNote? GetDistinceNoteAt(int noteID) => content.DistinctNoteAt(noteID);

    public List<int>? GetUnwalkableLanes(int noteIndex) => unwalkableLanesDict.GetValueOrDefault(noteIndex);

    /// <summary>
    /// Hands an object what it needs before it is placed, and lists it. One whose note is unusable goes back to its pool.
    /// </summary>
    private void ProccessNewItem(ItemBase? item, string objectDefine, LevelBuilder.ObjectInfo? objectInfo)
    {
        if (item is null)
        {
            return;
        }

        (item as Heels)?.InitRenderer(objectDefine);
        (item as Obstacle2)?.InitWithData(objectDefine, force: true, objectInfo);
        if (item is Collectable collectable)
        {
            Reserve(collectable, Constants.Tags.PLAYER);
        }

        if (objectInfo?.noteData is { } note && !SetUpFromNote(item, objectInfo, note))
        {
            item.Owner.SetActive(false);
            return;
        }

        (item is MapItemBase ? activeMapItems : activeItems).Add(item);
        if (item is Heels or Ball)
        {
            heels.Track((Collectable)item);
        }

        OnActiveItemsAdded?.Invoke();
    }

    private static void Reserve(Collectable item, params ReadOnlySpan<string> takers)
    {
        item.HitChecker.DoReset();
        foreach (var taker in takers)
        {
            item.HitChecker.AddHitableObject(taker);
        }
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
        var farEnd = TrackZ(info.timeAppear, Run.Loop) + hole.GetLength();
        var reached = levelBuilder.Items.Skip(info.index + 1).Where(later => later.NoteId > note.noteID)
            .TakeWhile(later => hole.scaleZ > 1 && TrackZ(later.timeAppear, Run.Loop) <= farEnd).Select(later => later.NoteId);
        foreach (var noteId in reached.Prepend(note.noteID))
        {
            unwalkableLanesDict[noteId] = [.. (GetUnwalkableLanes(noteId) ?? []).Union(hole.GetLanesInHole(note.lane))];
        }
    }

    private bool SetUpSlope(Slope slope, string? param, LevelNote note)
    {
        var index = ObjectCode.Integer(ObjectCode.Part(param, 0));
        if (content.DistinctNoteAt(index) is not { } otherEnd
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

    private float SecondsToNextNote(LevelNote note) => GetDistinceNoteAt(note.noteID + 1)?.timeAppear - note.timeAppear ?? 0;

    private static float Distance(float seconds) => Run.GetDistanceByTime(seconds, Run.Loop, false);
}
