namespace Strutnova.Game.Content;

/// <summary>
/// Puts the level's items out in order, as far ahead of the music as the track should stand, swapping one for a stage's reward
/// or a pair to try on when one is due.
/// </summary>
public sealed class ItemSpawner(TrackMeasures measures, ITrackObjects objects, MapSpawner map, PieceSetUp setUp)
{
    /// <summary>How many items are put out at once as a pass starts.</summary>
    public int Ahead = 20;

    private int currentItemIndex;
    private bool shouldSpawnItem;
    private bool hasSpawnStageReward;

    public bool Spawning
    {
        set => shouldSpawnItem = value;
    }

    public void Reset()
    {
        currentItemIndex = 0;
        shouldSpawnItem = hasSpawnStageReward = false;
    }

    /// <summary>The endless mode's next pass puts the level's items out again from the first.</summary>
    public void StartPass(int loop)
    {
        currentItemIndex = 0;
        for (var i = 0; i < Ahead; i++)
        {
            CheckAndCreateItem(fromStart: true, loop);
        }
    }

    /// <summary>Spawns the next item, however far ahead it lies: at its place, or at the very start of the track.</summary>
    public void CheckAndCreateItem(bool fromStart, int loop)
    {
        if (measures.Layout.GetItemObjectAt(currentItemIndex) is not { } info)
        {
            return;
        }

        // Where an item stands depends on every bridge and rail before it.
        map.SpawnMapUntil(info.timeAppear, loop);
        if (objects.Take(ProcessObjectDefine(info.objectDefine, ++currentItemIndex), info) is { } item)
        {
            var start = measures.Start;
            objects.Place(item, info, start.WithZ(fromStart ? measures.TrackZ(info.timeAppear, loop) : start.Z), loop);
            setUp.ProcessAfterSpawn(item);
            setUp.CheckAndAddSliderArrow(item);
        }
    }

    public void CheckAndCreateItemBaseOnPlayerTime()
    {
        if (!shouldSpawnItem || !measures.MusicAudible)
        {
            return;
        }

        shouldSpawnItem = currentItemIndex < measures.Layout.ItemCount;
        if (measures.Layout.GetItemObjectAt(currentItemIndex)?.timeAppear <= measures.Horizon)
        {
            CheckAndCreateItem(fromStart: true, measures.Loop);
        }
    }

    /// <summary>Swaps an item of the level for a stage reward or a shoe to try on, when one is due.</summary>
    /// <param name="itemIndex">The item's place in the level, counted from 1.</param>
    public string ProcessObjectDefine(string define, int itemIndex)
    {
        var offers = TrackPorts.Offers!;
        if (!measures.Options.Experiments.StageProgression)
        {
            return offers.IsTryOnItem(itemIndex) ? PoolNames.TryOnShoes : define;
        }

        if (hasSpawnStageReward || !offers.TryStageReward(out var reward))
        {
            return define;
        }

        hasSpawnStageReward = true;
        return reward is { Length: > 0 } ? reward : define;
    }
}
