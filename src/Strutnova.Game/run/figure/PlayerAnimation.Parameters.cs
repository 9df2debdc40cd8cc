namespace Strutnova.Game.Run;

// The animator's parameters. Of the bools that choose a gait, one is set at a time.
public sealed partial class PlayerAnimation
{
    public void ChangeAnimation(string anim)
    {
        LeaveGait(anim);
        animator.SetBool(anim, true);
    }

    /// <summary>Changes after a delay, unless she has left <paramref name="fromAnim"/> by then.</summary>
    public void ChangeAnimation(string anim, string fromAnim, float delay)
    {
        PinModel();
        if (delay == 0)
        {
            ChangeAnimation(anim);
            return;
        }

        delayedChange?.Stop();
        delayedChange = After(delay, () =>
        {
            if (animator.GetBool(fromAnim))
            {
                ChangeAnimation(anim);
            }
        });
    }

    public void TriggerAnimation(string anim, bool deactiveCurrent)
    {
        PinModel();
        if (deactiveCurrent)
        {
            LeaveGait(anim);
        }

        animator.SetTrigger(anim);
    }

    public void UpdateWalkSpeed(float speed, float duration)
    {
        walkSpeedTween?.Kill();
        var from = animator.GetFloat(WalkBlend);
        if (duration == 0)
        {
            animator.SetFloat(WalkBlend, Maths.Clamp01(speed));
        }
        else if (from != speed)
        {
            walkSpeedTween = Tween.Value(from, speed, duration, blend => animator.SetFloat(WalkBlend, blend)).For(this);
        }
    }

    protected override void OnFrame()
    {
        if (animator != null)
        {
            PinModel();
        }
    }

    private void Stand()
    {
        ChangeAnimation(IDLE);
        animator.Play(IDLE);
    }

    /// <summary>The gait is let go first, or its bool would call her straight back out of the state.</summary>
    private void PlayState(string state)
    {
        LeaveGait(state);
        animator.Play(state);
    }

    private void LeaveGait(string next)
    {
        if (currentAnimation is IDLE or WALK or SLIDE or BALANCE)
        {
            animator.SetBool(currentAnimation, false);
        }

        currentAnimation = next;
    }

    private void PinModel()
    {
        var pinned = animator.Transform;
        if (pinned.LocalPosition != Vector3.Zero || !pinned.LocalRotation.IsIdentity)
        {
            (pinned.LocalPosition, pinned.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
