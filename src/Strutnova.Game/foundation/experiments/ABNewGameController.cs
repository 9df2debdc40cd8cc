namespace Strutnova.Game.Foundation;

/// <summary>The gameplay variants: slider, ending, obstacle look, and what a new player wears. Remote values first, then tests.</summary>
public static class ABNewGameController
{
    private static readonly PerLaunch<Values> values = new(() => new Values());

    public static ref bool UseBucket => ref values.Value.useBucket;

    public static ref string ObstacleBoxType => ref values.Value.obstacleBoxType;

    public static ref bool UseNewSlider => ref values.Value.useNewSlider;

    public static ref bool UseNewEnd => ref values.Value.useNewEnd;

    public static ref string DefaultCharacter => ref values.Value.defaultCharacter;

    public static ref string DefaultHeels => ref values.Value.defaultHeels;

    public static ref string BucketColorString => ref values.Value.bucketColorString;

    public static ref Color BucketColor => ref values.Value.bucketColor;

    /// <summary>The ending of the level being played; the level builder sets it from the theme.</summary>
    public static ref string endingType => ref values.Value.endingType;

    public static string EndingType => !string.IsNullOrEmpty(endingType) ? endingType : DeveloperOverrides.UseNewEnd ? "end2" : "end1";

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

    public static void ApplyWithABTest()
    {
        if (ABTestManagerBase.IsIn(ABName.AB_NEW_BUCKET))
        {
            ApplyBucketTest(ABTestManagerBase.DataOf(ABName.AB_NEW_BUCKET).Split(','));
        }

        if (ABTestManagerBase.IsIn(ABName.AB_DEFAULT_CHARACTER)
            && ABTestManagerBase.DataOf(ABName.AB_DEFAULT_CHARACTER).Split(',') is [var character, var heels, ..])
        {
            DefaultCharacter = character;
            DefaultHeels = heels;
        }

        UseNewSlider |= ABTestManagerBase.IsIn(ABName.AB_NEW_SLIDER);
        UseNewEnd |= ABTestManagerBase.IsIn(ABName.AB_GAMEPLAY_PLUS);
        endingType = "end3";
    }

    private static void ApplyBucketTest(string[] payload)
    {
        UseBucket = true;
        TrySetBucketColor(payload[0]);
        if (payload is [_, { Length: > 0 } boxType, ..])
        {
            UseBucket = boxType != "box";
            ObstacleBoxType = boxType;
        }
    }

    private static void TrySetBucketColor(string text)
    {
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
