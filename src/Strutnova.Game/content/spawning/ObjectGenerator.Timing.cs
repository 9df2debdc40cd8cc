namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    private const float SilentVolume = 0.01f;
    private const float SongEndTolerance = 0.1f;

    private int currentItemIndex;
    private int currentMapItemIndex;
    private bool shouldSpawnItem;
    private bool shouldSpawnMap;
    private MapItemBase? lastMapItem;

    /// <summary>A level can outlast its music. The play clock takes over then, or the finish would never be spawned.</summary>
    private static bool MusicHasEnded =>
        !TrackPorts.Music!.IsPlaying && Run.PlayTime > TrackPorts.Music!.Duration - SongEndTolerance;

    private float Horizon => (MusicHasEnded ? Run.PlayTime : TrackPorts.Music!.Time) + timeOffset;

    /// <summary>Spawns the next map piece, however far ahead it lies.</summary>
    public ItemBase? CheckAndCreateMap(int loop) =>
        levelBuilder.GetMapObjectAt(currentMapItemIndex++) is { } info ? SpawnPiece(info, loop) : null;

    /// <summary>Spawns the next item, however far ahead it lies: at its place, or at the very start of the track.</summary>
    public void CheckAndCreateItem(bool fromStart, int loop)
    {
        if (levelBuilder.GetItemObjectAt(currentItemIndex) is not { } info)
        {
            return;
        }

        // Where an item stands depends on every bridge and rail before it.
        SpawnMapUntil(info.timeAppear, loop);
        if (GetItem(ProcessObjectDefine(info.objectDefine, ++currentItemIndex), info) is { } item)
        {
            Place(item, info, startPosition.WithZ(fromStart ? TrackZ(info.timeAppear, loop) : startPosition.Z), loop);
            setUp.ProcessAfterSpawn(item);
            setUp.CheckAndAddSliderArrow(item);
        }
    }

    protected override void OnFrame()
    {
        if (TrackPorts.Clock?.IsPlaying != true)
        {
            return;
        }

        CheckAndCreateItemBaseOnPlayerTime();
        if (endless.QueuedPieces > 0)
        {
            endless.TakeQueuedPiece();
            CheckAndCreateMap(lastMapItem?.Loop ?? Run.Loop);
        }
        else
        {
            CheckAndCreateMapBaseOnPlayerTime();
        }
    }

    private void CheckAndCreateItemBaseOnPlayerTime()
    {
        var music = TrackPorts.Music!;
        if (!shouldSpawnItem || !music.IsPlaying || music.Volume <= SilentVolume)
        {
            return;
        }

        shouldSpawnItem = currentItemIndex < levelBuilder.ItemCount;
        if (levelBuilder.GetItemObjectAt(currentItemIndex)?.timeAppear <= Horizon)
        {
            CheckAndCreateItem(fromStart: true, Run.Loop);
        }
    }

    private void CheckAndCreateMapBaseOnPlayerTime()
    {
        shouldSpawnMap &= currentMapItemIndex < levelBuilder.MapCount;
        if (!shouldSpawnMap || levelBuilder.GetMapObjectAt(currentMapItemIndex) is not { } info || info.timeAppear > Horizon)
        {
            return;
        }

        var piece = CheckAndCreateMap(Run.Loop);
        if (piece is null)
        {
            Log.Warning("item is null! " + info.objectDefine);
        }
        else if (piece is MapItemBase { previous: { } before } && before.EndPosition.Z != piece.StartPosition.Z)
        {
            before.UpdateEndZ(piece.StartPosition.Z);
        }
    }

    private void SpawnMapUntil(float time, int loop)
    {
        while (levelBuilder.GetMapObjectAt(currentMapItemIndex)?.timeAppear < time)
        {
            CheckAndCreateMap(loop);
        }
    }

    private ItemBase? SpawnPiece(LevelBuilder.ObjectInfo info, int loop)
    {
        if (GetItem(info.objectDefine, info) is not { } item)
        {
            return null;
        }

        item.NotifyOnDestroy(OnItemMapDestroy);
        var distance = Run.GetDistanceByTime(info.timeAppear, loop, false) - distanceDiff;
        item.Init(info, target, startPosition + new Vector3(0, info.start.Y, distance), loop);
        if (item is not MapItemBase piece)
        {
            lastMapItem = null;
            return item;
        }

        piece.OnStartTrigger -= endless.OnStartTrigger;
        piece.OnStartTrigger += endless.OnStartTrigger;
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

    /// <summary>Starts the map at song time 0, for when other ground leads up to it. The lead-in's part after 0 is still needed.</summary>
    private ItemBase? SkipLeadIn(int loop)
    {
        currentMapItemIndex = 1;
        return levelBuilder.GetMapObjectAt(0) is { EndTime: > 0 } leadIn
            ? SpawnPiece(new LevelBuilder.ObjectInfo(0, timeAppear: 0, leadIn.EndTime, leadIn.objectDefine), loop)
            : null;
    }

    private void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
    {
        item.NotifyOnDestroy(OnItemDestroy);
        item.Init(info, target, position, loop);
    }

    private void OnItemDestroy(ItemBase item)
    {
        item.OnItemDestroy -= OnItemDestroy;
        activeItems.Remove(item);
        heels.Forget(item);
    }

    private void OnItemMapDestroy(ItemBase item)
    {
        item.OnItemDestroy -= OnItemMapDestroy;
        activeMapItems.Remove(item);

        // Its pool may hand it out as the very next piece, which would then be linked to itself.
        lastMapItem = lastMapItem == item ? null : lastMapItem;
    }
}
