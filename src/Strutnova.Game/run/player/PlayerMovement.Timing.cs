using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// Her distance is the sum of her steps. It is set right against the music when that starts, and after each change of pace.
public sealed partial class PlayerMovement
{
    private const float CatchUpSeconds = 1.5f;
    private const float CatchUpRate = 4;

    /// <summary>A gap of more seconds is no drift: the music belongs to another stretch of track, as between two passes.</summary>
    private const float LargestDrift = 0.5f;

    public Transform startPoint = null!;

    private Vector3 startPlayerPosition;
    private bool shouldLerpZ;

    /// <summary>She waits for the music's first sound, and then catches up with it in one step; so too after a pause.</summary>
    private bool firstTimeSync;
    private float startAudioTime;
    private float catchUpLeft;

    /// <summary>Eases a position towards where the play clock says that she should be.</summary>
    public Vector3 ProccessForEndless(Vector3 position) => shouldLerpZ
        ? position.WithZ(Maths.Lerp(position.Z, startPlayerPosition.Z + DistanceAt(GameManager.Instance.playTime), Clock.Delta))
        : position;

    protected override void OnGameStart()
    {
        base.OnGameStart();
        startAudioTime = GameManager.Instance.reviveTimes > 0 ? Generator.reviveTime : 0;
        (shouldLerpZ, firstTimeSync, catchUpLeft) = (true, true, 0);
    }

    private static float DistanceAt(float time) =>
        GameManager.Instance.GetDistanceByTime(time, GameManager.Instance.loopCount)
        - ObjectGenerator.GetDistanceDiffByTime(time, true).Item1;

    private void FollowMusic()
    {
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnAudioStart, handler => manager.OnAudioStart += handler, handler => manager.OnAudioStart -= handler);
        SubscribeUntilDestroyed(OnAudioEnd, handler => manager.OnAudioEnd += handler, handler => manager.OnAudioEnd -= handler);
        SubscribeUntilDestroyed(OnLoopChanged, handler => manager.OnLoopChanged += handler, handler => manager.OnLoopChanged -= handler);
        SubscribeUntilDestroyed(OnGameResume, handler => manager.OnGameResume += handler, handler => manager.OnGameResume -= handler);
        startPlayerPosition = Transform.Position;
    }

    private void NoteChangeOfPace()
    {
        shouldLerpZ &= currentState is not (State.Slide or State.Win or State.PerfectWin or State.Jump);

        // Bridges and rails begin and end between two steps, which would leave her further off the beat with each one.
        if (prevState is State.Balance or State.Slide)
        {
            catchUpLeft = CatchUpSeconds;
        }
    }

    private float NextZ()
    {
        var musicTime = GameManager.Instance.audioPlayer.Time;
        var seconds = firstTimeSync ? MathF.Max(0, musicTime - startAudioTime) : Clock.Delta;
        firstTimeSync &= seconds == 0;
        var z = Transform.Position.Z + velocity.Z * seconds;
        if (catchUpLeft <= 0 || currentState is not (State.Walk or State.Jump))
        {
            return z;
        }

        catchUpLeft -= Clock.Delta;
        var drift = Generator.startPosition.Z + DistanceAt(musicTime) - z;
        return MathF.Abs(drift) < LargestDrift * currentSpeed ? z + drift * CatchUpRate * Clock.Delta : z;
    }

    private void OnAudioStart() => shouldLerpZ = true;

    /// <summary>
    /// The music goes on from the next step, and she with it, as at the first start: were she to step at once she would be a step
    /// ahead of it after every pause.
    /// </summary>
    private void OnGameResume() => (firstTimeSync, startAudioTime) = (true, GameManager.Instance.audioPlayer.Time);

    private void OnAudioEnd() => shouldLerpZ = false;

    private void OnLoopChanged() => startPlayerPosition = startPoint.Position;
}
