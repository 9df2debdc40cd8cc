/*
 * Takes a rival from the finish trigger to the place where she celebrates. Finish sends her to a
 * podium step, and OnPlayerStateChanged notes the player's win; both store a stack count and lead
 * to CheckMoveToEnd, where the later of the two gets past the guard. From there she shifts
 * sideways on her row, or goes through WalkOn to the podium's centre or the winners' stage. The
 * walks run in playerMovement, which calls back once her z reaches the goal.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// Her final place depends on both stacks, so it is chosen only when she and the player have both arrived.
public sealed partial class NPC
{
    private const int StandsForPerfect = 5;
    private const float LaneWidth = 3.25f;
    private const float TooClose = 2;

    /// <summary>With the player left of this, the rival steps to her right.</summary>
    private const float LeftmostRoom = -1.95f;
    private const float CrowdRadius = 5;
    private const float TurnSeconds = 0.5f;

    public Action? OnReachPerfectWithoutPlayer;

    private int playerStands;
    private int npcStands;
    private bool playerReachWin;
    private bool npcReachWin;
    private Vector3 targetWinPosition;
    private Vector3 playerPositionDiff;

    /// <summary>
    /// The base method would strike the winning pose here; WalkOn strikes it itself, when she
    /// arrives.
    /// </summary>
    public override void OnWinPerfect()
    {
    }

    public void CheckMoveToEnd()
    {
        if (!playerReachWin || !npcReachWin)
        {
            return;
        }

        if (Options.EnableMultipleNPC)
        {
            CheckMoveToEndMultipleNPC();
        }
        else if (npcStands < StandsForPerfect)
        {
            playerMovement.UpdateWinPositionX(playerPositionDiff.X);
        }
        else if (IWinnerStage.Current != null && playerStands >= StandsForPerfect)
        {
            JoinWinners(Vector3.Zero);
        }
        else
        {
            // Reached with, say, 7 heels against the player's 3, or when there is no stage: she
            // takes the stored goal alone.
            WalkOn(targetWinPosition, () => OnReachPerfectWithoutPlayer?.Invoke());
        }
    }

    public void CheckMoveToEndMultipleNPC()
    {
        if (npcStands >= StandsForPerfect && IWinnerStage.Current != null)
        {
            // The square root spreads rivals evenly over the disc: a draw of 0.25 gives radius
            // 2.5, and that inner circle is a quarter of the area.
            JoinWinners(Quaternion.Euler(0, Rng.Run.Range(0f, 360f), 0) * Vector3.Forward * MathF.Sqrt(Rng.Run.Value) * CrowdRadius);
        }
        else
        {
            playerMovement.UpdateWinPositionX(Rng.Run.Range(playerMovement.minX, playerMovement.maxX));
        }
    }

    private void Finish(IPodium? podium)
    {
        Speed = FinishSpeed;
        GameManager.Instance.SetFirstPlace(Id);
        SetState(State.Win);
        isCheckFinish = true;
        npcStands = TotalStands;
        if (podium is not null)
        {
            playerPositionDiff = ChoosePodiumStep(podium);
            targetWinPosition = podium.Center.Position;
            playerMovement.MoveTo(playerPositionDiff, () =>
            {
                npcReachWin = true;
                CheckMoveToEnd();
            });
        }
    }

    private void OnPlayerStateChanged(State state)
    {
        if (state != State.Win)
        {
            return;
        }

        var (player, own) = (Player.Instance.Transform.Position, Transform.Position);
        // With the player at x 0 this gives -3.25. At -1.95 it gives 1.3, as a step to the left
        // would end at -5.2, close to the track's edge. From 2 units apart she keeps her own x.
        var beside = player.WithX(player.X + (player.X <= LeftmostRoom ? LaneWidth : -LaneWidth));
        playerPositionDiff = MathF.Abs(own.X - player.X) < TooClose ? beside : own;
        playerReachWin = true;
        playerStands = Player.Instance.TotalStands;
        CheckMoveToEnd();
    }

    private void JoinWinners(Vector3 offset)
    {
        // Both callers have checked that Current is not null.
        var stand = IWinnerStage.Current!;
        if (Options.EndingType == "end3")
        {
            Transform.SetParent(stand.Transform);
        }

        WalkOn(stand.Center.Position + offset, () =>
        {
            // After a short walk the turn that WalkOn began may still be running, and it would
            // pull against this one.
            Transform.KillTweens();
            Transform.TweenRotation(Quaternion.LookRotation(stand.Center.Forward).EulerAngles, TurnSeconds);
        });
    }

    private void WalkOn(Vector3 spot, Action onArrival)
    {
        // She had begun to turn and pose on her podium step.
        Transform.KillTweens();
        Transform.TweenRotation(Vector3.Zero, TurnSeconds);
        playerAnimation.Walk();
        // MoveTo judges arrival by z alone and does not steer sideways, so x needs a goal of its
        // own.
        playerMovement.UpdateWinPositionX(spot.X);
        playerMovement.MoveTo(spot, () =>
        {
            playerAnimation.PerfectWin();
            onArrival();
        });
    }
}
