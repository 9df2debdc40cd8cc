using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>A figure on the track: her state and speed, and the events that her stack, her animation and the track follow.</summary>
public class Character : Behaviour
{
    private const float HalfTurnSeconds = 2;
    private const int LowestHappyStair = 5;
    private const int LowestAngryStair = 3;

    public Action<State>? OnStateChanged;

    /// <summary>She picked up a heel or a ball; carries the Euler angles for the new piece.</summary>
    public Action<Vector3>? OnAddStand;
    public Action<int>? OnStandChanged;
    public event Action<float>? OnSpeedChanged;
    public Action? OnPositionChanged;
    public Action<string>? OnBodyTriggerEnter;
    public Action<Collectable>? OnMissItem;

    public StandsHolder standsHolder = null!;
    public PlayerStepMove playerStepMove = null!;
    public PlayerAnimation playerAnimation = null!;

    public State currentState;
    public float speed;

    /// <summary>What is left of the grace period after a bridge or a rail, in which she cannot lose.</summary>
    public float transitionTime;

    /// <summary>Whether a bridge started the grace under way. Her state is no guide to that: the next piece of ground announces
    /// itself as she steps off, and she counts as settled in Walk at once.</summary>
    private bool isGraceAfterBridge;

    /// <summary>The podium step reached at a normal finish.</summary>
    public int bonusStair;

    public State CurrentState => currentState;

    public bool IsWinning => currentState is State.Win or State.PerfectWin;

    public int TotalStands => standsHolder.ChildCount;

    public float TotalStandsHeight => standsHolder.TotalStandHeight;

    public bool IsTransition => transitionTime > 0;

    /// <summary>In the grace after a bridge, in which a finger still fighting the tilt must not throw her sideways.</summary>
    public bool IsTransitionAfterBridge => IsTransition && isGraceAfterBridge;

    /// <summary>The options of the run she runs in, which her rules and those of her parts follow.</summary>
    public RunOptions Options => GameManager.Instance.Options;

    public bool ShouldSpreadLeg => !Options.IsActiveBall;

    public float Speed
    {
        get => speed;
        set
        {
            if (speed != value)
            {
                speed = value;
                OnSpeedChanged?.Invoke(value);
            }
        }
    }

    public void SetTransition(float seconds, bool afterBridge = false) => (transitionTime, isGraceAfterBridge) = (seconds, afterBridge);

    public virtual void SetState(State state)
    {
        if (currentState != state)
        {
            currentState = state;
            OnStateChanged?.Invoke(state);
        }
    }

    public virtual void DoReset() => standsHolder.ResetStands();

    public virtual void OnWinNormal()
    {
        Transform.TweenLocalRotation(Transform.LocalEulerAngles + Vector3.Up * 180, HalfTurnSeconds);
        if (!Player.IsActiveEndingReaction(Options) || bonusStair >= LowestHappyStair)
        {
            playerAnimation.Win();
        }
        else if (bonusStair >= LowestAngryStair)
        {
            playerAnimation.Angry();
        }
        else
        {
            playerAnimation.Cry();
        }
    }

    public virtual void OnWinPerfect() => playerAnimation.PerfectWin();

    protected override void OnFrame() => transitionTime = MathF.Max(0, transitionTime - Clock.Delta);
}
