namespace Strutnova.Game.Features;

/// <summary>The wings that a level of the stage offers.</summary>
public sealed class StageRewardWingsItem : WearableItem
{
    protected override string OfferedId => GameManager.Instance.stageProgressionController?.currentItemID ?? "";

    protected override void ShowModel(CharacterAsset looks) => ShowWings(looks.GetWingsInfoByID(itemID));
}
