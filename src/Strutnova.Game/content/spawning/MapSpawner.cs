namespace Strutnova.Game.Content;

/// <summary>
/// Lays the map's pieces out in order, each joined to the one before, as far ahead of the music as the track should stand, and
/// sums how far the bridges and rails so far pull what comes after them back.
/// </summary>
public sealed class MapSpawner
{
    private readonly IMapTrack track;
    private readonly Action<ItemBase> onPieceDestroy;
    private int currentMapItemIndex;
    private bool shouldSpawnMap;
    private MapItemBase? lastMapItem;

    /// <summary>The sum of the corrections of every piece spawned so far.</summary>
    private float distanceDiff;

    public MapSpawner(IMapTrack track) => (this.track, onPieceDestroy) = (track, OnItemMapDestroy);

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
        track.Corrections.Clear();
    }

    public void AddDistanceDiff(float diff, float timeAppear, Vector3 position)
    {
        if (track.Corrections.TryAdd(timeAppear, diff, position))
        {
            distanceDiff += diff;
        }
    }

    /// <summary>Spawns the next map piece, however far ahead it lies.</summary>
    public ItemBase? CheckAndCreateMap(int loop) =>
        track.Layout.GetMapObjectAt(currentMapItemIndex++) is { } info ? SpawnPiece(info, loop) : null;

    public void CheckAndCreateMapBaseOnPlayerTime()
    {
        shouldSpawnMap &= currentMapItemIndex < track.Layout.MapCount;
        if (!shouldSpawnMap || track.Layout.GetMapObjectAt(currentMapItemIndex) is not { } info || info.timeAppear > track.Horizon)
        {
            return;
        }

        var piece = CheckAndCreateMap(track.Loop);
        if (piece is null)
        {
            Log.Warning("item is null! " + info.objectDefine);
        }
        else if (piece is MapItemBase { previous: { } before } && before.EndPosition.Z != piece.StartPosition.Z)
        {
            before.UpdateEndZ(piece.StartPosition.Z);
        }
    }

    public void SpawnMapUntil(float time, int loop)
    {
        while (track.Layout.GetMapObjectAt(currentMapItemIndex)?.timeAppear < time)
        {
            CheckAndCreateMap(loop);
        }
    }

    /// <summary>Starts the map at song time 0, for when other ground leads up to it. The lead-in's part after 0 is still needed.</summary>
    public ItemBase? SkipLeadIn(int loop)
    {
        currentMapItemIndex = 1;
        return track.Layout.GetMapObjectAt(0) is { EndTime: > 0 } leadIn
            ? SpawnPiece(new LevelBuilder.ObjectInfo(0, timeAppear: 0, leadIn.EndTime, leadIn.objectDefine), loop)
            : null;
    }

    private ItemBase? SpawnPiece(LevelBuilder.ObjectInfo info, int loop)
    {
        if (track.Take(info) is not { } item)
        {
            return null;
        }

        item.NotifyOnDestroy(onPieceDestroy);
        var distance = track.Distance(info.timeAppear, loop) - distanceDiff;
        item.Init(info, track.Target, track.StartPosition + new Vector3(0, info.start.Y, distance), loop);
        if (item is not MapItemBase piece)
        {
            lastMapItem = null;
            return item;
        }

        track.Watch(piece);
        if (lastMapItem is not null)
        {
            piece.Connect(lastMapItem);
        }

        if (piece is Bridge or DoubleSlider)
        {
            AddDistanceDiff(0, info.timeAppear, piece.StartPosition);
            AddDistanceDiff(piece.lengthDiff, info.EndTime, piece.EndPosition);
        }

        track.Placed(piece);
        return lastMapItem = piece;
    }

    private void OnItemMapDestroy(ItemBase item)
    {
        track.Pieces.Remove(item);

        // Its pool may hand it out as the very next piece, which would then be linked to itself.
        lastMapItem = lastMapItem == item ? null : lastMapItem;
    }
}
