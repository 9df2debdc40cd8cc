namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    /// <summary>Every heel and ball on the track, the rivals' too.</summary>
    private readonly List<Collectable> activeHeels = [];
    private string? currentHeelDefine;
    private string? currentNPCHeelDefine;

    private static string? EquippedHeels => UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId;

    /// <summary>The heels that the player wears now: a stage reward, a pair she is trying on, or her own.</summary>
    public string GetCurrentHeelsID()
    {
        if (ABTestChecker.HasStageProgression() && Run.stageProgressionController is { isTryingNewShoes: true } stage)
        {
            return stage.currentItemID;
        }

        return (ABTryShoeController.IsTryingNewShoe ? ABTryShoeController.Instance.CurrentShoeId : EquippedHeels)
            ?? Constants.Configs.DEFAULT_HEEL_ID;
    }

    public void ChangeCurrentHeels(string id)
    {
        if (id != currentHeelDefine)
        {
            currentHeelDefine = id;
            activeHeels.FindAll(heel => !heel.IsForRival).ForEach(RenewPlayerHeel);
        }
    }

    public void UpdateCurrentHeels(string id) => activeHeels.ForEach(heel => (heel as Heels)?.InitRenderer(id));

    private void OnPlayerShoeChanged() => ChangeCurrentHeels(Player.CurrentShoeId);

    private void OnEquipmentChanged()
    {
        if (EquippedHeels is { } equipped && equipped != currentHeelDefine)
        {
            currentHeelDefine = equipped;
            RandomNPCHeels();
            currentNPCHeelDefine = RivalHeels;
            GenerateNewNPCHeels();
        }
    }

    private void OnNPCChanged()
    {
        if (RivalHeels != currentNPCHeelDefine)
        {
            currentNPCHeelDefine = RivalHeels;
            GenerateNewNPCHeels();
        }
    }

    /// <summary>The rival never wears the player's heels, or their pick-ups could not be told apart.</summary>
    private void RandomNPCHeels()
    {
        if (GMTool.EnableNPC && RivalHeels == currentHeelDefine)
        {
            Run.npcController.RandomHeels();
        }
    }

    private void GenerateNewNPCHeels()
    {
        activeHeels.FindAll(heel => heel.IsForRival).ForEach(heel => heel.DoDestroy());
        activeHeels.FindAll(heel => !heel.IsForRival).ForEach(RenewPlayerHeel);
    }

    private void RenewPlayerHeel(Collectable old)
    {
        // A replacement would drop to the ground, and its jump pad would not know of it.
        if (old.IsAirItem())
        {
            (old as Heels)?.InitRenderer(GetCurrentHeelsID());
        }
        else if (old.CanCollect && GetItem(Constants.ObjectDefine.HEEL) is Collectable heel)
        {
            heel.NotifyOnDestroy(OnItemDestroy);
            heel.Clone(old);
            heel.Lane = old.Lane;
            heel.Transform.Position = old.Transform.Position;
            old.DoDestroy();
        }
    }
}
