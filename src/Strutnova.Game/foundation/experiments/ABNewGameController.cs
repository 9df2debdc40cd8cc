/*
 * Holds the launch's gameplay choices in one shared Values object behind static properties.
 * ApplyRemoteConfig copies the remote record into it, and ApplyWithABTest then changes what the
 * player's test covers, reading comma-separated payloads. The tests must come second, because the
 * remote step assigns each setting afresh and would erase their choices.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The gameplay variants: slider, ending, obstacle look, and what a new player wears. Remote values first, then tests.</summary>
public static class ABNewGameController
{
    private static readonly PerLaunch<Values> values = new(() => new Values());

    public static bool UseBucket { get => values.Value.useBucket; set => values.Value.useBucket = value; }

    public static string ObstacleBoxType { get => values.Value.obstacleBoxType; set => values.Value.obstacleBoxType = value; }

    public static bool UseNewSlider { get => values.Value.useNewSlider; set => values.Value.useNewSlider = value; }

    public static bool UseNewEnd { get => values.Value.useNewEnd; set => values.Value.useNewEnd = value; }

    public static string DefaultCharacter { get => values.Value.defaultCharacter; set => values.Value.defaultCharacter = value; }

    public static string DefaultHeels { get => values.Value.defaultHeels; set => values.Value.defaultHeels = value; }

    public static string BucketColorString { get => values.Value.bucketColorString; set => values.Value.bucketColorString = value; }

    public static Color BucketColor { get => values.Value.bucketColor; set => values.Value.bucketColor = value; }

    /// <summary>The ending of the level being played; the level builder sets it from the theme.</summary>
    public static string endingType { get => values.Value.endingType; set => values.Value.endingType = value; }

    public static void ApplyRemoteConfig(NewGameConfig config)
    {
        UseBucket = config.useBucket;
        UseNewSlider = config.useNewSlider;
        DefaultCharacter = config.defaultCharacter;
        DefaultHeels = config.defaultHeels;
        UseNewEnd = config.useNewEnd;
        BucketColorString = config.bucketColor;
        ObstacleBoxType = config.obstacleBoxType;
        endingType = config.endingType;
        TrySetBucketColor(BucketColorString);
    }

    /// <summary>
    /// Needs ABTestManagerBase to be initialised: before that, IsIn answers false and the tests'
    /// choices are passed over.
    /// </summary>
    public static void ApplyWithABTest()
    {
        if (ABTestManagerBase.IsIn(ABName.AB_NEW_BUCKET))
        {
            ApplyBucketTest(ABTestManagerBase.DataOf(ABName.AB_NEW_BUCKET).Split(','));
        }

        // Character and heels change together or not at all: a payload with a single part keeps
        // both remote values. Parts after the second are ignored, and spaces around a comma stay
        // in the names.
        if (ABTestManagerBase.IsIn(ABName.AB_DEFAULT_CHARACTER)
            && ABTestManagerBase.DataOf(ABName.AB_DEFAULT_CHARACTER).Split(',') is [var character, var heels, ..])
        {
            DefaultCharacter = character;
            DefaultHeels = heels;
        }

        // Or-assignment lets a test switch the feature on but never off, so a remote true holds
        // for players outside the test.
        UseNewSlider |= ABTestManagerBase.IsIn(ABName.AB_NEW_SLIDER);
        UseNewEnd |= ABTestManagerBase.IsIn(ABName.AB_GAMEPLAY_PLUS);
        endingType = "end3";
    }

    private static void ApplyBucketTest(string[] payload)
    {
        // Split returns at least one part, so the first can be read without a length check.
        UseBucket = true;
        TrySetBucketColor(payload[0]);
        // The second part is optional; missing or empty, it leaves the bucket on and the remote
        // box type in place. The word box turns the bucket off again, while other text keeps it on
        // and becomes the box type.
        if (payload is [_, { Length: > 0 } boxType, ..])
        {
            UseBucket = boxType != "box";
            ObstacleBoxType = boxType;
        }
    }

    private static void TrySetBucketColor(string text)
    {
        // Text that does not parse leaves the earlier colour, so a bad test colour falls back to
        // the remote one.
        if (Color.TryParse(text, out var color))
        {
            BucketColor = color;
        }
    }

    private sealed class Values
    {
        public bool useBucket;
        public bool useNewSlider;
        public bool useNewEnd;
        public string obstacleBoxType = "";
        public string defaultCharacter = "";
        public string defaultHeels = "";
        public string bucketColorString = "";
        public string endingType = "";
        public Color bucketColor;
    }
}
