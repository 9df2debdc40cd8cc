using System.Globalization;

namespace Strutnova.Game.Framework;

/// <summary>Answers on a desktop what a phone's audio service would be asked.</summary>
public static class PlatformAudio
{
    public const string SampleRateProperty = "android.media.property.OUTPUT_SAMPLE_RATE";
    public const string FramesPerBufferProperty = "android.media.property.OUTPUT_FRAMES_PER_BUFFER";

    /// <summary>A desktop can do all that a recent phone can.</summary>
    public const int SdkLevel = 34;

    public static string? GetProperty(string name) => name switch
    {
        SampleRateProperty => AudioMixer.SampleRate.ToString(CultureInfo.InvariantCulture),
        FramesPerBufferProperty => Limiter.BlockFrames.ToString(CultureInfo.InvariantCulture),
        _ => null,
    };
}
