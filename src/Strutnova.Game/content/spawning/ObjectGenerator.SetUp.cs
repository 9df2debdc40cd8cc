using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

// Pieces are set up from their notes by their own part; these names forward to it, and answer what it asks of the track.
public sealed partial class ObjectGenerator : IPieceTrack
{
    private readonly PieceSetUp setUp;

    LevelContent IPieceTrack.Level => content;

    int IPieceTrack.Loop => Run.Loop;

    bool IPieceTrack.ShowsNoteNumbers => RunOptions.Current.ShowNoteIndex;

    /// <summary>Registers an object that its owner took from a pool itself.</summary>
    public void AddActiveItem(ItemBase? item, string objectDefine)
    {
        item?.NotifyOnDestroy(onItemDestroy);
        ProccessNewItem(item, objectDefine, objectInfo: null);
    }

    public int GetMapHeightAt(int noteID, int lane) => setUp.GetMapHeightAt(noteID, lane);

    public int GetMapHeightAt(float timeAppear) => setUp.GetMapHeightAt(timeAppear);

    public DistinctNote? GetDistinceNoteAt(int noteID) => setUp.GetDistinceNoteAt(noteID);

    public List<int>? GetUnwalkableLanes(int noteIndex) => setUp.GetUnwalkableLanes(noteIndex);

    float IPieceTrack.Distance(float seconds) => Run.GetDistanceByTime(seconds, Run.Loop, false);

    ItemBase? IPieceTrack.Take(string code) => GetItem(code);

    void IPieceTrack.Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop) => Place(item, info, position, loop);

    void IPieceTrack.PlaceLabel(ItemBase label, LevelBuilder.ObjectInfo info, float z, int loop)
    {
        label.NotifyOnDestroy(onLabelDestroy);
        label.Init(info, target, startPosition.WithZ(z), loop);
    }

    /// <summary>
    /// Hands an object what it needs before it is placed, and lists it. One whose note is unusable goes back to its pool.
    /// </summary>
    private void ProccessNewItem(ItemBase? item, string objectDefine, LevelBuilder.ObjectInfo? objectInfo)
    {
        if (item is null)
        {
            return;
        }

        if (!setUp.Prepare(item, objectDefine, objectInfo))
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

    private void OnDebugNumberDestroy(ItemBase item)
    {
        activeItems.Remove(item);
        setUp.CheckAndCreateDebugNumber(item.Loop);
    }
}
