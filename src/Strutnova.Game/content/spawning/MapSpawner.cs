namespace Strutnova.Game.Content;

/// <summary>
/// Lays the map's pieces out in order, each joined to the one before, as far ahead of the music as the track should stand, and
/// sums how far the bridges and rails so far pull what comes after them back.
/// </summary>
public sealed class MapSpawner
{
    /// <summary>How many pieces are kept spawned ahead.</summary>
    public int Ahead = 20;

    private readonly TrackMeasures measures;
    private readonly ITrackObjects objects;
    private readonly PieceSetUp setUp;

    // Made once: a delegate made from a method at each spawn would be garbage at each spawn.
    private readonly Action<ItemBase> onPieceDestroy;
    private readonly Action<MapItemBase, string> onPieceEntered;
    private int currentMapItemIndex;
    private bool shouldSpawnMap;
    private MapItemBase? lastMapItem;
    private bool laying;

    /// <summary>The sum of the corrections of every piece spawned so far.</summary>
    private float distanceDiff;

    /// <param name="endless">Watches each piece, as its next pass starts when the player steps on the right one.</param>
    public MapSpawner(TrackMeasures measures, ITrackObjects objects, PieceSetUp setUp, EndlessLoop endless)
    {
        (this.measures, this.objects, this.setUp, onPieceDestroy, onPieceEntered) =
            (measures, objects, setUp, OnItemMapDestroy, endless.OnStartTrigger);
        measures.LayMapUntil = SpawnMapUntil;
    }

    /// <summary>The place in the layout of the next piece.</summary>
    public int NextIndex => currentMapItemIndex;

    /// <summary>The last piece laid out, while it is still in play.</summary>
    public MapItemBase? LastPiece => lastMapItem;

    public bool Spawning
    {
        set => shouldSpawnMap = value;
    }

    /// <summary>The corrections are not reset here: they start over with each level and each pass.</summary>
    public void Reset()
    {
        currentMapItemIndex = 0;
        shouldSpawnMap = false;
        lastMapItem = null;
    }

    public void ClearCorrections()
    {
        distanceDiff = 0;
        TrackMeasures.Corrections.Clear();
    }

    public void AddDistanceDiff(float diff, float timeAppear, Vector3 position)
    {
        if (TrackMeasures.Corrections.TryAdd(timeAppear, diff, position))
        {
            distanceDiff += diff;
        }
    }

    /// <summary>Spawns the next map piece, however far ahead it lies.</summary>
    public ItemBase? CheckAndCreateMap(int loop) =>
        measures.Layout.GetMapObjectAt(currentMapItemIndex++) is { } info ? SpawnPiece(info, loop) : null;

    public void CheckAndCreateMapBaseOnPlayerTime()
    {
        shouldSpawnMap &= currentMapItemIndex < measures.Layout.MapCount;
        if (!shouldSpawnMap || measures.Layout.GetMapObjectAt(currentMapItemIndex) is not { } info || info.timeAppear > measures.Horizon)
        {
            return;
        }

        var piece = CheckAndCreateMap(measures.Loop);
        if (piece is null)
        {
            Log.Warning("item is null! " + info.objectDefine);
        }
        else if (piece is MapItemBase { previous: { } before } && before.EndPosition.Z != piece.StartPosition.Z)
        {
            before.UpdateEndZ(piece.StartPosition.Z);
        }
    }

    /// <summary>
    /// Spawns every piece before a song time. Not from within the spawning of a piece, which would link the next one before it;
    /// nor for a pass whose map has been laid already, since the layout then holds the next pass's.
    /// </summary>
    public void SpawnMapUntil(float time, int loop)
    {
        if (laying || lastMapItem is { } last && last.Loop != loop)
        {
            return;
        }

        while (measures.Layout.GetMapObjectAt(currentMapItemIndex)?.timeAppear < time)
        {
            CheckAndCreateMap(loop);
        }
    }

    /// <summary>Starts the map at song time 0, for when other ground leads up to it. The lead-in's part after 0 is still needed.</summary>
    public ItemBase? SkipLeadIn(int loop)
    {
        currentMapItemIndex = 1;
        return measures.Layout.GetMapObjectAt(0) is { EndTime: > 0 } leadIn
            ? SpawnPiece(new LevelBuilder.ObjectInfo(0, timeAppear: 0, leadIn.EndTime, leadIn.objectDefine), loop)
            : null;
    }

    /// <summary>
    /// Lays the start of the endless mode's next pass after the last piece, and hands its piece at song time 0. The piece before
    /// the last is raised to the top of her stack, so that every pass starts without heels.
    /// </summary>
    public ItemBase? AppendPass(MapItemBase last, int loop)
    {
        ClearCorrections();
        var drop = -last.EndPosition.Y;
        measures.StartAt(last.EndPosition);
        var first = SkipLeadIn(loop) ?? CheckAndCreateMap(loop);

        var climb = 0;
        if (first is Ground ground)
        {
            climb = Maths.FloorToInt(drop / TrackPorts.StandHeight);
            ground.UpdateHeight(climb, dropAll: true);
        }

        var stackHeight = TrackPorts.Player!.TotalStandsHeight;
        last.UpdateEnd(measures.Start.WithY(-MathF.Min(stackHeight, drop)));
        if (stackHeight > drop && last.previous is { } toll)
        {
            toll.UpdateY(stackHeight - drop + last.EndPosition.Y);
            (toll as Ground)?.UpdateHeight(Math.Max(0, TrackPorts.Player!.StackCount - climb), dropAll: false);
        }

        return first;
    }

    private ItemBase? SpawnPiece(LevelBuilder.ObjectInfo info, int loop)
    {
        laying = true;
        try
        {
            return Lay(info, loop);
        }
        finally
        {
            laying = false;
        }
    }

    private ItemBase? Lay(LevelBuilder.ObjectInfo info, int loop)
    {
        if (objects.Take(info.objectDefine, info) is not { } item)
        {
            return null;
        }

        item.NotifyOnDestroy(onPieceDestroy);
        var distance = measures.Distance(info.timeAppear, loop) - distanceDiff;
        item.Init(info, measures.Target, measures.Start + new Vector3(0, info.start.Y, distance), loop);
        if (item is not MapItemBase piece)
        {
            lastMapItem = null;
            return item;
        }

        piece.HearEntriesThisTurn(onPieceEntered);
        if (lastMapItem is not null)
        {
            piece.Connect(lastMapItem);
        }

        if (piece is Bridge or DoubleSlider)
        {
            AddDistanceDiff(0, info.timeAppear, piece.StartPosition);
            AddDistanceDiff(piece.lengthDiff, info.EndTime, piece.EndPosition);
        }

        setUp.CheckFirstTimeAppearSlider(piece);
        return lastMapItem = piece;
    }

    private void OnItemMapDestroy(ItemBase item)
    {
        objects.Pieces.Remove(item);

        // Its pool may hand it out as the very next piece, which would then be linked to itself.
        lastMapItem = lastMapItem == item ? null : lastMapItem;
    }
}
