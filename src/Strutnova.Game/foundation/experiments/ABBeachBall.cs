/*
 * Keeps the ball variant's settings for the launch in one BeachBallConfig, which the properties
 * read and write in place. ApplyRemoteConfig fills it from the remote record, then ApplyWithABTest
 * lays the test's payload over it, both through TakeBallValues. Run the other way round, the
 * remote step would overwrite what the test had set.
 */
using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>The variant in which balls replace heels. Remote values first, then its test.</summary>
public static class ABBeachBall
{
    public const string WaterSlider = "water_slider";

    internal const float HeelHeight = 3.25f;
    internal const float HeightPerBallSize = 3;

    private static readonly PerLaunch<BeachBallConfig> values = new(() => new BeachBallConfig { sliderSpeed = 1 });

    public static bool IsActive { get => values.Value.enable; set => values.Value.enable = value; }

    public static float BallSize { get => values.Value.ballSize; set => values.Value.ballSize = value; }

    public static bool KeepRotation { get => values.Value.keepRotation; set => values.Value.keepRotation = value; }

    public static string SliderType { get => values.Value.sliderType; set => values.Value.sliderType = value; }

    public static bool UseSmallWalk { get => values.Value.useSmallWalk; set => values.Value.useSmallWalk = value; }

    /// <summary>How much faster than usual a ball slides, when balls are in play.</summary>
    internal static float BallSliderSpeed => sliderSpeedRatio;

    private static ref float sliderSpeedRatio => ref values.Value.sliderSpeed;

    public static void ApplyRemoteConfig(BeachBallConfig config)
    {
        IsActive = config.enable;
        SliderType = string.IsNullOrEmpty(config.sliderType) ? WaterSlider : config.sliderType;
        // TakeBallValues ignores a speed of 0 or less, so the ratio goes back to 1 first;
        // otherwise one from an earlier call would remain.
        sliderSpeedRatio = 1;
        TakeBallValues(config);
    }

    public static void ApplyWithABTest()
    {
        if (!ABTestManagerBase.IsIn(ABName.AB_BEACH_BALL))
        {
            return;
        }

        // Being in the test is enough to turn the balls on; an unreadable payload leaves the other
        // remote values in place.
        IsActive = true;
        try
        {
            if (RecordJson.Read<BeachBallConfig>(ABTestManagerBase.DataOf(ABName.AB_BEACH_BALL)) is { } payload)
            {
                TakeBallValues(payload);
            }
        }
        catch (JsonException error)
        {
            Log.Error("[ABBeachBall] config error: " + error.Message);
        }
    }

    private static void TakeBallValues(BeachBallConfig config)
    {
        BallSize = config.ballSize;
        KeepRotation = config.keepRotation;
        UseSmallWalk = config.useSmallWalk;
        // After a remote 1.5, a test speed of 0 leaves 1.5, while 2 replaces it.
        if (config.sliderSpeed > 0)
        {
            sliderSpeedRatio = config.sliderSpeed;
        }
    }
}
