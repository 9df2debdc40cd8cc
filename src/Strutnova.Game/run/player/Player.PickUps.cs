namespace Strutnova.Game.Run;

// Heels, balls, diamonds and things to try on.
public sealed partial class Player
{
    private const float KickSideways = 20;
    private const float KickAhead = 50;
    private const float CoinFlightSeconds = 1;
    private const float CoinStartScale = 0.7f;
    private const float CoinEndScale = 0.05f;

    /// <summary>The point in front of the camera, behind the screen's diamond counter, that collected diamonds fly to.</summary>
    public Transform? endCoinPpsition;
    public Camera? playerCamera;

    public void TriggerMissItem(Collectable item) => OnMissItem?.Invoke(item);

    public void TryShoe(string id, bool ABStageProgression)
    {
        if (ABTestChecker.HasStageProgression() && ABStageProgression)
        {
            GameManager.Instance.stageProgressionController?.NotifyTryingNewItem(ItemType.Heels);
        }
        else
        {
            ABTryShoeController.TryShoe();
        }

        playerCharacter.UpdateShoe(id);
        OnShoeChanged?.Invoke();
        if (!GMTool.IsActiveBall && playerCharacter.characterAsset.GetShoeInfoById(id) is { } shoe)
        {
            standsHolder.UpdateAllStandColor(shoe.color);
        }
    }

    public void TryWings(string id)
    {
        if (ABTestChecker.HasStageProgression())
        {
            GameManager.Instance.stageProgressionController?.NotifyTryingNewItem(ItemType.Wings);
        }

        playerCharacter.TryWings(id);
    }

    public void DoCollectEffect(Collectable item, Action onComplete)
    {
        if (endCoinPpsition is null || playerCamera is null)
        {
            onComplete();
            return;
        }

        var coin = item.Transform;
        coin.SetParent(playerCamera.Transform);
        coin.LocalScale = new Vector3(CoinStartScale);
        coin.TweenScale(CoinEndScale, CoinFlightSeconds);
        coin.TweenLocalPosition(playerCamera.Transform.InverseTransformPoint(endCoinPpsition.Position), CoinFlightSeconds)
            .OnComplete(onComplete);
    }

    private void PickUp(Collider other)
    {
        if (other.Get<Collectable>() is not { CanCollect: true } item || !Take(item))
        {
            return;
        }

        FireEventManager.fn_1st_item_collect();
        GameManager.PulseHaptic();
        if (item is Diamond && GMTool.EnableCollectCoinEffect)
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
            case Heels or Ball when item.HitChecker.CanHitWith(Id):
                Stack(item);
                return true;
            case Heels heel when ABTestChecker.HasHeelsKick():
                var at = heel.Transform.Position;
                heel.OnKicked(new Vector3(Transform.Position.X < at.X ? KickSideways : -KickSideways, at.Y - 1, at.Z + KickAhead));
                return false;
            case Diamond:
                IRunSounds.Current.CollectDiamond();
                item.Collect();
                return true;
            case ChangeShoeItem trial:
                CollectWearable(item);
                TryShoe(trial.ShoeId, ABStageProgression: false);
                return true;
            case StageRewardShoesItem shoes:
                CollectWearable(item);
                TryShoe(shoes.itemID, ABStageProgression: true);
                return true;
            case StageRewardWingsItem wings:
                CollectWearable(item);
                TryWings(wings.itemID);
                return true;
            default:
                return false;
        }
    }

    private void Stack(Collectable item)
    {
        OnAddStand?.Invoke(PieceAngles(item));
        heelCues.SoundPickUp(item);
        item.Collect();
        if (!UserDataService.Instance.IsFinishTutorial())
        {
            FireEventManager.fn_tutorial_tap_sucessfully();
        }
    }

    private static void CollectWearable(Collectable item)
    {
        IRunSounds.Current.CollectHeels();
        item.Collect();
    }
}
