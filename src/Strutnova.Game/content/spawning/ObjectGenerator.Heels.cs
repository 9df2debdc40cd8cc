namespace Strutnova.Game.Content;

// The heels on the track are kept by their own part; these names forward to it, and answer what it asks of the run.
public sealed partial class ObjectGenerator : IHeelPlacer
{
    private static string? EquippedHeels => UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId;

    private static string RivalHeels => Run.npcController.ShoeId;

    string IHeelPlacer.PlayerHeelsId => GetCurrentHeelsID();

    string IHeelPlacer.RivalHeelsId => RivalHeels;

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

    public void ChangeCurrentHeels(string id) => heels.ChangeCurrentHeels(id);

    public void UpdateCurrentHeels(string id) => heels.UpdateCurrentHeels(id);

    ItemBase? IHeelPlacer.Take(string code) => GetItem(code);

    void IHeelPlacer.Watch(ItemBase item) => item.NotifyOnDestroy(OnItemDestroy);

    void IHeelPlacer.KeepRivalOutOf(string? heelsId)
    {
        if (RunOptions.Current.EnableNPC && RivalHeels == heelsId)
        {
            Run.npcController.RandomHeels();
        }
    }

    private void OnPlayerShoeChanged() => heels.ChangeCurrentHeels(Player.CurrentShoeId);
}
