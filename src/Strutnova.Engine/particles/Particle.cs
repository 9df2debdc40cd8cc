namespace Strutnova.Engine;

/// <summary>One live particle, in the world or in its system's own space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
