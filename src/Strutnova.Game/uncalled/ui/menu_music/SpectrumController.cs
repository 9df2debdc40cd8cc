namespace Strutnova.Game.UI;

/// <summary>Cuts a clip into short segments, and reports the loudness of the one at a play time.</summary>
public sealed class SpectrumController : Behaviour
{
    private static readonly PerLaunch<Action<float>?> dataChanged = new();

    public int samplesPerSegment = 512;

    private readonly List<float> averageData = [];
    private double timePerSample;
    private float[] currentData = [];
    private AudioClip? currentClip;
    private int totalSamples;
    private int prevIndex = -1;

    public static Action<float>? OnDataChanged { get => dataChanged.Value; set => dataChanged.Value = value; }

    public void Init(AudioClip clip)
    {
        currentClip = clip;
        totalSamples = clip.Frames * clip.Channels;
        timePerSample = (double)clip.Length / totalSamples;
        currentData = clip.GetSamples();
        prevIndex = -1;

        // The segments lie edge to edge, which is how UpdateTime finds them.
        averageData.Clear();
        averageData.AddRange(currentData.Chunk(samplesPerSegment).Select(segment => segment.Average(Math.Abs)));
    }

    public int GetSampleIndexByTime(double time) =>
        currentClip is null ? 0 : (int)Math.Clamp(MathF.Round((float)(time / timePerSample)), 0.0, currentData.Length - 1);

    /// <summary>Does nothing before <see cref="Init"/>, as there is no segment to report yet.</summary>
    public void UpdateTime(float time)
    {
        if (averageData.Count == 0)
        {
            return;
        }

        var index = Math.Min(GetSampleIndexByTime(time) / samplesPerSegment, averageData.Count - 1);
        if (index != prevIndex)
        {
            prevIndex = index;
            OnDataChanged?.Invoke(averageData[index]);
        }
    }
}
