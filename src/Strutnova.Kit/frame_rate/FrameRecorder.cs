namespace Strutnova.Kit;

/// <summary>One measurement of the frame rate. Frames are grouped, and each group gives one value.</summary>
public class FrameRecorder(FPSConfig config)
{
    private const float Unknown = -1;

    // Room for a long song, so that the list does not grow during one.
    private const int ExpectedGroups = 1024;

    public readonly BollingerBands bands = new(config.windowSize, config.deviation);

    private readonly List<float> fpsHistory = new(ExpectedGroups);
    private float gFrameTime;
    private int gFrameCount;

    public float minFPS { get; private set; } = Unknown;

    public float maxFPS { get; private set; } = Unknown;

    public float avgFPS { get; private set; } = Unknown;

    public float lastFPS { get; private set; }

    public int framesCount { get; private set; }

    public float duration { get; private set; }

    public string context { get; private set; } = "";

    public Dictionary<string, object>? userData { get; private set; }

    public bool isRecording { get; private set; }

    /// <summary>Begins afresh: nothing of an earlier recording counts towards this one.</summary>
    public void Start(string name, Dictionary<string, object>? extraParameters)
    {
        (context, userData, isRecording) = (name, extraParameters, true);
        minFPS = maxFPS = avgFPS = Unknown;
        lastFPS = gFrameTime = duration = 0;
        framesCount = gFrameCount = 0;
        fpsHistory.Clear();
        bands.Reset(0);
    }

    public void Stop() => isRecording = false;

    public void UpdateFrame(float frameTime)
    {
        framesCount++;
        duration += frameTime;
        gFrameTime += frameTime;
        if (++gFrameCount < config.frameGroup)
        {
            return;
        }

        lastFPS = gFrameCount / gFrameTime;

        // Only recordings report percentiles; an always-on measurement would fill the list for ever.
        if (isRecording)
        {
            fpsHistory.Add(lastFPS);
        }

        UpdateGroupFrame();
        (gFrameTime, gFrameCount) = (0, 0);
    }

    /// <summary>The frame rate that this share of the groups reached.</summary>
    public float Percentile(double share) => Percentile(fpsHistory, share);

    /// <summary>
    /// Sorts a few throwaway figures as a recording's report does. That sorting is compiled only when first used, which would
    /// be the end of the first song, in the step that starts its result.
    /// </summary>
    public static void WarmUp() => Percentile([3, 1, 2], 0.5);

    private static float Percentile(List<float> history, double share) => history.OrderDescending()
        .ElementAtOrDefault(Math.Max((int)Math.Round(history.Count * share) - 1, 0));

    protected virtual void UpdateGroupFrame()
    {
        if (minFPS < 0)
        {
            minFPS = maxFPS = avgFPS = lastFPS;
            bands.Reset(lastFPS);
            return;
        }

        minFPS = Math.Min(minFPS, lastFPS);
        maxFPS = Math.Max(maxFPS, lastFPS);
        avgFPS = framesCount / duration;
        bands.Add(lastFPS);
    }
}
