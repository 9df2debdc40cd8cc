/*
 * Computes her position anew each frame. OnFrame first settles the velocities, then builds one
 * position from NextX, NextHeight and NextZ, lets the automatic steering adjust it, and writes it
 * to the Transform. Finger events only store a pending sideways step, which NextX carries out, or
 * push her balance on a bridge. The forward position comes from the beat keeping, which is fed the
 * song's time. SetWinPerfect arms the walk to a perfect finish, and FinishWinningWalk disarms it
 * and calls back.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// Moves the player: forward with the song, sideways with the finger, and at a finish to her place. Her steps against the music
/// and her balance on a bridge are parts of their own.
/// </summary>
public sealed partial class PlayerMovement : CharacterMovement
{
    /// <summary>Tempers both sensitivities.</summary>
    public const float DragFactor = 0.8f;
    private const float SpeedChangeRate = 10;
    private const float LookAtSeconds = 1;

    public InputManager inputManager = null!;
    public float wallCheckRange = 16.25f;
    public float halfPlayerWidth = 2;

    /// <summary>Where a pass of the endless mode starts her again.</summary>
    public Transform startPoint = null!;

    /// <summary>
    /// Doubles as a flag: a value means that a perfect finish is armed, null that there is none or
    /// that she has reached it.
    /// </summary>
    private Vector3? centerPosWin;
    private Action? onFinishCompleteAction;
    private float landYWin;

    /// <summary>Where the pending drag step began, how long ago, and how long it may take.</summary>
    private Vector3 prevPos;
    private float movingXTime;
    private float movingXTotalTime = 1;

    protected override string OtherRunnerTag => "NPC";

    public override void Init(Character character, float speed, Vector3 startPosition)
    {
        base.Init(character, speed, startPosition);
        SubscribeUntilDestroyed(
            OnFingerDown, handler => inputManager.OnFingerDown += handler, handler => inputManager.OnFingerDown -= handler);
        SubscribeUntilDestroyed(OnFingerUp, handler => inputManager.OnFingerUp += handler, handler => inputManager.OnFingerUp -= handler);
        SubscribeUntilDestroyed(
            OnFingerDragMove, handler => inputManager.OnFingerDragMove += handler, handler => inputManager.OnFingerDragMove -= handler);
        SubscribeUntilDestroyed(
            OnFingerDragBegin, handler => inputManager.OnFingerDragBegin += handler, handler => inputManager.OnFingerDragBegin -= handler);
        FollowMusic();
    }

    public override void DoReset(Vector3 startPosition)
    {
        base.DoReset(startPosition);
        // A finish armed in the last run must not pull her sideways or stop her in the next.
        centerPosWin = null;
    }

    public void SetWinPerfect(Vector3 centerPos, float landY, Action? onCompleteAction) =>
        (centerPosWin, landYWin, onFinishCompleteAction) = (centerPos, landY, onCompleteAction);

    /// <summary>
    /// The height difference is dropped so that she turns towards the target without tilting up or
    /// down.
    /// </summary>
    public void LookAt(Vector3 target) =>
        Transform.TweenRotation(Quaternion.LookRotation((target - Transform.Position).WithY(0)).EulerAngles, LookAtSeconds);

    /// <summary>A finger on the screen takes over from the automatic steering.</summary>
    public override Vector3 ProccessAutoPlay(Vector3 position) => inputManager.touchCount > 0 ? position : base.ProccessAutoPlay(position);

    protected override void OnFrame()
    {
        if (!MayMove)
        {
            return;
        }

        // The velocities come first because NextX, NextHeight and NextZ read them for this frame's
        // position.
        ProcessPositionZ();
        ProcessPositionY();
        var position = ProcessPositionX(new Vector3(NextX(), NextHeight(), NextZ()));
        Transform.Position = GameManager.autoPlay && !IsWinning ? ProccessAutoPlay(position) : position;
        if (currentState == State.Balance)
        {
            // On a bridge the finger moves her lean and not her path, so sideways speed is
            // cleared; a true from Step loses the run.
            velocity.X = 0;
            if (balance.Step(Transform, Clock.Delta))
            {
                Player.Instance.Lose(GameManager.Instance.currentPlatform);
            }
        }

        OnPostionChanged?.Invoke();
    }

    /// <summary>
    /// Closes a share Clock.Delta of the remaining gap per frame: 3 units off at 0.02 seconds, she
    /// moves 0.06. She therefore nears the centre gradually.
    /// </summary>
    protected override Vector3 ProcessPositionX(Vector3 position) =>
        currentState == State.PerfectWin && centerPosWin is { } center
            ? position.WithX(Maths.Lerp(position.X, center.X, Clock.Delta))
            : position;

    protected override void ProcessPositionY()
    {
        if (currentState != State.Jump)
        {
            base.ProcessPositionY();
        }
    }

    protected override void FindLand()
    {
        base.FindLand();
        // The landing height given for the finish counts only once her stack is empty; with heels
        // left, the base's result stands.
        if (centerPosWin is not null && IsWinning && character.TotalStands == 0)
        {
            landY = landYWin;
        }
    }

    protected override void ProcessPositionZ()
    {
        // Compares where she stood after the last frame, so she stops at or just past the target.
        // Finishing clears centerPosWin, which keeps this from running again.
        if (IsWinning && centerPosWin is { } target && Transform.Position.Z >= target.Z)
        {
            FinishWinningWalk();
            return;
        }

        var change = SpeedChangeRate * Clock.Delta;
        // Eases towards currentSpeed: from 5 to 10 at 0.02 seconds the share is 0.2, giving 6.
        // From a standstill, or when currentSpeed is not positive, it is taken at once.
        var usual = currentSpeed > 0 && velocity.Z != 0 ? Maths.Lerp(velocity.Z, currentSpeed, change) : currentSpeed;
        // A slide eases a second time, from the usual speed towards its own; the perfect walk and
        // the bridge take their share of currentSpeed without easing.
        velocity.Z = currentState switch
        {
            State.PerfectWin => currentSpeed * PerfectWalkShare,
            State.Slide => Maths.Lerp(usual, currentSpeed * character.Options.SliderSpeedRatio, change),
            State.Balance => currentSpeed * character.Options.BalanceSpeedRatio,
            _ => usual,
        };
    }

    protected override void CheckActiveItems()
    {
        foreach (var item in Generator.ActiveItems)
        {
            // Heels are listed only if their checker can hit the player; other items always pass,
            // and a MidPump goes to pumpsList.
            if (item is not Heels heel || heel.HitChecker.CanHitWith(Player.Id))
            {
                (item is MidPump ? pumpsList : activeItems).Add(item);
            }
        }
    }

    protected override void OnPlayerStateChanged(State state)
    {
        base.OnPlayerStateChanged(state);
        if (state == State.Dead)
        {
            currentSpeed = 0;
        }

        beat.ChangeOfPace(prevState, currentState);
        balance.Switch(Transform, prevState, currentState);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        // After a revive the beat starts from reviveTime, and otherwise from 0.
        beat.Start(GameManager.Instance.ReviveTimes > 0 ? Generator.reviveTime : 0);
    }

    /// <summary>
    /// Static because the initializer of the beat field passes it, and a field initializer cannot
    /// use instance members.
    /// </summary>
    private static float DistanceAt(float time) =>
        GameManager.Instance.GetDistanceByTime(time, GameManager.Instance.Loop)
        - ObjectGenerator.GetDistanceDiffByTime(time, true).Item1;

    private void FollowMusic()
    {
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnAudioStart, handler => manager.OnAudioStart += handler, handler => manager.OnAudioStart -= handler);
        SubscribeUntilDestroyed(OnAudioEnd, handler => manager.OnAudioEnd += handler, handler => manager.OnAudioEnd -= handler);
        SubscribeUntilDestroyed(OnLoopChanged, handler => manager.OnLoopChanged += handler, handler => manager.OnLoopChanged -= handler);
        SubscribeUntilDestroyed(OnGameResume, handler => manager.OnGameResume += handler, handler => manager.OnGameResume -= handler);
        // The first pass is measured from where she stands now; OnLoopChanged replaces this with
        // startPoint.
        beat.PassStart = Transform.Position;
    }

    private float NextZ() => beat.NextZ(
        Transform.Position.Z, velocity.Z, currentSpeed, currentState, GameManager.Instance.audioPlayer.Time, Generator.startPosition.Z, Clock.Delta);

    private float NextX()
    {
        var x = Transform.Position.X;
        if (IsWinning)
        {
            velocity.X = 0;
        }
        else if (velocity.X != 0)
        {
            movingXTime += Clock.Delta;
            var progress = Maths.Clamp01(movingXTime / movingXTotalTime);
            // Measured from prevPos, not from the last frame, so the step does not add up. At
            // velocity 120 with a total time of 0.02, a frame of 0.01 puts her 0.6 from prevPos
            // and a second one 1.2, where progress is 1 and the step ends.
            var wanted = prevPos.X + velocity.X * Clock.Delta * progress;
            // A wall in range narrows the track by half her width: a left wall at -10 stops her at
            // -8. Without one, the track's edge is the limit.
            var left = WallLeft(wallCheckRange, out var wall) ? wall.X + halfPlayerWidth : -TrackEdge;
            var right = WallRight(wallCheckRange, out wall) ? wall.X - halfPlayerWidth : TrackEdge;
            x = Maths.Clamp(wanted, left, right);
            // A step that is complete or cut short by a limit is over; otherwise it would go on
            // pressing against the wall.
            if (progress == 1 || x != wanted)
            {
                velocity.X = 0;
            }
        }

        return currentState == State.Walk ? Maths.Clamp(x, minX, maxX) : x;
    }

    private void FinishWinningWalk()
    {
        // The callback is copied and the fields cleared before it runs, so a new finish that it
        // arms through SetWinPerfect is not wiped afterwards.
        var onComplete = onFinishCompleteAction;
        (onFinishCompleteAction, centerPosWin, isInit) = (null, null, false);
        velocity.Z = 0;
        RaiseWinMoveCompleted();
        onComplete?.Invoke();
    }

    private void OnFingerDown(int finger, Vector2 position)
    {
        if (GameManager.IsPlaying)
        {
            balance.Grip();
            prevPos = Transform.Position;
        }
    }

    private void OnFingerUp(int finger, Vector2 position) => velocity.X = 0;

    /// <summary>The move that begins a drag steers as the ones after it do, so that not even a quick flick is lost.</summary>
    private void OnFingerDragBegin(int finger, Vector2 position, Vector2 before) => OnFingerDragMove(finger, position, position - before);

    private void OnFingerDragMove(int finger, Vector2 position, Vector2 delta)
    {
        if (!GameManager.IsPlaying || IsWinning)
        {
            return;
        }

        // A delta of 10 at a width ratio of 1 gives 8. The balance takes that as it is, while
        // steering also multiplies it by DragSensitive.
        var drag = delta.X * ScreenHelper.Instance.ScaleWidthRatio * DragFactor;
        if (currentState == State.Balance)
        {
            balance.Push(drag);
            velocity.X = 0;
            return;
        }

        // Just after a bridge a drag still restarts the step and releases the balance, but moves
        // her nowhere.
        velocity.X = character.IsTransitionAfterBridge ? 0 : drag * character.Options.DragSensitive;
        balance.Release();
        (prevPos, movingXTime, movingXTotalTime) = (Transform.Position, 0, Clock.Delta);
    }
}
