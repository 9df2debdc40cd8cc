/*
 * Pairs a player's heel or ball with further ones at the same point along the track, reserved for
 * rivals. The first rival's comes first, since its lane is then closed to the further rivals. Each
 * is taken from a pool, reserved, placed, moved to its lane and listed in TrackHeels, which alone
 * remembers it.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>Puts a heel for the rival beside one of the player's, and one for each further rival of a race, where none is blocked.</summary>
public sealed class RivalHeelSpawner(ITrackObjects objects, PieceSetUp setUp, TrackHeels heels)
{
    private static ITrackRivals Rivals => TrackPorts.Rivals!;

    private bool OnboardingHidesRival =>
        TrackPorts.Options.Experiments.IsOnBoarding && (UserDataService.Instance.IsFirstLevel()
            || (TrackPorts.Options.SkipsGuidance
                && UserDataService.Instance.GetLevel() == Rivals.OnboardingEndLevel));

    public void CheckAndCreateItemForNPC(ItemBase? item, bool nextToLane)
    {
        if (item is not Collectable { isActive: true } playerHeel || item is not (Heels or Ball) || OnboardingHidesRival
            || !TrackPorts.Options.EnableNPC)
        {
            return;
        }

        Collectable? twin = null;
        // A first rival level with this heel or past it gets none; twin then stays null and the
        // further rivals are still served.
        if (Rivals.RivalZ < item.Transform.Position.Z)
        {
            var blocked = setUp.GetUnwalkableLanes(item.levelNote.NoteId);
            var lane = blocked is not null || !nextToLane ? playerHeel.GetOtherLane(blocked) : playerHeel.GetNeighborLane();
            if ((twin = SpawnRivalHeel(playerHeel, Rivals.RivalId, Rivals.RivalHeels, lane)) is null)
            {
                // An empty pool ends it for the further rivals too.
                return;
            }

            heels.TrackForFirstRival(twin);
        }

        InitHeelsForAdditionalNPC(playerHeel, twin);
    }

    private void InitHeelsForAdditionalNPC(Collectable playerHeel, Collectable? npcHeel)
    {
        var race = Rivals;
        if (!TrackPorts.Options.EnableMultipleNPC || race.ExtraRivalCount is not (> 0 and var count))
        {
            return;
        }

        // Without a twin, npcHeel?.Lane is null and matches no lane, so just the player's lane is
        // left out.
        var freeLanes = Enumerable.Range(Lanes.First, Lanes.Count).Where(lane => lane != playerHeel.Lane && lane != npcHeel?.Lane).ToList();
        Rng.Run.Shuffle(freeLanes);
        var lead = playerHeel.Transform.Position.Z - TrackPorts.Player!.Transform.Position.Z;
        for (var i = 0; i < count; i++)
        {
            if (lead > race.ExtraRivalStart(i) && race.ExtraRivalHeels(i) is { Length: > 0 } shoe
                && race.ExtraRivalId(i) is { Length: > 0 } id)
            {
                // Lanes repeat when rivals outnumber them: with two free, rivals 0 and 2 share the
                // first shuffled one.
                SpawnRivalHeel(playerHeel, id, shoe, freeLanes[i % freeLanes.Count]);
            }
        }
    }

    private Collectable? SpawnRivalHeel(Collectable playerHeel, string rivalId, string shoeId, int lane)
    {
        var pool = TrackPorts.Options.IsActiveBall ? PoolNames.RivalBalls : PoolNames.Heels;
        if (objects.TakeFrom(pool, shoeId, playerHeel.levelNote) is not Collectable heel)
        {
            return null;
        }

        // TrackHeels.Forget uses the heel's takers as keys to its lists, so this id must be the
        // one given to TrackForRival.
        PieceSetUp.Reserve(heel, Constants.Tags.NPC, rivalId);
        objects.Place(heel, playerHeel.levelNote, playerHeel.Transform.Position, playerHeel.Loop);
        // Must follow Place, which was given the player's heel's own position.
        heel.UpdatePositionXByLane(lane);
        heels.TrackForRival(rivalId, heel);
        return heel;
    }
}
