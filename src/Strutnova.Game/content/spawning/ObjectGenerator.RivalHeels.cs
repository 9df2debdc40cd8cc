namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    public List<ItemBase> ActiveNPCItems => heels.RivalHeelsOnTrack;

    private static bool OnboardingHidesRival =>
        ABTestChecker.IsOnBoarding() && (UserDataService.Instance.IsFirstLevel()
            || (ABTestChecker.CheckOnBoardingOption(OnBoardingOption.AB_ONBOARDING_2_skip_guidance)
                && UserDataService.Instance.GetLevel() == OnboardingManager.END_LEVEL));

    public List<ItemBase> GetActiveNPCHeels(string id) => heels.RivalHeelsOf(id);

    /// <summary>Puts a heel for the rival beside one of the player's, and one for each further rival in a race.</summary>
    public void CheckAndCreateItemForNPC(ItemBase? item, bool nextToLane)
    {
        if (item is not Collectable { isActive: true } playerHeel || item is not (Heels or Ball) || OnboardingHidesRival
            || !RunOptions.Current.EnableNPC)
        {
            return;
        }

        Collectable? twin = null;
        var rivalZ =
            BattleRacingController.IsRacing ? BattleRacingController.Instance.NPCMaxPositionZ : Run.npcController.NPCStartPosition.Z;
        if (rivalZ < item.Transform.Position.Z)
        {
            var blocked = GetUnwalkableLanes(item.levelNote.NoteId);
            var lane = blocked is not null || !nextToLane ? playerHeel.GetOtherLane(blocked) : playerHeel.GetNeighborLane();
            if ((twin = SpawnRivalHeel(playerHeel, Run.npcController.CharacterId, RivalHeels, lane)) is null)
            {
                return;
            }

            heels.TrackForFirstRival(twin);
        }

        InitHeelsForAdditionalNPC(playerHeel, twin);
    }

    private void InitHeelsForAdditionalNPC(Collectable playerHeel, Collectable? npcHeel)
    {
        if (!RunOptions.Current.EnableMultipleNPC || BattleRacingController.Config?.additionalNPCs is not { Count: > 0 } rivals)
        {
            return;
        }

        var race = BattleRacingController.Instance;
        var freeLanes = Enumerable.Range(Lanes.First, Lanes.Count).Where(lane => lane != playerHeel.Lane && lane != npcHeel?.Lane).ToList();
        freeLanes.Shuffle();
        var lead = playerHeel.Transform.Position.Z - Player.Instance.Transform.Position.Z;
        for (var i = 0; i < rivals.Count; i++)
        {
            if (lead > rivals[i]?.npcStartDistance && race.GetShoeAdditionNPCAt(i) is { Length: > 0 } shoe
                && race.GetAdditionNPCIdAt(i) is { Length: > 0 } id)
            {
                SpawnRivalHeel(playerHeel, id, shoe, freeLanes[i % freeLanes.Count]);
            }
        }
    }

    private Collectable? SpawnRivalHeel(Collectable playerHeel, string rivalId, string shoeId, int lane)
    {
        if (GetItemById(RunOptions.Current.IsActiveBall ? PoolNames.RivalBalls : PoolNames.Heels, shoeId) is not Collectable heel)
        {
            return null;
        }

        ProccessNewItem(heel, shoeId, playerHeel.levelNote);
        Reserve(heel, Constants.Tags.NPC, rivalId);
        Place(heel, playerHeel.levelNote, playerHeel.Transform.Position, playerHeel.Loop);
        heel.UpdatePositionXByLane(lane);
        heels.TrackForRival(rivalId, heel);
        return heel;
    }
}
