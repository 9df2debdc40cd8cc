namespace Strutnova.Game.Content;

/// <summary>
/// Puts the level's items out in order, as far ahead of the music as the track should stand, swapping one for a stage's reward
/// or a pair to try on when one is due.
/// </summary>
public sealed class ItemSpawner(IItemTrack track)
{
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
    public void StartPass() => currentItemIndex = 0;

    /// <summary>Spawns the next item, however far ahead it lies: at its place, or at the very start of the track.</summary>
    public void CheckAndCreateItem(bool fromStart, int loop)
    {
        if (track.Layout.GetItemObjectAt(currentItemIndex) is not { } info)
        {
            return;
        }

        track.SpawnMapUntil(info.timeAppear, loop);
        if (track.Take(ProcessObjectDefine(info.objectDefine, ++currentItemIndex), info) is { } item)
        {
            var start = track.StartPosition;
            track.Place(item, info, start.WithZ(fromStart ? track.TrackZ(info.timeAppear, loop) : start.Z), loop);
        }
    }

    public void CheckAndCreateItemBaseOnPlayerTime()
    {
        if (!shouldSpawnItem || !track.MusicAudible)
        {
            return;
        }

        shouldSpawnItem = currentItemIndex < track.Layout.ItemCount;
        if (track.Layout.GetItemObjectAt(currentItemIndex)?.timeAppear <= track.Horizon)
        {
            CheckAndCreateItem(fromStart: true, track.Loop);
        }
    }

    /// <summary>Swaps an item of the level for a stage reward or a shoe to try on, when one is due.</summary>
    /// <param name="itemIndex">The item's place in the level, counted from 1.</param>
    public string ProcessObjectDefine(string define, int itemIndex)
    {
        if (!track.StageProgression)
        {
            return track.Offers.IsTryOnItem(itemIndex) ? PoolNames.TryOnShoes : define;
        }

        if (hasSpawnStageReward || !track.Offers.TryStageReward(out var reward))
        {
            return define;
        }

        hasSpawnStageReward = true;
        return reward is { Length: > 0 } ? reward : define;
    }
}
