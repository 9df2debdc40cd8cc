/*
 * Simulates particles in one fixed array whose first count entries are the live ones. Begin and
 * OnLateFrame ask Emit for new particles, Spawn fills them in, Advance ages, moves and removes
 * them each late frame, and Submit turns the survivors into quads for a camera. Positions are in
 * world space unless Style.Local is set, and Spawn, Bounds and Submit must all follow the same
 * choice.
 */
namespace Strutnova.Engine;

/// <summary>Throws, moves and draws particles. Playing, stopping and clearing also reach the systems on its descendants.</summary>
public sealed class ParticleSystem : Renderer
{
    // Effects draw from their own generator, so that adding one never changes the course of a seeded run.
    private static readonly PerLaunch<Random> random = new(() => new Random(1));

    private Particle[] particles = [];
    private ParticleMesh? mesh;
    private int count;
    private float elapsed;
    private float owed;

    public ParticleStyle Style
    {
        get;
        set
        {
            // The new() initializer fills the backing field without running this setter, so the
            // array stays empty until a style is assigned. A new style drops the live particles
            // and the mesh, whose size must match the array.
            field = value;
            particles = new Particle[value.Capacity];
            count = 0;
            mesh = null;
            Material = Material.Faded(Color.White, value.Texture);
            Material.Blending = value.Blending;
        }
    } = new();

    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it is emitting or still has live particles.</summary>
    public bool IsPlaying => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (ref readonly var particle in Particles)
            {
                min = Vector3.Min(min, particle.Position);
                max = Vector3.Max(max, particle.Position);
            }

            // Positions are centres, so half the largest size is added on each side. With no
            // particles the box is meaningless, and HasGeometry is false then.
            var bounds = new Bounds((min + max) / 2, max - min + new Vector3(Style.Size.Max * MathF.Max(1, Style.EndScale)));
            return Style.Local ? bounds.Transformed(Transform.LocalToWorld) : bounds;
        }
    }

    protected internal override bool HasGeometry => count > 0;

    public void Play() => Visit(Transform, static system => system.Begin());

    /// <summary>Stops emitting; the live particles finish their lives unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        Visit(Transform, static system => system.IsEmitting = false);
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => Visit(Transform, static system => system.count = 0);

    public void Emit(int number)
    {
        for (; number > 0 && count < particles.Length; number--)
        {
            particles[count++] = Spawn();
        }
    }

    public override int IndexCount(Mesh mesh) => count * ParticleMesh.IndicesEach;

    protected internal override void Submit(DrawList list, Camera camera)
    {
        mesh ??= new ParticleMesh(particles.Length);
        mesh.Fill(Particles, Style, Style.Local ? Transform.LocalToWorld : Matrix4x4.Identity, camera.Transform.Rotation);
        list.Add(this, mesh.Mesh, Matrix4x4.Identity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
    }

    protected override void OnLateFrame()
    {
        var step = Style.UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        Advance(step);
        if (!IsEmitting)
        {
            return;
        }

        // At 70 a second and a step of 0.01, the first frame owes 0.7 and emits none; the next
        // owes 1.4, emits one and carries 0.4.
        owed += Style.Rate * step;
        Emit((int)owed);
        owed %= 1;
        elapsed += step;
        if (elapsed >= Style.Duration)
        {
            elapsed = 0;
            IsEmitting = Style.Loop;
            Emit(Style.Loop ? Style.Burst : 0);
        }
    }

    private static void Visit(Transform transform, Action<ParticleSystem> action)
    {
        if (transform.Owner.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }

        for (var i = 0; i < transform.Children.Count; i++)
        {
            Visit(transform.Children[i], action);
        }
    }

    private static float Share() => random.Value.NextSingle();

    private void Begin()
    {
        if (WorldIndex < 0)
        {
            return;
        }

        // A style with only a burst does not count as emitting; IsPlaying then rests on its live
        // particles. Those from an earlier play are kept.
        IsEmitting = Style.Loop || Style.Rate > 0;
        elapsed = 0;
        Emit(Style.Burst);
    }

    private void Advance(float step)
    {
        // Clamped, since a Drag of 4 over a step of 0.3 gives -0.2 and would turn the particle
        // back.
        var kept = MathF.Max(0, 1 - Style.Drag * step);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += step;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Style.Gravity * step)) * kept;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if (particle.Age >= particle.Lifetime)
            {
                // The last live particle takes the dead one's slot. Running from the end means it
                // has already been advanced in this pass.
                particle = particles[--count];
            }
        }
    }

    private Particle Spawn()
    {
        var position = (new Vector3(Share(), Share(), Share()) - new Vector3(0.5f)) * Style.Area;
        var velocity = WithinCone() * Style.Speed.At(Share());
        // A world-space velocity is only rotated, so the system's scale stretches the starting box
        // but not the speed. Colors must not be empty.
        return new Particle
        {
            Position = Style.Local ? position : Vector3.Transform(position, Transform.LocalToWorld),
            Velocity = Style.Local ? velocity : Vector3.Transform(velocity, Transform.Rotation),
            Color = Style.Colors[random.Value.Next(Style.Colors.Length)] * StartColor,
            Size = Style.Size.At(Share()),
            Angle = Style.Spin == 0 ? 0 : Share() * 360,
            Spin = Style.Spin * (Share() * 2 - 1),
            Lifetime = Style.Lifetime.At(Share()),
        };
    }

    private Vector3 WithinCone()
    {
        var axis = Vector3.Normalize(Style.Direction);
        // The helper axis must not be parallel to the main one, or the cross product is zero and
        // cannot be normalized.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        // An even draw of the cosine spreads directions evenly over the sphere's surface: a Spread
        // of 180 gives 1 to -1, the whole sphere, and 90 the half around the axis.
        var along = 1 - Share() * (1 - MathF.Cos(float.DegreesToRadians(Style.Spread)));
        var (sin, cos) = MathF.SinCos(Share() * MathF.Tau);
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }
}
