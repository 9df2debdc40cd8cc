namespace Strutnova.Engine;

/// <summary>Sky, fog and light. A launch has one, and a camera may bring its own.</summary>
public sealed class Atmosphere
{
    private static readonly PerLaunch<Atmosphere> current = new(() => new Atmosphere());

    public static Atmosphere Current => current.Value;

    public Sky Sky { get; set; } = Sky.Summer;

    /// <summary>Multiplies whatever faces away from the key light.</summary>
    public Color AmbientColor { get; set; } = Color.Hex("#BFB2DE");

    public Color FogColor { get; set; } = Sky.Summer.Horizon;

    public float FogStart { get; set; } = 250;

    public float FogEnd { get; set; } = 500;

    /// <summary>Scales the glow around the sun; 0.5 is the sky as it was drawn up.</summary>
    public float HaloStrength { get; set; } = 0.5f;

    /// <summary>1 on a beat of the music, falling to 0. Materials answer with their pulse and bounce.</summary>
    public float Pulse { get; set; }

    /// <summary>Counts the beats, so that bouncing scenery can jump differently on each.</summary>
    public int Beat { get; set; }
}
