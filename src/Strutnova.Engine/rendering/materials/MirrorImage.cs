namespace Strutnova.Engine;

/// <summary>The mirrored picture that a shiny floor lays over its own colour.</summary>
public sealed class MirrorImage
{
    /// <summary>Drawn from the viewer's mirror position, so the floor looks it up by screen position.</summary>
    public Texture? Texture { get; set; }

    public float Strength { get; set; } = 0.5f;

    public bool Blurred { get; set; }

    /// <summary>The height of the mirror plane. Parts of the mesh at other heights show no picture.</summary>
    public float Height { get; set; }

    /// <summary>From the floor's own space to the texture, as of the last mirror render.</summary>
    public Matrix4x4 Projection { get; set; } = Matrix4x4.Identity;

    public MirrorImage Copy() => (MirrorImage)MemberwiseClone();
}
