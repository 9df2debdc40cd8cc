namespace Strutnova.Engine;

/// <summary>How a particle system throws its particles, and how they look and move.</summary>
public sealed record ParticleStyle
{
    /// <summary>The particles' picture; plain squares without one.</summary>
    public Texture? Texture { get; init; } = Glows.Dot;

    public Blending Blending { get; init; } = Blending.Transparent;

    /// <summary>Particles thrown at once on each play, and on each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; } = 5;

    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The share of its life, at the end, over which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public float FadeIn { get; init; }

    /// <summary>Each particle takes one of these, times the system's start colour.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>In the system's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees from <see cref="Direction"/>; 180 throws every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The size of the box that particles start in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that a particle turns, in degrees a second. A turning particle starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Flips each particle over as it turns, like paper.</summary>
    public bool Flutter { get; init; }

    /// <summary>Draws a particle as long as the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Lays the particles level instead of facing them to the camera.</summary>
    public bool Level { get; init; }

    /// <summary>Keeps the particles with the system when it moves, instead of leaving them behind in the world.</summary>
    public bool Local { get; init; }

    public bool UnscaledTime { get; init; }

    /// <summary>Room for everything that can be alive at once, with overlapping bursts.</summary>
    internal int Capacity => Burst * 3 + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1;

    public float SizeOf(in Particle particle) => particle.Size * (1 + (EndScale - 1) * Eased(particle.Age / particle.Lifetime));

    public Color ColorOf(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var alpha = MathF.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
        return particle.Color.WithAlpha(particle.Color.A * Math.Clamp(alpha, 0, 1));
    }

    private static float Eased(float life) => life * (2 - life);
}
