/*
 * Previews the stage's current reward, taken from the run's progression controller, and supplies
 * KeepItemPopup with the unlock step and the answer to OnClose. Only heels and wings get a
 * preview; another type is logged as an error, and the base Show runs in either case.
 */
namespace Strutnova.Game.UI;

/// <summary>Offers the stage's heels or wings that were picked up on the track.</summary>
public sealed class UnlockStageRewardPopup : KeepItemPopup
{
    public static readonly Template<UnlockStageRewardPopup> Template = Declare<UnlockStageRewardPopup>();

    private Data? popupData;

    /// <summary>
    /// Read afresh on each use, so it follows the controller that GameManager holds at that moment;
    /// without one, Unlock does nothing.
    /// </summary>
    private static StageProgressionController? StageOfRun => GameManager.Instance.stageProgressionController;

    public override bool Show(params object?[] parameter)
    {
        popupData = DataIn<Data>(parameter) ?? popupData;
        if (StageOfRun is { } stage && stage.GetCurrentReward(out var reward))
        {
            if (reward.itemType is ItemType.Heels or ItemType.Wings)
            {
                Preview(reward.itemType, reward.data.id);
            }
            else
            {
                Log.Error("doesnt support character reward");
            }
        }

        return base.Show(parameter);
    }

    protected override void Unlock() => StageOfRun?.UnlockItem();

    protected override void Answer(bool watchedAd) => popupData?.OnClose?.Invoke(new NextResult { adsWatched = watchedAd });

    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed class NextResult
    {
        public bool adsWatched;
    }
}
