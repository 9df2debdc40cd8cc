using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Predicts on the device, from her recorded events, how many dollars of ads a player will yet watch.</summary>
public sealed class PuvPredictionEngine
{
    private const float NoOutput = -1;

    /// <summary>Never below zero, except for a model that gives no output.</summary>
    public Task<float> PredictAsync(float[] inputData)
    {
        var modelText = Resources.LoadText("prediction/real-puv");
        return Background.Run(() =>
            DocumentJson.Read<DenseModel>(modelText)?.Run(inputData) is [var first, ..] ? Math.Max(first, 0) : NoOutput);
    }

    public void PredictAndTrack(float[] inputData) => Background.Track(TrackAsync(inputData));

    private async Task TrackAsync(float[] inputData)
    {
        var began = Clock.WallSeconds;
        try
        {
            var result = await PredictAsync(inputData).ConfigureAwait(false);
            var elapsed = (long)TimeSpan.FromSeconds(Clock.WallSeconds - began).TotalMilliseconds;
            Logging.LogWarning($"Predict time: {elapsed} ms");
            var now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
            KivGDK.Analytics.LogEvent("puv_ml_tracking", ("puv_result", result), ("elapsed_time", elapsed), ("timestamp", now));
        }
        catch (Exception error)
        {
            Logging.LogWarning($"[PUV] No prediction: {error.Message}");
        }
    }
}
