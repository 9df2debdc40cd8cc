/*
 * Plays a short clip repeatedly while a LatencyListener, attached to the same source as a filter,
 * times each play. OnFirstFrame attaches the listener before it starts the routine; StartDetect
 * then works out the number of plays and Detecting makes them. The listener and the completion
 * flag are static and kept per launch, so the result can be read without the component.
 */
namespace Strutnova.Game.Framework;

/// <summary>Measures how long the output takes to start a sound, by playing the short clip of its object's source a few times.</summary>
public sealed class AutoDetectLatency : SingletonMono<AutoDetectLatency>
{
    public const float DETECT_TIME = 3;

    private const float SettleSeconds = 1;

    private static readonly PerLaunch<LatencyListener> listener = new(() => new LatencyListener(App.Current.Options.Time));
    private static readonly PerLaunch<bool> detectCompleted = new();

    private AudioSource shortSound = null!;
    private float shortSoundLength;
    private int times;

    /// <summary>The average delay in seconds; 0 until something was heard.</summary>
    public static float timeLatency => listener.Value.AverageSeconds;

    public static bool isDetectCompleted => detectCompleted.Value;

    public void GetLatency() => StartRoutine(StartDetect());

    protected override void OnFirstFrame()
    {
        shortSound = Owner.GetOrAdd<AudioSource>();
        shortSound.AddFilter(listener.Value);
        GetLatency();
    }

    private IEnumerator StartDetect()
    {
        yield return Wait.Seconds(SettleSeconds);
        // Without a clip nothing is measured and isDetectCompleted stays false.
        if (shortSound.Clip is { } clip)
        {
            shortSoundLength = clip.Length;
            // A clip of 0.25 s gives (3 - 1) / 0.5 = 4 plays. One of 2 s gives 0, but the do loop
            // still plays it once.
            times = (int)((DETECT_TIME - SettleSeconds) / (2 * shortSoundLength));
            yield return Detecting();
        }
    }

    private IEnumerator Detecting()
    {
        do
        {
            times--;
            // The start must be noted before Play, or the sound could pass the filter unawaited.
            listener.Value.Expect();
            shortSound.Play();
            yield return Wait.Seconds(2 * shortSoundLength);
        }
        while (times >= 1);

        detectCompleted.Value = true;
        Log.Info("Latency: " + timeLatency);
    }
}
