using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// How she keeps time: her distance is the sum of her steps. She waits for the music's first sound and then catches up with it in
/// one step, as again after a pause; after a bridge or a rail she is eased back onto the beat for a while. Between the passes of
/// the endless mode she is drawn towards where the play clock says that she should be.
/// </summary>
/// <param name="distanceAt">How far from the start of the track a moment of the song lies, in the current pass.</param>
public sealed class BeatKeeping(Func<float, float> distanceAt)
{
    private const float CatchUpSeconds = 1.5f;
    private const float CatchUpRate = 4;

    /// <summary>A gap of more seconds is no drift: the music belongs to another stretch of track, as between two passes.</summary>
    private const float LargestDrift = 0.5f;

    /// <summary>Where she stood when the current pass began, which the play clock's distance counts from.</summary>
    public Vector3 PassStart;

    private bool shouldLerpZ;

    /// <summary>She waits for the music's first sound, and then catches up with it in one step; so too after a pause.</summary>
    private bool firstTimeSync;
    private float startAudioTime;
    private float catchUpLeft;

    /// <summary>A start of play: the music sets off from <paramref name="musicTime"/>, and her first step waits for it.</summary>
    public void Start(float musicTime) => (startAudioTime, shouldLerpZ, firstTimeSync, catchUpLeft) = (musicTime, true, true, 0);

    /// <summary>
    /// The music goes on from the next step, and she with it, as at the first start: were she to step at once she would be a step
    /// ahead of it after every pause.
    /// </summary>
    public void Resume(float musicTime) => (firstTimeSync, startAudioTime) = (true, musicTime);

    public void MusicStarted() => shouldLerpZ = true;

    public void MusicEnded() => shouldLerpZ = false;

    /// <summary>Bridges and rails begin and end between two steps, which would leave her further off the beat with each one.</summary>
    public void ChangeOfPace(State previous, State current)
    {
        shouldLerpZ &= current is not (State.Slide or State.Win or State.PerfectWin or State.Jump);
        if (previous is State.Balance or State.Slide)
        {
            catchUpLeft = CatchUpSeconds;
        }
    }

    /// <summary>Eases a position towards where the play clock says that she should be.</summary>
    public Vector3 Ease(Vector3 position, float playTime, float delta) =>
        shouldLerpZ ? position.WithZ(Maths.Lerp(position.Z, PassStart.Z + distanceAt(playTime), delta)) : position;

    /// <summary>
    /// Where her step takes her from <paramref name="z"/>: at her first step the music's time so far, and then a frame's; while
    /// she catches up, part of the way to where the music says she should be, unless that lies too far off to be a drift.
    /// </summary>
    /// <param name="trackStart">Where the track starts, which the music's distance counts from.</param>
    public float NextZ(float z, float velocity, float speed, State state, float musicTime, float trackStart, float delta)
    {
        var seconds = firstTimeSync ? MathF.Max(0, musicTime - startAudioTime) : delta;
        firstTimeSync &= seconds == 0;
        z += velocity * seconds;
        if (catchUpLeft <= 0 || state is not (State.Walk or State.Jump))
        {
            return z;
        }

        catchUpLeft -= delta;
        var drift = trackStart + distanceAt(musicTime) - z;
        return MathF.Abs(drift) < LargestDrift * speed ? z + drift * CatchUpRate * delta : z;
    }
}
