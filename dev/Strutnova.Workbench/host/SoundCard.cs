namespace Strutnova.Workbench;

/// <summary>
/// Takes the mix as a sound card does: in periods, some way ahead of the steps, so that what a step makes is heard only a few
/// milliseconds after it. The steps' clock is the time of what is heard, and starts at 0 with the card.
/// </summary>
public sealed class SoundCard
{
    public const double Lead = 0.04;
    private const int Period = 512;

    private readonly AudioMixer mixer = AudioMixer.Current;
    private readonly List<Vector2> heard = [];
    private readonly Vector2[] period = new Vector2[Period];
    private double taken;

    public SoundCard(TestApp app)
    {
        mixer.ConnectDevice();
        app.BeforeStep += Take;
    }

    /// <summary>The time at which the latest step was due: what is heard then is what it made.</summary>
    public double Clock { get; private set; }

    /// <summary>Everything heard, from the card's start.</summary>
    public IReadOnlyList<Vector2> Heard => heard;

    public float[] HeardMono() => [.. heard.Select(frame => (frame.X + frame.Y) / 2)];

    private void Take()
    {
        mixer.Align(Clock);
        while (taken < Clock + Lead)
        {
            mixer.Read(period, taken);
            heard.AddRange(period);
            taken += (double)Period / AudioMixer.SampleRate;
        }

        Clock += Engine.Clock.StepSeconds;
    }
}
