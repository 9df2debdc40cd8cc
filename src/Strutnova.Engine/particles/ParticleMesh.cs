/*
 * Turns live particles into quads that face the camera or lie level. The constructor lays out four
 * corners for each particle with fixed indices and texture coordinates, and Fill then rewrites
 * positions and colours from the start of the arrays. Quads past the given span keep their old
 * contents, so the caller must draw only IndicesEach indices for each particle it passed, and pass
 * no more than the capacity.
 */
namespace Strutnova.Engine;

/// <summary>One quad for each particle, refilled in world space for each camera that sees them.</summary>
internal sealed class ParticleMesh
{
    public const int IndicesEach = 6;

    private const int Corners = 4;
    private const float FlipsPerTurn = 2.3f;

    public ParticleMesh(int capacity)
    {
        var quads = Enumerable.Range(0, capacity).ToArray();
        Mesh = new Mesh(
            positions: new Vector3[capacity * Corners],
            normals: [],
            colors: new Color32[capacity * Corners],
            indices: [.. quads.SelectMany(quad => Quads.Upright.Indices.Select(index => quad * Corners + index))],
            uvs: [.. quads.SelectMany(_ => Quads.Upright.Uvs!)]);
    }

    public Mesh Mesh { get; }

    public void Fill(ReadOnlySpan<Particle> particles, ParticleStyle style, in Matrix4x4 toWorld, Quaternion view)
    {
        var viewRight = style.Level ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, view);
        var viewUp = style.Level ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitY, view);
        // The length of the first row is the scale along X, and it sizes both sides of the quad.
        var scale = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var width = style.SizeOf(particle) * scale / 2;
            var height = width;
            var angle = float.DegreesToRadians(particle.Angle);
            if (style.Streak > 0)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var seen = new Vector2(Vector3.Dot(velocity, viewRight), Vector3.Dot(velocity, viewUp));
                angle = MathF.Atan2(seen.Y, seen.X);
                // Width is half the quad's length, hence the division: 20 units a second seen with
                // a Streak of 0.05 adds 0.5 at each end.
                width += seen.Length() * style.Streak / 2;
            }
            else if (style.Flutter)
            {
                // The cosine passes through zero and turns negative, which squeezes the quad flat
                // and then mirrors it.
                height *= 0.65f * MathF.Cos(angle * FlipsPerTurn);
            }

            var (sin, cos) = MathF.SinCos(angle);
            var right = (viewRight * cos + viewUp * sin) * width;
            var up = (viewUp * cos - viewRight * sin) * height;
            var center = Vector3.Transform(particle.Position, toWorld);
            var corners = Mesh.Positions.AsSpan(i * Corners, Corners);
            corners[0] = center - right - up;
            corners[1] = center - right + up;
            corners[2] = center + right + up;
            corners[3] = center + right - up;
            Mesh.Colors.AsSpan(i * Corners, Corners).Fill(style.ColorOf(particle));
        }

        Mesh.MarkChanged();
    }
}
