/*
 * Offers the stage controller's current item as heels; without a controller the id is empty, and
 * the base class then removes the item instead of showing a pair.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>The heels that a level of the stage offers.</summary>
public sealed class StageRewardShoesItem : WearableItem
{
    protected override string OfferedId => GameManager.Instance.stageProgressionController?.currentItemID ?? "";

    public override void PutOn(Player player) => player.TryShoe(itemID, ABStageProgression: true);

    protected override void ShowModel(CharacterAsset looks) => ShowPair(looks.GetShoeInfoById(itemID));
}
