/*
 * Puts the trial controller's current heels on the track: the base class copies OfferedId into
 * itemID when it initialises, and both the model and PutOn then read that copy.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>The heels of a trial.</summary>
public sealed class ChangeShoeItem : WearableItem
{
    public string ShoeId => itemID;

    protected override string OfferedId => ABTryShoeController.Instance.CurrentShoeId;

    public override void PutOn(Player player) => player.TryShoe(ShoeId, ABStageProgression: false);

    protected override void ShowModel(CharacterAsset looks) => ShowPair(looks.GetShoeInfoById(itemID));
}
