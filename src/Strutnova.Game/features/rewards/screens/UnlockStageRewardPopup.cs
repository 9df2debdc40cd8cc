/*
 * Offers the run's stage reward through the two hooks of KeepItemPopup: Offer previews the current
 * reward, and Unlock asks the same stage controller to unlock it. Both look the controller up
 * afresh and do nothing while the game manager has none.
 */
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Offers the stage's heels or wings that were picked up on the track.</summary>
public sealed class UnlockStageRewardPopup : KeepItemPopup
{
    public static readonly Template<UnlockStageRewardPopup> Template = Declare<UnlockStageRewardPopup>();

    private static StageProgressionController? StageOfRun => GameManager.Instance.stageProgressionController;

    protected override void Offer()
    {
        if (StageOfRun is { } stage && stage.GetCurrentReward(out var reward))
        {
            // Heels and wings are previewed; a reward of another type only leaves a line in the
            // log, and Preview is not called.
            if (reward.itemType is ItemType.Heels or ItemType.Wings)
            {
                Preview(reward.itemType, reward.data.id);
            }
            else
            {
                Log.Error("doesnt support character reward");
            }
        }
    }

    protected override void Unlock() => StageOfRun?.UnlockItem();
}
