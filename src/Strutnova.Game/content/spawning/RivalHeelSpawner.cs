using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Content;

/// <summary>Puts a heel for the rival beside one of the player's, and one for each further rival of a race, where none is blocked.</summary>
public sealed class RivalHeelSpawner(IRivalHeelTrack track, TrackHeels heels)
{
    private bool OnboardingHidesRival =>
        RunOptions.Current.Experiments.IsOnBoarding && (UserDataService.Instance.IsFirstLevel()
            || (RunOptions.Current.Experiments.Is(OnBoardingOption.AB_ONBOARDING_2_skip_guidance)
                && UserDataService.Instance.GetLevel() == track.Rivals.OnboardingEndLevel));

    public void CheckAndCreateItemForNPC(ItemBase? item, bool nextToLane)
    {
        if (item is not Collectable { isActive: true } playerHeel || item is not (Heels or Ball) || OnboardingHidesRival
            || !track.RivalsOn)
        {
            return;
        }

        Collectable? twin = null;
        if (track.Rivals.RivalZ < item.Transform.Position.Z)
        {
            var blocked = track.BlockedLanes(item.levelNote.NoteId);
            var lane = blocked is not null || !nextToLane ? playerHeel.GetOtherLane(blocked) : playerHeel.GetNeighborLane();
            if ((twin = SpawnRivalHeel(playerHeel, track.Rivals.RivalId, track.Rivals.RivalHeels, lane)) is null)
            {
                return;
            }

            heels.TrackForFirstRival(twin);
        }

        InitHeelsForAdditionalNPC(playerHeel, twin);
    }

    private void InitHeelsForAdditionalNPC(Collectable playerHeel, Collectable? npcHeel)
    {
        var race = track.Rivals;
        if (!track.MoreRivalsOn || race.ExtraRivalCount is not (> 0 and var count))
        {
            return;
        }

        var freeLanes = Enumerable.Range(Lanes.First, Lanes.Count).Where(lane => lane != playerHeel.Lane && lane != npcHeel?.Lane).ToList();
        freeLanes.Shuffle();
        var lead = playerHeel.Transform.Position.Z - track.RunnerZ;
        for (var i = 0; i < count; i++)
        {
            if (lead > race.ExtraRivalStart(i) && race.ExtraRivalHeels(i) is { Length: > 0 } shoe
                && race.ExtraRivalId(i) is { Length: > 0 } id)
            {
                SpawnRivalHeel(playerHeel, id, shoe, freeLanes[i % freeLanes.Count]);
            }
        }
    }

    private Collectable? SpawnRivalHeel(Collectable playerHeel, string rivalId, string shoeId, int lane)
    {
        if (track.TakeRivalHeel(shoeId, playerHeel.levelNote) is not { } heel)
        {
            return null;
        }

        PieceSetUp.Reserve(heel, Constants.Tags.NPC, rivalId);
        track.Place(heel, playerHeel.levelNote, playerHeel.Transform.Position, playerHeel.Loop);
        heel.UpdatePositionXByLane(lane);
        heels.TrackForRival(rivalId, heel);
        return heel;
    }
}
