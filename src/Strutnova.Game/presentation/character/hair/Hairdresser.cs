namespace Strutnova.Game.Presentation;

/// <summary>
/// The cuts that hairstyles are put together from. A place on the scalp has an azimuth (0 at the forehead, 90 over the right ear)
/// and an elevation (90 at the crown), in degrees.
/// </summary>
internal sealed partial class Hairdresser(SwingingPiece piece, Color roots, Color tips)
{
    private const float ShineY = 1.782f;

    // The head is longer below its widest line than above it.
    private const float JawDepth = 0.04f;

    private static readonly Vector3 Skull = new(0, 1.71f, -0.004f);
    private static readonly Vector3 SkullRadii = new(0.099f, 0.11f, 0.103f);
    private static readonly Func<float, float> Hairline = Garment.Edge(34, 31, 21, 2, -14, -12, -32, -42, -46, -47);

    public MeshBuilder Mesh => piece.Mesh;

    public SwingingPiece Piece => piece;

    public static Vector3 Scalp(float azimuth, float elevation, float lift = 0) => OnSkull(Direction(azimuth, elevation), lift);

    /// <summary>Hair over the whole scalp, combed towards one place on it.</summary>
    public Hairdresser Cap(float azimuth = 180, float elevation = 65, float volume = 0.012f, int strands = 14)
    {
        var goal = Direction(azimuth, elevation);
        float Ridge(float u) => MathF.Round(u * strands * 2) % 2;
        Vector3 Point(float u, float v)
        {
            // Through the crown's side of the head, so that the way from the forehead to the nape is never a straight line.
            var edge = Direction((u * 360) - 180, Hairline((u * 360) - 180));
            var direction = Vector3.Lerp(edge, goal, v)
                + (Vector3.Up * MathF.Sin(MathF.PI * v) * 0.3f * (1 - Vector3.Dot(edge, goal)) * MathF.Max(0, edge.Z));
            return OnSkull(direction.Normalized, v == 0 ? -0.003f : volume + (0.4f * volume * Ridge(u) * (1 - v)));
        }

        Mesh.Surface(strands * 2, strands > 8 ? 6 : 5, (u, v) => Point(u, MathF.Pow(v, 1.25f)))
            .PaintUv(uv => Dyed(Point(uv.X, MathF.Pow(uv.Y, 1.25f)), 0.1f, uv.Y == 0 ? 0.4f : 0.28f * (1 - Ridge(uv.X))));
        return this;
    }

    /// <summary>A plain, close cap for styles whose locks will cover nearly all of it.</summary>
    public Hairdresser Roots() => Cap(volume: 0.008f, strands: 7);

    /// <summary>One tapering lock along a curve, lying flat against the head or, given one, around another core.</summary>
    public MeshBuilder Lock(Vector3[] course, float width, int segments = 7, float bluntness = 0, Func<float, Vector3>? core = null)
    {
        Vector2[] section = [new(-1, 0), new(-0.45f, 0.42f), new(0.45f, 0.42f), new(1, 0), new(0, -0.3f)];
        var path = Spline.Through(segments + 1, course);
        Vector3 Core(float t) => core?.Invoke(t) ?? Skull.WithY(MathF.Min(Skull.Y, Spline.At(path, t).Y));
        var rings = path.Select((centre, i) =>
        {
            var t = (float)i / segments;
            var along = (path[Math.Min(i + 1, segments)] - path[Math.Max(i - 1, 0)]).Normalized;
            var across = Vector3.Cross(centre - Core(t), along).Normalized;
            var taper = 1 - (MathF.Pow(t, 5 + (6 * bluntness)) * (1 - (0.8f * bluntness)));
            var size = width * taper * float.Lerp(0.35f, 1, Maths.SmoothStep(0, 0.33f, t));
            return Array.ConvertAll(section, point => centre + (((across * point.X) + (Vector3.Cross(along, across) * point.Y)) * size));
        });
        return Mesh.Loft([.. rings], caps: false)
            .Reshade((point, normal, uv) => normal + (uv.X < 0.7f ? 0.7f * (point - Core(uv.Y)).Normalized : Vector3.Zero))
            .PaintUv(uv =>
                Dyed(Spline.At(path, uv.Y), uv.Y * Vector3.Distance(course[0], course[^1]) / 0.5f, uv.X is > 0.1f and < 0.5f ? 0 : 0.36f));
    }

    /// <summary>Hair that falls from the crown all round the back and sides, down to a height.</summary>
    public Hairdresser Fall(float endY, float wave = 0, float flick = 0, float bluntness = 0)
    {
        const int Locks = 9;
        var isLong = endY < FigureSkeleton.NeckY;
        var weights = piece.Chain(new(0, 1.69f, -0.08f), new(0, endY, -0.11f), Swing.Heavy);
        for (var i = 0; i < Locks; i++)
        {
            var azimuth = float.Lerp(84, 276, i / (Locks - 1f));
            var (outward, lift) = (BodyProfile.Outward(azimuth), i % 2 == 0 ? 0.02f : 0.027f);
            var level = Scalp(azimuth, 0, lift + 0.003f);

            // Long hair gathers behind the shoulders, and is cut to a soft point.
            var rest = isLong ? new Vector3((0.5f - (i / (Locks - 1f))) * 0.27f, 0, -0.086f - lift + (0.028f * outward.Z)) : level;
            var end = endY + (isLong ? (0.11f * MathF.Pow(rest.X / 0.135f, 2)) + (0.02f * (i % 2)) : 0);
            Vector3 Hanging(float t) => Vector3.Lerp(level, rest, Maths.SmoothStep(0.05f, 0.7f, t)).WithY(float.Lerp(level.Y, end, t))
                + (outward * ((wave * Maths.SmoothStep(0, 0.35f, t) * -MathF.Sin(t * 2.5f * MathF.PI)) + (flick * t * t * t)))
                + (Vector3.Right * wave * t * (MathF.Sin((t * 2.6f * MathF.PI) + (i * 0.3f)) + (1.6f * outward.X)));
            var steps = isLong ? 6 : 2;
            Vector3[] course =
            [
                Scalp(azimuth, 84, 0.008f), Scalp(azimuth, 44, lift),
                .. Enumerable.Range(0, steps + 1).Select(step => Hanging((float)step / steps)),
            ];
            Lock(course, 0.043f, isLong ? 12 : 6, bluntness).Skin(weights);
        }

        return this;
    }

    /// <summary>Swept from a parting across the forehead, with a lock down each cheek.</summary>
    public Hairdresser PartedFringe(float endY = 1.6f, float parting = 18)
    {
        const int Columns = 6;
        foreach (var side in FigureSkeleton.Sides)
        {
            // Both edges run from the parting to the ear, as (azimuth, elevation); the side away from the parting dips lower.
            var dip = side * parting < 0 ? 15 : 24;
            Vector3[] faceEdge =
            [
                new(parting, 31, 0), new(float.Lerp(parting, side * 62, 0.45f), dip, 0), new(side * 56, dip - 20, 0),
                new(side * 74, -22, 0),
            ];
            Vector3[] crownEdge = [new(parting * 2, 86, 0), new(side * 95, 60, 0), new(side * 104, 22, 0), new(side * 98, -12, 0)];
            static float Ridge(float u) => MathF.Round(u * Columns) % 2;
            Vector3 Point(float u, float v)
            {
                var place = Vector3.Lerp(Spline.At(faceEdge, v), Spline.At(crownEdge, v), u * u * 0.6f + (0.4f * u));
                var fullness = MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * (0.04f + (0.93f * v)))));
                return Scalp(
                    place.X, place.Y, u == 0 ? 0.002f : 0.012f + (fullness * (0.015f + (0.005f * Ridge(u)) - (0.012f * u * u * u))));
            }

            float Across(float u) => side < 0 ? u : 1 - u;
            Mesh.Surface(Columns, 7, (u, v) => Point(Across(u), v))
                .PaintUv(uv => Dyed(Point(Across(uv.X), uv.Y), 0.4f * uv.Y, MathF.Max(0.26f * (1 - Ridge(uv.X)), uv.Y == 0 ? 0.4f : 0)));
            Vector3[] cheek =
            [
                Scalp(side * 72, 22, 0.006f), Scalp(side * 70, -8, 0.013f), new(side * 0.097f, (1.68f + endY) / 2, 0.034f),
                new(side * 0.074f, endY, 0.05f),
            ];
            Lock(cheek, 0.021f, 6, core: t => Spline.At(cheek, t) - new Vector3(side * 0.6f, 0, 1));
        }

        return this;
    }

    /// <summary>Cut across, just above the brows.</summary>
    public Hairdresser StraightFringe(float bluntness = 1)
    {
        for (var azimuth = -48; azimuth <= 48; azimuth += 24)
        {
            Lock([Scalp(azimuth, 82, 0.01f), Scalp(azimuth, 46, 0.017f), Scalp(azimuth * 1.05f, 9 - (MathF.Abs(azimuth) / 9), 0.009f)],
                0.028f, 5, bluntness);
        }

        Lock([Scalp(66, 70, 0.012f), Scalp(68, 25, 0.018f), Scalp(68, -18, 0.016f), new(0.088f, 1.59f, 0.04f)], 0.02f, 6, bluntness)
            .Mirror();
        return this;
    }

    private static Vector3 Direction(float azimuth, float elevation) => Quaternion.Euler(-elevation, azimuth, 0) * Vector3.Forward;

    private static Vector3 OnSkull(Vector3 direction, float lift) =>
        Skull + (direction * (SkullRadii + new Vector3(lift, direction.Y < 0 ? lift + JawDepth : lift, lift)));

    /// <summary>From the roots' colour to the tips', darker in the grooves, with a ring of shine round the crown.</summary>
    private Color Dyed(Vector3 point, float along, float groove)
    {
        var shine = Maths.SmoothStep(0.035f, 0, MathF.Abs(point.Y - ShineY));
        return FigurePaint.Shaded(Color.Lerp(Color.Lerp(roots, tips, along), tips.Lighter(0.2f), 0.6f * shine), groove).WithAlpha(0.66f);
    }
}
