/*
 * Listens to a character's state changes and plays each one on the animator of her current model.
 * OnPlayerStateChanged first cancels what the previous state had left pending and frees the feet,
 * then calls the method for the new state. Gaits are bools, switched through LeaveGait, which
 * remembers the last choice in currentAnimation; jumps and wins are triggers, and moods are states
 * played directly. UpdateWithRenderer must have supplied a model before any of these run, and it
 * is called again whenever the model is replaced.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// Turns a runner's state into the parameters of her model's animator. Of the bools that choose a gait, one is set at a time. Her
/// ragdoll is a part of its own.
/// </summary>
public sealed partial class PlayerAnimation : Behaviour
{
    /// <summary>
    /// Idle, Walk, Slide and Balance are the bools that LeaveGait clears; a further gait must be
    /// added to its list too. Idle is also the name of a state, which Stand plays directly.
    /// </summary>
    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string SMALL_WALK = "Small_Walk";
    public const string WIN = "Win";
    public const string BALANCE = "Balance";
    public const string SLIDE = "Slide";
    public const string LAND_ON_SLIDER = "LandOnSlider";
    public const string ANGRY = "Angry";
    public const string CRY = "Cry";
    public const string JUMP = "Jump";
    public const string DEAD = "Dead";

    private const string WalkBlend = "walkSpeed";
    private const string JumpClipSpeed = "jumpSpeed";
    private const float FeetAfterSlideSeconds = 0.5f;
    private const float RiseSeconds = 0.1f;
    private const float RiseSecondsPerHeel = 0.01f;

    /// <summary>Null until she has a model.</summary>
    public Animator animator = null!;
    public IFigurePlayer? randomAnimation;
    public float jumpSpeed = 1;

    private IFigureLook? model;
    private Character? currentCharacter;
    /// <summary>
    /// The gait whose bool is set, or else the name of the last trigger or state that replaced it.
    /// </summary>
    private string currentAnimation = IDLE;
    private State playerState;
    private bool shouldLanding;
    private Tween? walkSpeedTween;
    private Routine? delayedChange;
    private Routine? delayedFeet;

    /// <summary>
    /// The switch is given a function, not the model itself, so it sees whichever model is current
    /// when it asks.
    /// </summary>
    public PlayerAnimation() => ragdoll = new RagdollSwitch(this, () => model);

    public static string? GetWingAnim(string? id) => id == "FoxWing" ? WingAnim.FOX_ANIM : null;

    public void Init(Character character)
    {
        ragdoll.Reset();
        DoReset(force: false);
        currentCharacter = character;
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => character.OnStateChanged += handler, handler => character.OnStateChanged -= handler);
        SubscribeUntilDestroyed(
            OnBodyTriggerEnter, handler => character.OnBodyTriggerEnter += handler, handler => character.OnBodyTriggerEnter -= handler);
        SubscribeUntilDestroyed(
            UpdateStandHeight, handler => character.OnStandChanged += handler, handler => character.OnStandChanged -= handler);
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnGamePause, handler => manager.OnGamePause += handler, handler => manager.OnGamePause -= handler);
        SubscribeUntilDestroyed(OnGameResume, handler => manager.OnGameResume += handler, handler => manager.OnGameResume -= handler);
        // Removed before it is added, so that a second Init does not leave the handler subscribed
        // twice. OnDestroy takes it off the bus.
        MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        MessageBus.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
    }

    /// <summary>
    /// Without a model there is nothing to reset. Otherwise a pending change is stopped first, so
    /// that it cannot act on the reset figure, and the ragdoll is switched off before the animator
    /// is told to stand.
    /// </summary>
    public void DoReset(bool force)
    {
        if (animator == null)
        {
            return;
        }

        delayedChange?.Stop();
        SetActiveRagdoll(false, force);
        UpdateWalkSpeed(1, duration: 0);
        Stand();
    }

    public void UpdateWithRenderer(IFigureLook renderer)
    {
        // Read from the old model before it is replaced, so that the new one holds its feet the
        // same way. With no old model, or one without guides, the new model keeps its own setting.
        var guidedFeet = model?.FeetGuided;
        model = renderer;
        animator = renderer.Animator;
        randomAnimation?.TargetAnimator = animator;
        if (guidedFeet is { } wereGuided)
        {
            SetActiveFootDirection(wereGuided);
        }

        // The ragdoll's parts belong to a model, so they are looked up anew, and only after the
        // model field has changed.
        FindAllRigidbody();
        FindAllColliders();
        FindAllJoints();
    }

    public void Walk()
    {
        if (currentAnimation != SLIDE)
        {
            SetActiveFootDirection(true);
            ChangeAnimation(WALK, currentAnimation, delay: 0);
            return;
        }

        // Her legs close only once she has risen, or the stack would swing through the floor.
        delayedFeet = After(FeetAfterSlideSeconds, () => SetActiveFootDirection(true));
        // A higher stack takes longer to rise: with 10 stands the delay is 0.1 + 10 * 0.01 = 0.2
        // seconds. Until then currentAnimation stays Slide.
        ChangeAnimation(WALK, SLIDE, RiseSeconds + RiseSecondsPerHeel * Player.Instance.TotalStands);
    }

    public void Slide()
    {
        // When her legs should not spread, the gait she had before goes on.
        if (currentCharacter is { ShouldSpreadLeg: true })
        {
            ChangeAnimation(SLIDE);
        }
    }

    public void Balance()
    {
        SetActiveFootDirection(true);
        ChangeAnimation(BALANCE);
    }

    public void Dead()
    {
        ActiveRagdoll();
        SetActiveFootDirection(false);
    }

    public void Win() => TriggerAnimation(WIN, deactiveCurrent: true);

    /// <summary>Joins in with whoever waits for her at the ending.</summary>
    public void PerfectWin()
    {
        // The dance is played only if the ending is not "end1" and the stage names a non-empty
        // animation; otherwise she wins in the ordinary way.
        if (currentCharacter!.Options.EndingType != "end1" && IWinnerStage.Current is { CurrentAnimation: { Length: > 0 } dance })
        {
            PlayState(dance);
        }
        else
        {
            Win();
        }
    }

    public void Angry() => PlayState(ANGRY);

    public void Cry() => PlayState(CRY);

    public void Jump()
    {
        // Written before the trigger, so that the jump starts at the current speed. SetJumpSpeed
        // only stores its value, which reaches the animator here or when the game resumes.
        animator.SetFloat(JumpClipSpeed, jumpSpeed);
        TriggerAnimation(JUMP, deactiveCurrent: true);
    }

    /// <summary>
    /// The Slide bool stays set, so she is still sliding after the landing, and Walk still finds
    /// her in a slide.
    /// </summary>
    public void LandOnSlider() => TriggerAnimation(LAND_ON_SLIDER, deactiveCurrent: false);

    public void SetJumpSpeed(float speed) => jumpSpeed = speed;

    public void SetActiveFootDirection(bool active)
    {
        model?.GuideFeet(active);
    }

    /// <summary>On balls she takes small steps, in one of two ways as neighbouring balls turn against each other.</summary>
    public void UpdateStandHeight(int stands)
    {
        if (currentCharacter!.Options is { IsActiveBall: true, UseSmallWalk: true })
        {
            // No stands gives a blend of 1 over 0.25 seconds; 3 stands give 0 and 4 give 0.5, each
            // over 0.15.
            var (blend, seconds) = stands == 0 ? (1, 0.25f) : (stands % 2 == 1 ? 0 : 0.5f, 0.15f);
            UpdateWalkSpeed(blend, seconds);
        }
    }

    public void ChangeAnimation(string anim)
    {
        // Cleared before it is set: asked for the gait she already has, the other order would
        // leave its bool off.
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
            // Any other gait, trigger or state that went through LeaveGait has cleared this bool,
            // and the late change is then dropped.
            if (animator.GetBool(fromAnim))
            {
                ChangeAnimation(anim);
            }
        });
    }

    public void TriggerAnimation(string anim, bool deactiveCurrent)
    {
        PinModel();
        // Letting go of the gait keeps its bool from drawing her back once the trigger has played.
        if (deactiveCurrent)
        {
            LeaveGait(anim);
        }

        animator.SetTrigger(anim);
    }

    public void UpdateWalkSpeed(float speed, float duration)
    {
        // The running tween is killed before the blend is read, so a new one starts from where the
        // old one stopped and the two never write against each other.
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

    /// <summary>
    /// Repeated every frame, so that whatever displaces the model from its parent's origin does not
    /// add up.
    /// </summary>
    protected override void OnFrame()
    {
        if (animator != null)
        {
            PinModel();
        }
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);

    private void OnPlayerStateChanged(State state)
    {
        playerState = state;
        // Both timers come from rising out of a slide. If she slides again before they fire, the
        // Slide bool is set once more and the late walk would pass its check, while the feet would
        // be guided in mid-slide.
        delayedFeet?.Stop();
        delayedChange?.Stop();
        // Free feet are the default; Walk and Balance guide them again.
        SetActiveFootDirection(false);
        switch (state)
        {
            // Both winning states only keep her walking. The winning animations come from separate
            // calls to Win or PerfectWin.
            case State.Walk or State.Win or State.PerfectWin:
                Walk();
                break;
            case State.Slide:
                Slide();
                break;
            case State.Balance:
                Balance();
                break;
            case State.Fall or State.Dead:
                Dead();
                break;
            case State.Jump:
                Jump();
                break;
            case State.Idle:
                Stand();
                break;
        }
    }

    private void OnBodyTriggerEnter(string tag)
    {
        // Landing is played only in a slide, and only after a change of direction has been
        // announced.
        if (tag == "Land" && shouldLanding && playerState == State.Slide)
        {
            LandOnSlider();
        }
    }

    private void OnDirectionChanged(Message message) => shouldLanding = true;

    /// <summary>
    /// Only the animator's parameter goes to 0; the jumpSpeed field keeps the value that resuming
    /// restores.
    /// </summary>
    private void OnGamePause() => animator.SetFloat(JumpClipSpeed, 0);

    private void OnGameResume() => animator.SetFloat(JumpClipSpeed, jumpSpeed);

    private void Stand()
    {
        ChangeAnimation(IDLE);
        // Setting the bool alone would leave her to the animator's transitions; playing the state
        // puts her in it directly.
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
        // After a trigger or a directly played state, currentAnimation holds a name that is no
        // gait, and there is no bool to clear.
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

    public static class WingAnim
    {
        public const string FOX_ANIM = "FoxAnim";
    }
}
