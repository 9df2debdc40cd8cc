using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

// The rivals' heels are put out by their own part; these names forward to it, and answer what it asks.
public sealed partial class ObjectGenerator : IRivalHeelTrack
{
    private readonly RivalHeelSpawner rivalHeels;

    public List<ItemBase> ActiveNPCItems => heels.RivalHeelsOnTrack;

    bool IRivalHeelTrack.RivalsOn => RunOptions.Current.EnableNPC;

    bool IRivalHeelTrack.MoreRivalsOn => RunOptions.Current.EnableMultipleNPC;

    ITrackRivals IRivalHeelTrack.Rivals => TrackPorts.Rivals!;

    float IRivalHeelTrack.RunnerZ => TrackPorts.Player!.Transform.Position.Z;

    public List<ItemBase> GetActiveNPCHeels(string id) => heels.RivalHeelsOf(id);

    /// <summary>Puts a heel for the rival beside one of the player's, and one for each further rival in a race.</summary>
    public void CheckAndCreateItemForNPC(ItemBase? item, bool nextToLane) => rivalHeels.CheckAndCreateItemForNPC(item, nextToLane);

    List<int>? IRivalHeelTrack.BlockedLanes(int noteId) => GetUnwalkableLanes(noteId);

    /// <summary>Set up from the note of the player's heel beside it, from the pool of the rivals' heels or balls.</summary>
    Collectable? IRivalHeelTrack.TakeRivalHeel(string shoeId, LevelBuilder.ObjectInfo info)
    {
        if (GetItemById(RunOptions.Current.IsActiveBall ? PoolNames.RivalBalls : PoolNames.Heels, shoeId) is not Collectable heel)
        {
            return null;
        }

        ProccessNewItem(heel, shoeId, info);
        return heel;
    }

    void IRivalHeelTrack.Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop) => Place(item, info, position, loop);
}
