/*
 * Turns each trigger contact into its effect on the run, chosen by the tag of the touched object.
 * Player forwards its contacts here; pick-ups go on to PickUps, and bridges, finishes and losses
 * change the player's state. Obstacles, stairs and balls are paid for in heels from the stack, and
 * each has a HitChecker that remembers the payment, so that touching it again costs nothing. Both
 * finishes complete the song's progress before they hand the win over to the movement or the
 * effect.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The rules for what she touches on the track: pick-ups, finishes, obstacles, stairs, jump pads and rolling balls.</summary>
public sealed class Contacts(Player player, IRunnerContacts body, PickUps pickUps)
{
    /// <summary>The podium of the ending "end1" has deeper steps, so heels are left further in front of them.</summary>
    private const float DeepStairOffset = 4.5f;

    /// <summary>Applies the rule of what she touched, while the run is played or she is finishing.</summary>
    public void OnTriggerEnter(Collider other)
    {
        // Win is let through even when the game no longer counts as playing, so what she touches
        // after Finish still has its effect.
        if (player.currentState == State.Dead || !(GameManager.IsPlaying || player.currentState == State.Win))
        {
            return;
        }

        switch (other.Owner.Tag)
        {
            case "Collectable":
                pickUps.PickUp(other);
                break;
            case "PerfectFinish" when player.currentState != State.PerfectWin:
                FinishPerfectly(other.Get<IPerfectFinish>());
                break;
            case "Bridge":
                player.SetState(State.Balance);
                break;
            // Finish sets IsCheckFinish, so another contact with this tag cannot run the finish
            // twice.
            case "SlowFinish" when !body.IsCheckFinish && player.currentState != State.Win:
                Finish(other.Get<IPodium>());
                break;
            case "DeadArea":
                player.Lose(GameManager.Instance.currentPlatform);
                break;
            case "Obstacle":
                MeetObstacle(other);
                break;
            case "BonusStair":
                ClimbBonusStair(other.Get<ObstacleItem>());
                break;
            case "MidPump":
                body.TakeJumpPad(other, Player.Id);
                break;
            case "RollingBall":
                MeetRollingBall(other.Get<ObstacleCollider>());
                break;
        }
    }

    /// <summary>The end of a pass of the endless mode completes the song, and the track goes on to the next.</summary>
    public void OnEnterRange(string other)
    {
        if (other == "EndlessFinish")
        {
            ScoreController.Complete();
            player.OnEndlessFinishTrigger?.Invoke();
        }
    }

    /// <summary>
    /// The multiplier is taken from the heels she holds at this moment, before any stair takes some
    /// away. With a podium, the game's Win is passed along with the chosen step instead of being
    /// called here.
    /// </summary>
    private void Finish(IPodium? podium)
    {
        player.Speed = Runner.FinishSpeed;
        ScoreController.Complete();
        ScoreController.BonusDiamond(player.TotalStands);
        GameManager.Instance.SetFirstPlace(Player.Id);
        body.IsCheckFinish = true;
        player.SetState(State.Win);
        if (podium != null)
        {
            var step = body.ChoosePodiumStep(podium!);
            player.playerMovement.SetWinPerfect(step, step.Y, GameManager.Instance.Win);
        }

        FireEventManager.fn_song_end_tutorial();
    }

    private void FinishPerfectly(IPerfectFinish? effect)
    {
        ScoreController.Complete();
        player.SetState(State.PerfectWin);
        IRunSounds.Current.Win();
        if (effect != null)
        {
            var center = effect!.Center.Position;
            GameManager.Instance.cameraSwitcher.ActivePlayerCamera(false);
            // The movement gets no completion action because the effect receives Win below; giving
            // it to both would hand over the win twice.
            player.playerMovement.SetWinPerfect(center, center.Y, onCompleteAction: null);
            player.playerMovement.LookAt(center);
            effect.Init(GameManager.Instance.Win);
        }
    }

    private void MeetObstacle(Collider other)
    {
        if (other.Get<ObstacleItem>() is { height: > 0 } item && !item.HitChecker.IsHitObject(Player.Id))
        {
            var need = body.IsSameRowAgain(item) ? 0 : body.HeightAboveGround(item);
            // A need below one costs nothing, as on a row she has already met. The item is not
            // marked as paid, so a later contact is measured afresh.
            if (need < 1)
            {
                return;
            }

            RunSettings.Shared.PulseHaptic();
            // The whole stack goes, whatever the need, and no shortfall is checked, so this branch
            // never calls Lose.
            if (item.dropAll)
            {
                player.standsHolder.DropAll(item.Owner, contactOffset: 0);
                MarkPaid(item.HitChecker);
            }
            else
            {
                PayOrLose(need, item.Owner, item.HitChecker, item.obstacleParent);
            }
        }

        // A moving box is found through the collider's parent and costs its full height, without
        // the deduction for ground or row made above. If she loses, the obstacle of an enclosing
        // ObstacleItem is blamed before the box's own.
        if (other.Transform.Parent?.Get<MovingBoxObstacle>() is { } box && !box.HitChecker.IsHitObject(Player.Id))
        {
            RunSettings.Shared.PulseHaptic();
            PayOrLose(box.Height, box.Owner, box.HitChecker, box.Owner.GetInParents<ObstacleItem>()?.obstacleParent ?? box.obstacleParent);
        }
    }

    /// <summary>
    /// Having exactly enough is enough: at a need of 3, holding 3 drops them all and she passes,
    /// while holding 2 records 1 missing and loses. The shortfall is stored before Lose, and the
    /// checker is marked on payment alone.
    /// </summary>
    private void PayOrLose(int heels, SceneObject contact, HitChecker checker, Obstacle? obstacle)
    {
        if (player.TotalStands < heels)
        {
            player.missingHeels = heels - player.TotalStands;
            player.Lose(obstacle);
        }
        else
        {
            player.standsHolder.Drop(heels, contact, contactOffset: 0);
            MarkPaid(checker);
        }
    }

    /// <summary>
    /// Too few heels for a stair is no loss: nothing is dropped, marked or counted.
    /// </summary>
    private void ClimbBonusStair(ObstacleItem? stair)
    {
        if (stair is { height: > 0 } && player.TotalStands >= stair.height && !stair.HitChecker.IsHitObject(Player.Id))
        {
            player.standsHolder.Drop(stair.height, stair.Owner, player.Options.EndingType == "end1" ? DeepStairOffset : 0);
            MarkPaid(stair.HitChecker);
            ScoreController.TriggerBonusStair(stair.height);
        }
    }

    private void MeetRollingBall(ObstacleCollider? ball)
    {
        if (ball is null || ball.HitChecker.IsHitObject(Player.Id))
        {
            return;
        }

        // Marked before the outcome is known, so the ball counts as met even when she has no heel
        // to give. Otherwise it costs one heel, whatever its size.
        ball.HitChecker.Hit(Player.Id);
        if (player.TotalStands == 0)
        {
            player.Lose(ball.itemBase);
        }
        else
        {
            player.standsHolder.Drop(1, ball.Owner, contactOffset: 0);
            IRunSounds.Current.DropHeels();
        }
    }

    private static void MarkPaid(HitChecker checker)
    {
        checker.Hit(Player.Id);
        IRunSounds.Current.DropHeels();
    }
}
