using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>Keeps the walk cycle in time with the song.</summary>
public sealed class PlayerStepMove : Behaviour
{
    public Animator? animator;

    /// <summary>The steps a minute of the walk clip at its own speed.</summary>
    public int footBeat = 103;
    public float currentSpeed;

    private float appliedSpeed = 1;

    /// <summary>The runner whose steps these are; her run's options say how fast she steps on a bridge.</summary>
    private Character? runner;

    public static AnimatorController? GetEffectiveController(Animator animator)
    {
        var controller = animator.Controller;
        while (controller?.Overridden is { } original)
        {
            controller = original;
        }

        return controller;
    }

    public void ApplyFootStepSpeed(Character character, float step, float bpm)
    {
        runner = character;
        currentSpeed = bpm / footBeat * step;
        ForceSpeedMove(currentSpeed);
        SubscribeUntilDestroyed(
            OnStateChanged, handler => character.OnStateChanged += handler, handler => character.OnStateChanged -= handler);
    }

    public void ForceSpeedMove(float speed)
    {
        appliedSpeed = speed;
        animator?.SetFloat("speedMove", speed);
    }

    public void UpdateWithRenderer(IFigureLook model)
    {
        animator = model.Animator;
        ForceSpeedMove(appliedSpeed);
    }

    public void OverrideAnimationClip(string name, AnimationClip clip)
    {
        if (animator is not null)
        {
            animator.Controller = GetEffectiveController(animator)?.WithClip(name, clip);
        }
    }

    protected override void OnCreate() => animator ??= Get<Animator>();

    private void OnStateChanged(State state) => ForceSpeedMove(state switch
    {
        State.Walk => currentSpeed,
        State.Balance => currentSpeed * runner!.Options.BalanceSpeedRatio,
        State.Slide or State.Fall => appliedSpeed,
        _ => 1,
    });
}
