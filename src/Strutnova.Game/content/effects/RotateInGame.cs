namespace Strutnova.Game.Content;

/// <summary>
/// Spins its object, from the moment it is shown or from when it is told to, while the run plays. A turntable that turned on while
/// the run waited for its start or stood paused carried its load elsewhere by the time she came to it, the more the longer the wait.
/// </summary>
public sealed class RotateInGame : Behaviour
{
    public Vector3 Direction = Vector3.Up;
    public float speed;
    public bool StartOnAwake = true;
    public bool enable = true;

    /// <summary>Seconds of the run's play still to go before it starts to spin.</summary>
    private float delay;

    public void Enable() => (enable, delay) = (true, 0);

    /// <summary>Starts to spin once the run has played for so many seconds more.</summary>
    public void EnableAfter(float seconds) => (enable, delay) = (true, seconds);

    protected override void OnEnable() => (enable, delay) = (StartOnAwake, 0);

    protected override void OnDisable() => enable = false;

    protected override void OnFrame()
    {
        if (!enable || TrackPorts.Clock is { IsPlaying: false })
        {
            return;
        }

        if (delay > 0)
        {
            delay -= Clock.Delta;
            return;
        }

        Transform.Rotate(Direction * speed * Clock.Delta);
    }
}
