namespace Strutnova.Game.Content;

/// <summary>
/// The objects in play: each is taken out of its pool, set up for its note, listed until it goes back, and its heels kept with
/// the others on the track.
/// </summary>
public sealed class TrackObjects : ITrackObjects
{
    /// <summary>Told whenever an object has been listed.</summary>
    public Action? Added;

    /// <summary>The library that the level's obstacles are drawn from.</summary>
    public ObstacleAsset Obstacles = null!;

    private readonly TrackMeasures measures;

    // Made once: a delegate made from a method at each spawn would be garbage at each spawn.
    private readonly Action<ItemBase> onItemDestroy;

    public TrackObjects(TrackMeasures measures)
    {
        this.measures = measures;
        SetUp = new PieceSetUp(measures, this);
        TrackHeels = new TrackHeels(this);
        onItemDestroy = OnItemDestroy;
    }

    public PieceSetUp SetUp { get; }

    public TrackHeels TrackHeels { get; }

    public List<ItemBase> Items { get; } = [];

    public List<ItemBase> Pieces { get; } = [];

    /// <summary>Nothing in play. An obstacle takes its pick-ups off the list as it goes, so the lists are gone through as a copy.</summary>
    public void Reset()
    {
        Items.Concat(Pieces).ToList().ForEach(item => item.Deactive());
        Items.Clear();
        Pieces.Clear();
    }

    public ItemBase? Take(string? code, LevelBuilder.ObjectInfo? info)
    {
        if (string.IsNullOrEmpty(code) || CodePools.PoolOf(code, Obstacles, measures.Options) is not var (pool, name))
        {
            return null;
        }

        var item = CodePools.Take(pool, name);
        Prepare(item, name, info);
        return item is { Owner.ActiveSelf: true } ? item : null;
    }

    public ItemBase? TakeFrom(string pool, string name, LevelBuilder.ObjectInfo info)
    {
        var item = CodePools.Take(pool, name);
        Prepare(item, name, info);
        return item;
    }

    /// <summary>Lists an object that its owner took from a pool itself.</summary>
    public void Add(ItemBase? item, string code)
    {
        item?.NotifyOnDestroy(onItemDestroy);
        Prepare(item, code, info: null);
    }

    public void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
    {
        item.NotifyOnDestroy(onItemDestroy);
        item.Init(info, measures.Target, position, loop);
    }

    public void Watch(ItemBase item) => item.NotifyOnDestroy(onItemDestroy);

    /// <summary>Hands an object what it needs before it is placed, and lists it. One whose note is unusable goes back to its pool.</summary>
    private void Prepare(ItemBase? item, string code, LevelBuilder.ObjectInfo? info)
    {
        if (item is null)
        {
            return;
        }

        if (!SetUp.Prepare(item, code, info))
        {
            item.Owner.SetActive(false);
            return;
        }

        (item is MapItemBase ? Pieces : Items).Add(item);
        if (item is Heels or Ball)
        {
            TrackHeels.Track((Collectable)item);
        }

        Added?.Invoke();
    }

    private void OnItemDestroy(ItemBase item)
    {
        Items.Remove(item);
        TrackHeels.Forget(item);
    }
}
