namespace Strutnova.Engine;

/// <summary>How much a launch may spend on its picture.</summary>
public sealed class Quality
{
    private static readonly PerLaunch<Quality> current = new(() => new Quality());

    public static Quality Current => current.Value;

    /// <summary>1 (very low) to 5 (very high).</summary>
    public int Level { get; set; } = 5;

    /// <summary>Samples to a pixel; 0 leaves edges as they are.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>Recorded for the settings. The only shadows are blobs, which cost next to nothing and are always drawn.</summary>
    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    public int ShadowResolution { get; set; }

    /// <summary>The most bones asked for to a vertex. Skinning always blends the four that a mesh has.</summary>
    public int SkinWeights { get; set; } = 4;

    public int VSyncCount { get; set; }

    /// <summary>At 0 the highlight of glossy surfaces is left out.</summary>
    public int PixelLightCount { get; set; } = 1;

    /// <summary>The world is drawn no larger than this and stretched to the window; the canvas always has the window's pixels.</summary>
    public (int Width, int Height) WorldResolution { get; set; } = (1080, 1920);
}
