namespace Strutnova.Game.Run;

// The ways in which a run is lost.
public sealed partial class Player
{
    private const float FallDepth = -30;
    private const float FallSeconds = 1;

    /// <summary>This many heels short of a platform, she strikes its foot rather than its edge.</summary>
    private const int HeelsToPassBelow = 3;

    /// <summary>A stack levers her back from an obstacle. Without one she must bounce off, or she would sink into it.</summary>
    private static readonly Vector3 Rebound = new(-3.2f, 0, 0.5f);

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
        playerAnimation.Recoil = cause is LoseCause.Obstacle or LoseCause.FlatGround && TotalStands == 0 ? Rebound : Vector3.Zero;
        AudioController.instance.Dead();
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
