namespace Strutnova.Game.Run;

// The rules for what she touches on the track.
public sealed partial class Player : ITriggerEnter
{
    /// <summary>The podium of the ending "end1" has deeper steps, so heels are left further in front of them.</summary>
    private const float DeepStairOffset = 4.5f;

    public void OnTriggerEnter(Collider other)
    {
        if (currentState == State.Dead || !(GameManager.IsPlaying || currentState == State.Win))
        {
            return;
        }

        switch (other.Owner.Tag)
        {
            case "Collectable":
                PickUp(other);
                break;
            case "PerfectFinish" when currentState != State.PerfectWin:
                FinishPerfectly(other.Get<IPerfectFinish>());
                break;
            case "Bridge":
                SetState(State.Balance);
                break;
            case "SlowFinish" when !isCheckFinish && currentState != State.Win:
                Finish(other.Get<IPodium>());
                break;
            case "DeadArea":
                Lose(GameManager.Instance.currentPlatform);
                break;
            case "Obstacle":
                MeetObstacle(other);
                break;
            case "BonusStair":
                ClimbBonusStair(other.Get<ObstacleItem>());
                break;
            case "MidPump":
                TakeJumpPad(other, Id);
                break;
            case "RollingBall":
                MeetRollingBall(other.Get<ObstacleCollider>());
                break;
        }
    }

    public override void OnEnterRangeTrigger(string mine, string other)
    {
        base.OnEnterRangeTrigger(mine, other);
        if (other == "EndlessFinish")
        {
            ScoreController.Complete();
            OnEndlessFinishTrigger?.Invoke();
        }
    }

    private void Finish(IPodium? podium)
    {
        Speed = FinishSpeed;
        ScoreController.Complete();
        ScoreController.BonusDiamond(TotalStands);
        GameManager.Instance.SetFirstPlace(Id);
        isCheckFinish = true;
        SetState(State.Win);
        if (podium != null)
        {
            var step = ChoosePodiumStep(podium!);
            playerMovement.SetWinPerfect(step, step.Y, GameManager.Instance.Win);
        }

        FireEventManager.fn_song_end_tutorial();
    }

    private void FinishPerfectly(IPerfectFinish? effect)
    {
        ScoreController.Complete();
        SetState(State.PerfectWin);
        IRunSounds.Current.Win();
        if (effect != null)
        {
            var center = effect!.Center.Position;
            GameManager.Instance.cameraSwitcher.ActivePlayerCamera(false);
            playerMovement.SetWinPerfect(center, center.Y, onCompleteAction: null);
            playerMovement.LookAt(center);
            effect.Init(GameManager.Instance.Win);
        }
    }

    private void MeetObstacle(Collider other)
    {
        if (other.Get<ObstacleItem>() is { height: > 0 } item && !item.HitChecker.IsHitObject(Id))
        {
            var need = IsSameRowAgain(item) ? 0 : HeightAboveGround(item);
            if (need < 1)
            {
                return;
            }

            GameManager.PulseHaptic();
            if (item.dropAll)
            {
                standsHolder.DropAll(item.Owner, contactOffset: 0);
                MarkPaid(item.HitChecker);
            }
            else
            {
                PayOrLose(need, item.Owner, item.HitChecker, item.obstacleParent);
            }
        }

        if (other.Transform.Parent?.Get<MovingBoxObstacle>() is { } box && !box.HitChecker.IsHitObject(Id))
        {
            GameManager.PulseHaptic();
            PayOrLose(box.Height, box.Owner, box.HitChecker, box.Owner.GetInParents<ObstacleItem>()?.obstacleParent ?? box.obstacleParent);
        }
    }

    private void PayOrLose(int heels, SceneObject contact, HitChecker checker, Obstacle? obstacle)
    {
        if (TotalStands < heels)
        {
            missingHeels = heels - TotalStands;
            Lose(obstacle);
        }
        else
        {
            standsHolder.Drop(heels, contact, contactOffset: 0);
            MarkPaid(checker);
        }
    }

    private void ClimbBonusStair(ObstacleItem? stair)
    {
        if (stair is { height: > 0 } && TotalStands >= stair.height && !stair.HitChecker.IsHitObject(Id))
        {
            standsHolder.Drop(stair.height, stair.Owner, ABNewGameController.EndingType == "end1" ? DeepStairOffset : 0);
            MarkPaid(stair.HitChecker);
            ScoreController.TriggerBonusStair(stair.height);
        }
    }

    private void MeetRollingBall(ObstacleCollider? ball)
    {
        if (ball is null || ball.HitChecker.IsHitObject(Id))
        {
            return;
        }

        ball.HitChecker.Hit(Id);
        if (TotalStands == 0)
        {
            Lose(ball.itemBase);
        }
        else
        {
            standsHolder.Drop(1, ball.Owner, contactOffset: 0);
            IRunSounds.Current.DropHeels();
        }
    }

    private static void MarkPaid(HitChecker checker)
    {
        checker.Hit(Id);
        IRunSounds.Current.DropHeels();
    }
}
