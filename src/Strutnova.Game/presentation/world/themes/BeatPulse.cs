namespace Strutnova.Game.Presentation;

/// <summary>Turns the song's beats into the pulse that materials answer.</summary>
public sealed class BeatPulse : Behaviour
{
    private const float AttackSeconds = 0.04f;
    private const float ReleaseSeconds = 0.38f;

    private float sinceBeat = ReleaseSeconds;

    protected override void OnEnable() =>
        Subscribe<Action>(OnBeat, handler => BeatSyncController.OnBeatBPM += handler, handler => BeatSyncController.OnBeatBPM -= handler);

    protected override void OnDisable() => Atmosphere.Current.Pulse = 0;

    protected override void OnLateFrame()
    {
        sinceBeat += Clock.Delta;
        var left = Maths.Clamp01(1 - sinceBeat / ReleaseSeconds);
        Atmosphere.Current.Pulse = MathF.Min(sinceBeat / AttackSeconds, left * left);
    }

    private void OnBeat()
    {
        sinceBeat = 0;
        Atmosphere.Current.Beat++;
    }
}
