namespace Strutnova.Engine;

/// <summary>The kinds of surface that the renderer knows how to shade.</summary>
public enum Shading
{
    /// <summary>Key light, tinted shade, rim and highlight.</summary>
    Toon,

    /// <summary>The colour as it is given.</summary>
    Unlit,

    /// <summary>Unlit, with the texture laid twice in world space and drifting, as ripples in the emission colour.</summary>
    Water,
}
