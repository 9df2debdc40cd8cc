namespace Strutnova.Workbench;

/// <summary>
/// Takes the mix as a sound card does: in periods, some way ahead of what is heard. The steps' clock starts at 0 with the card,
/// and runs ahead of what is heard by <see cref="Ahead"/>: with none, what a step makes is heard only a few milliseconds after
/// it; with more than the card's lead, each step is taken before the mix reaches it, as in the game's window.
/// </summary>
public sealed class SoundCard
{
    /// <summary>How far ahead of what is heard the card takes the mix.</summary>
    public const double Lead = 0.04;

    /// <summary>A lead of the steps over what is heard that keeps them clear of the mix, by a few milliseconds.</summary>
    public const double SafeAhead = Lead + ((double)Period / AudioMixer.SampleRate) + 0.01;

    private const int Period = 512;

    private readonly AudioMixer mixer = AudioMixer.Current;
    private readonly List<Vector2> heard = [];
    private readonly Vector2[] period = new Vector2[Period];
    private double taken;

    public SoundCard(TestApp app, double ahead = 0)
    {
        Ahead = ahead;
        mixer.ConnectDevice();
        app.BeforeStep += Take;
    }

    /// <summary>The time at which the latest step was due; what it made is heard when the heard time gets there.</summary>
    public double Clock { get; private set; }

    public double Ahead { get; }

    /// <summary>The steps' time of what is being heard.</summary>
    public double HeardTime => Clock - Ahead;

    /// <summary>Everything heard, from the card's start: frame n sounds what the steps made at n / the sample rate.</summary>
    public IReadOnlyList<Vector2> Heard => heard;

    public float[] HeardMono() => [.. heard.Select(frame => (frame.X + frame.Y) / 2)];

    private void Take()
    {
        mixer.Align(Clock);
        while (taken < HeardTime + Lead)
        {
            mixer.Read(period, taken);
            heard.AddRange(period);
            taken += (double)Period / AudioMixer.SampleRate;
        }

        Clock += Engine.Clock.StepSeconds;
    }
}
