/*
 * Decides what happens to each item she touches and how it leaves the track. PickUp asks Take
 * whether the item is accepted; Take stacks heels and balls, collects diamonds or puts on a
 * wearable, and a refused item is left undestroyed. Accepted items are destroyed at once, or after
 * DoCollectEffect has flown a diamond to the counter. TryShoe and TryWings change her look and
 * report the trial.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>What she picks up on the track: heels, balls, diamonds, and heels or wings to try on.</summary>
public sealed class PickUps(Player player)
{
    private const float KickSideways = 20;
    private const float KickAhead = 50;
    private const float CoinFlightSeconds = 1;
    private const float CoinStartScale = 0.7f;
    private const float CoinEndScale = 0.05f;

    /// <summary>The point in front of the camera, behind the screen's diamond counter, that collected diamonds fly to.</summary>
    public Transform? CoinTarget;

    public Camera? Camera;

    public void TryShoe(string id, bool ABStageProgression)
    {
        if (player.Options.Experiments.StageProgression && ABStageProgression)
        {
            GameManager.Instance.stageProgressionController?.NotifyTryingNewItem(ItemType.Heels);
        }
        else
        {
            IHeelTrial.Current.TryShoe();
        }

        player.playerCharacter.UpdateShoe(id);
        player.OnShoeChanged?.Invoke();
        // The stack keeps its colour while the ball option is active, or when the shoe has no
        // colour of its own.
        if (!player.Options.IsActiveBall && player.playerCharacter.ShoeColorOf(id) is { } color)
        {
            player.standsHolder.UpdateAllStandColor(color);
        }
    }

    public void TryWings(string id)
    {
        if (player.Options.Experiments.StageProgression)
        {
            GameManager.Instance.stageProgressionController?.NotifyTryingNewItem(ItemType.Wings);
        }

        player.playerCharacter.TryWings(id);
    }

    public void DoCollectEffect(Collectable item, Action onComplete)
    {
        // Without a target or camera there is no flight, but the completion still runs, since
        // PickUp relies on it to destroy the item.
        if (CoinTarget is null || Camera is null)
        {
            onComplete();
            return;
        }

        var coin = item.Transform;
        // As a child of the camera, the coin flies in the camera's own space, so the target
        // converted once below stays right while the camera moves.
        coin.SetParent(Camera.Transform);
        coin.LocalScale = new Vector3(CoinStartScale);
        coin.TweenScale(CoinEndScale, CoinFlightSeconds);
        coin.TweenLocalPosition(Camera.Transform.InverseTransformPoint(CoinTarget.Position), CoinFlightSeconds)
            .OnComplete(onComplete);
    }

    /// <summary>Takes what she touched, if she may, and sees it off the track.</summary>
    public void PickUp(Collider other)
    {
        // Take comes last because it already applies the effects of the pick-up; an item that
        // cannot be collected must not reach it.
        if (other.Get<Collectable>() is not { CanCollect: true } item || !Take(item))
        {
            return;
        }

        FireEventManager.fn_1st_item_collect();
        RunSettings.Shared.PulseHaptic();
        // A developer setting, if present, overrides the usual choice either way.
        if (item is Diamond && (player.Options.DeveloperCoinCollectEffect ?? Reactions.IsActiveCoinCollectEffect(player.Options)))
        {
            DoCollectEffect(item, item.DoDestroy);
        }
        else
        {
            item.DoDestroy();
        }
    }

    private bool Take(Collectable item)
    {
        switch (item)
        {
            // Heels that fail this check fall to the kick below if that experiment is on; a ball
            // that fails it is refused.
            case Heels or Ball when item.HitChecker.CanHitWith(Player.Id):
                Stack(item);
                return true;
            case Heels heel when player.Options.Experiments.HeelsKick:
                var at = heel.Transform.Position;
                // The kick goes sideways away from her: with her at X 0, a heel at (1, 2, 30) gets
                // (20, 1, 80). At equal X it goes to the negative side. Returning false keeps
                // PickUp from destroying the kicked heel.
                heel.OnKicked(new Vector3(player.Transform.Position.X < at.X ? KickSideways : -KickSideways, at.Y - 1, at.Z + KickAhead));
                return false;
            case Diamond:
                IRunSounds.Current.CollectDiamond();
                item.Collect();
                return true;
            case ITryOnItem wearable:
                CollectWearable(item);
                wearable.PutOn(player);
                return true;
            default:
                return false;
        }
    }

    private void Stack(Collectable item)
    {
        // The angles are read from the item and passed to the listeners before it is collected.
        player.OnAddStand?.Invoke(Runner.PieceAngles(item));
        HeelCues.SoundPickUp(item);
        item.Collect();
        if (!UserDataService.Instance.IsFinishTutorial())
        {
            FireEventManager.fn_tutorial_tap_sucessfully();
        }
    }

    /// <summary>
    /// Sounds at once, whereas stacked heels go through HeelCues, which can place the sound on a
    /// note.
    /// </summary>
    private static void CollectWearable(Collectable item)
    {
        IRunSounds.Current.CollectHeels();
        item.Collect();
    }
}
