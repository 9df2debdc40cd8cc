/*
 * Offers the stage controller's current item as wings; without a controller the id is empty, and
 * the base class then removes the item before ShowModel is reached.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>The wings that a level of the stage offers.</summary>
public sealed class StageRewardWingsItem : WearableItem
{
    protected override string OfferedId => GameManager.Instance.stageProgressionController?.currentItemID ?? "";

    public override void PutOn(Player player) => player.TryWings(itemID);

    protected override void ShowModel(CharacterAsset looks) => ShowWings(looks.GetWingsInfoByID(itemID));
}
