using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>The ways in which she loses a run: struck by an obstacle or a rail, or through a hole in the track.</summary>
public sealed class Falls(Player player)
{
    private const float FallDepth = -30;
    private const float FallSeconds = 1;

    /// <summary>This many heels short of a platform, she strikes its foot rather than its edge.</summary>
    private const int HeelsToPassBelow = 3;

    /// <summary>A stack levers her back from an obstacle. Without one she must bounce off, or she would sink into it.</summary>
    private static readonly Vector3 Rebound = new(-1.6f, 0, 0.25f);

    /// <summary>About a stride: more would mean that she met the obstacle far from its face.</summary>
    private const float LongestStepBack = 4;

    /// <summary>How many heels she lacked at the obstacle or rail that ended the run.</summary>
    public int MissingHeels;

    /// <summary>She stands again, lacking nothing.</summary>
    public void Reset() => MissingHeels = 0;

    public void Lose(ItemBase? from)
    {
        if (player.Options.Immortal || player.IsTransition || player.currentState == State.Dead)
        {
            return;
        }

        player.SetState(State.Dead);
        GameManager.Instance.Lose(from);
        var cause = CauseOfLoss(from);
        player.standsHolder.Lose(cause);
        if (cause == LoseCause.Obstacle && from is Obstacle obstacle)
        {
            StepBackFrom(obstacle);
        }

        var stacked = player.TotalStands > 0;
        player.playerAnimation.Recoil = cause switch
        {
            LoseCause.Obstacle or LoseCause.FlatGround when !stacked => Rebound,
            LoseCause.Obstacle => StandsHolder.CrashSpin,
            _ => Vector3.Zero,
        };
        player.playerAnimation.RecoilPivot = stacked ? player.Transform.Position : null;
        IRunSounds.Current.Dead();
    }

    public void Fall(ItemBase hole)
    {
        if (player.currentState == State.Fall || player.Options.Immortal)
        {
            return;
        }

        player.SetState(State.Fall);
        GameManager.Instance.Pause();
        player.SetGroundCollision(false);
        player.Transform.TweenPosition(Axis.Y, FallDepth, FallSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            player.SetGroundCollision(true);
            Lose(hole);
            (hole as GroundHole)?.PlayFallDeathEffect();
        });
    }

    /// <summary>
    /// Her body meets an obstacle when the heels under her forward foot, or her own front without heels, are already in it. She is
    /// knocked back until they are out, at once: from the end of this frame her limbs and her stack are simulated, and they would
    /// start inside the blocks and be thrown about.
    /// </summary>
    private void StepBackFrom(Obstacle obstacle)
    {
        var face = float.MaxValue;
        foreach (var item in obstacle.obstacleItems)
        {
            face = item.triggerCollider is { Enabled: true } part ? MathF.Min(face, part.Bounds.Min.Z) : face;
        }

        var front = float.MinValue;
        foreach (var piece in player.standsHolder.Owner.GetAllInChildren<MeshRenderer>())
        {
            front = MathF.Max(front, piece.Bounds.Max.Z);
        }

        foreach (var limb in player.Owner.GetAllInChildren<CapsuleCollider>())
        {
            front = limb.Get<RigidBody>() is null ? front : MathF.Max(front, limb.Bounds.Max.Z);
        }

        if (front - face is > 0 and < LongestStepBack and var depth)
        {
            player.Transform.Position += Vector3.Back * depth;
        }
    }

    private string CauseOfLoss(ItemBase? from) => from switch
    {
        Obstacle { obstacleItems: [{ type: ObstacleItem.Type.FLAT_GROUND } platform, ..] }
            when player.TotalStands + player.CurrentGroundHeight() <= platform.height - HeelsToPassBelow => LoseCause.FlatGround,
        Obstacle => LoseCause.Obstacle,
        Bridge => LoseCause.Bridge,
        DoubleSlider => LoseCause.Slider,
        _ => LoseCause.Other,
    };
}
