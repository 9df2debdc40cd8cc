namespace Strutnova.Game.Run;

// The ways in which a run is lost.
public sealed partial class Player
{
    private const float FallDepth = -30;
    private const float FallSeconds = 1;

    /// <summary>This many heels short of a platform, she strikes its foot rather than its edge.</summary>
    private const int HeelsToPassBelow = 3;

    /// <summary>A stack levers her back from an obstacle. Without one she must bounce off, or she would sink into it.</summary>
    private static readonly Vector3 Rebound = new(-1.6f, 0, 0.25f);

    /// <summary>About a stride: more would mean that she met the obstacle far from its face.</summary>
    private const float LongestStepBack = 4;

    public void Lose(ItemBase? from)
    {
        if (GMTool.Immortal || IsTransition || currentState == State.Dead)
        {
            return;
        }

        SetState(State.Dead);
        GameManager.Instance.Lose(from);
        var cause = CauseOfLoss(from);
        standsHolder.Lose(cause);
        if (cause == LoseCause.Obstacle && from is Obstacle obstacle)
        {
            StepBackFrom(obstacle);
        }

        var stacked = TotalStands > 0;
        playerAnimation.Recoil = cause switch
        {
            LoseCause.Obstacle or LoseCause.FlatGround when !stacked => Rebound,
            LoseCause.Obstacle => StandsHolder.CrashSpin,
            _ => Vector3.Zero,
        };
        playerAnimation.RecoilPivot = stacked ? Transform.Position : null;
        IRunSounds.Current.Dead();
    }

    public void Fall(ItemBase hole)
    {
        if (currentState == State.Fall || GMTool.Immortal)
        {
            return;
        }

        SetState(State.Fall);
        GameManager.Instance.Pause();
        SetGroundCollision(false);
        Transform.TweenPosition(Axis.Y, FallDepth, FallSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            SetGroundCollision(true);
            Lose(hole);
            (hole as GroundHole)?.PlayFallDeathEffect();
        });
    }

    public void SetGroundCollision(bool canCollide) => Physics.SetLayersCollide(Layers.Player, Layers.Ground, canCollide);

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
        foreach (var piece in standsHolder.Owner.GetAllInChildren<MeshRenderer>())
        {
            front = MathF.Max(front, piece.Bounds.Max.Z);
        }

        foreach (var limb in Owner.GetAllInChildren<CapsuleCollider>())
        {
            front = limb.Get<RigidBody>() is null ? front : MathF.Max(front, limb.Bounds.Max.Z);
        }

        if (front - face is > 0 and < LongestStepBack and var depth)
        {
            Transform.Position += Vector3.Back * depth;
        }
    }

    private string CauseOfLoss(ItemBase? from) => from switch
    {
        Obstacle { obstacleItems: [{ type: ObstacleItem.Type.FLAT_GROUND } platform, ..] }
            when TotalStands + CurrentGroundHeight() <= platform.height - HeelsToPassBelow => LoseCause.FlatGround,
        Obstacle => LoseCause.Obstacle,
        Bridge => LoseCause.Bridge,
        DoubleSlider => LoseCause.Slider,
        _ => LoseCause.Other,
    };
}
