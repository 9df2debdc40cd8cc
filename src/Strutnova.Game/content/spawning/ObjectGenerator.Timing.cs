using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

// The map and the items are laid out by parts of their own; these names forward to them, and answer what they ask.
public sealed partial class ObjectGenerator : IMapTrack, IItemTrack
{
    private readonly MapSpawner map;
    private readonly ItemSpawner items;

    int IMapTrack.Loop => Run.Loop;

    float IMapTrack.Horizon => measures.Horizon;

    Vector3 IMapTrack.StartPosition => measures.Start;

    Transform IMapTrack.Target => target;

    DistanceCorrections IMapTrack.Corrections => TrackMeasures.Corrections;

    List<ItemBase> IMapTrack.Pieces => activeMapItems;

    int IItemTrack.Loop => Run.Loop;

    float IItemTrack.Horizon => measures.Horizon;

    bool IItemTrack.MusicAudible => measures.MusicAudible;

    Vector3 IItemTrack.StartPosition => measures.Start;

    bool IItemTrack.StageProgression => RunOptions.Current.Experiments.StageProgression;

    ITrackOffers IItemTrack.Offers => TrackPorts.Offers!;

    /// <summary>Spawns the next map piece, however far ahead it lies.</summary>
    public ItemBase? CheckAndCreateMap(int loop) => map.CheckAndCreateMap(loop);

    /// <summary>Spawns the next item, however far ahead it lies: at its place, or at the very start of the track.</summary>
    public void CheckAndCreateItem(bool fromStart, int loop) => items.CheckAndCreateItem(fromStart, loop);

    /// <summary>Swaps an item of the level for a stage reward or a shoe to try on, when one is due.</summary>
    /// <param name="itemIndex">The item's place in the level, counted from 1.</param>
    public string ProcessObjectDefine(string define, int itemIndex) => items.ProcessObjectDefine(define, itemIndex);

    public void AddDistanceDiff(float diff, float timeAppear, Vector3 position) => map.AddDistanceDiff(diff, timeAppear, position);

    float IMapTrack.Distance(float time, int loop) => Run.GetDistanceByTime(time, loop, false);

    ItemBase? IMapTrack.Take(LevelBuilder.ObjectInfo info) => GetItem(info.objectDefine, info);

    void IMapTrack.Watch(MapItemBase piece)
    {
        piece.OnStartTrigger -= onPieceEntered;
        piece.OnStartTrigger += onPieceEntered;
    }

    void IMapTrack.Placed(MapItemBase piece) => setUp.CheckFirstTimeAppearSlider(piece);

    void IItemTrack.SpawnMapUntil(float time, int loop) => map.SpawnMapUntil(time, loop);

    ItemBase? IItemTrack.Take(string code, LevelBuilder.ObjectInfo info) => GetItem(code, info);

    void IItemTrack.Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
    {
        Place(item, info, position, loop);
        setUp.ProcessAfterSpawn(item);
        setUp.CheckAndAddSliderArrow(item);
    }

    protected override void OnFrame()
    {
        if (TrackPorts.Clock?.IsPlaying != true)
        {
            return;
        }

        items.CheckAndCreateItemBaseOnPlayerTime();
        if (endless.QueuedPieces > 0)
        {
            endless.TakeQueuedPiece();
            CheckAndCreateMap(map.LastPiece?.Loop ?? Run.Loop);
        }
        else
        {
            map.CheckAndCreateMapBaseOnPlayerTime();
        }
    }

    private void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
    {
        item.NotifyOnDestroy(onItemDestroy);
        item.Init(info, target, position, loop);
    }

    private void OnItemDestroy(ItemBase item)
    {
        activeItems.Remove(item);
        heels.Forget(item);
    }
}
