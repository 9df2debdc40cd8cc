/*
 * Makes decorations from simple shapes and fixes them to figures. Bow, Gem and Flower are modelled
 * near unit size and scaled as the last step, while Pompom is built at its radius. Pin adds such a
 * piece to another mesh, turns it to the body's normal and moves it onto the surface. Straps
 * shapes its strip from body points directly, and ShoulderStraps and Buttons are ready uses of
 * Straps and Pin.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Small things to pin on clothes, hair and shoes. Each faces +z, at the origin, unless it is laid on a body.</summary>
internal static class Ornaments
{
    public static MeshBuilder Bow(Color color, float width, float tails = 0)
    {
        var bow = new MeshBuilder()
            .Lathe([new(0.05f, 0), new(0.24f, 0.36f), new(0.19f, 0.48f), new(0, 0.5f)], 6).Scale(1, 1, 0.42f).Rotate(0, 0, -78).Mirror()
            .Paint(point => FigurePaint.Shaded(color, 0.45f * Maths.SmoothStep(0.3f, 0, MathF.Abs(point.X))))
            .Ellipsoid(new Vector3(0.085f, 0.1f, 0.09f), 6, 3).Paint(color);
        // Tails are measured in bow widths, because the scaling at the end covers them too: width
        // 0.1 and tails 1.5 give a length of 0.15.
        if (tails > 0)
        {
            bow.Extrude([new(0, 0), new(0.07f, 0), new(0.36f, -0.85f * tails), new(0.23f, -0.8f * tails), new(0.15f, -tails)], 0.02f)
                .Rotate(-42, 0, 0).Mirror().Paint(FigurePaint.Shaded(color, 0.1f));
        }

        return bow.All().Scale(width);
    }

    public static MeshBuilder Gem(Color color, float size) => new MeshBuilder()
        .Lathe([new(0.5f, 0), new(0.3f, 0.3f), new(0, 0.3f)], 6).Rotate(90, 0, 0).Faceted().Paint(color.WithAlpha(0.6f))
        .Disc(0.64f, 6).Rotate(90, 0, 0).Paint(FigurePaint.Gold)
        .All().Scale(size);

    /// <summary>
    /// Dividing by the radius keeps the same pattern of tufts at any size; each point moves in or
    /// out by at most a tenth.
    /// </summary>
    public static MeshBuilder Pompom(Color color, float radius) => new MeshBuilder()
        .Sphere(radius, 10, 6)
        .Deform(point => point * (1 + (0.1f * MathF.Sin(point.X * 31 / radius) * MathF.Cos((point.Y + point.Z) * 17 / radius))))
        .Paint(color.WithAlpha(0.7f));

    /// <summary>
    /// The cosine makes five petals, reaching 1 at their tips and 0.44 between them. Twenty columns
    /// give each petal four, so tips and gaps both fall on a column.
    /// </summary>
    public static MeshBuilder Flower(Color color, float radius) => new MeshBuilder()
        .Surface(20, 1,
            (u, v) => Quaternion.Euler(0, 0, -360 * u) * new Vector3(0, v * (0.72f + (0.28f * MathF.Cos(u * 5 * MathF.Tau))), 0.25f * v))
        .Flip().PaintUv(uv => Color.Lerp(color.Lighter(0.6f), color, uv.Y)).TwoSided()
        .Sphere(0.24f, 6, 3).Move(0, 0, 0.1f).Paint(FigurePaint.Gold)
        .All().Scale(radius);

    /// <summary>Puts an ornament on a body's surface, facing out of it.</summary>
    public static MeshBuilder Pin(
        this MeshBuilder mesh, MeshBuilder ornament, BodyProfile body, float angle, float y, float lift = 0.005f) =>
        mesh.Add(ornament).Rotate(Quaternion.LookRotation(body.Normal(angle, y))).Move(body.Point(angle, y, lift));

    /// <summary>A flat strap along a body through places given as (angle, height), and its twin on the other side.</summary>
    public static MeshBuilder Straps(this MeshBuilder mesh, BodyProfile body, Color color, float width, params Vector2[] places)
    {
        var course = Spline.Through((places.Length * 2) + 1, places);
        // Raised 4 mm along the normal, so that the strap does not sink into the body.
        var points = Array.ConvertAll(course, place => body.Point(place.X, place.Y) + (0.004f * body.Normal(place.X, place.Y)));
        return mesh.Surface(1, points.Length - 1, (u, v) =>
        {
            // Rows fall on v = i / (points - 1), so rounding recovers the index despite float
            // error.
            var i = Maths.RoundToInt(v * (points.Length - 1));
            // The direction runs from the previous point to the next; at either end the point
            // itself stands in for the missing neighbour.
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            return points[i] + (Vector3.Cross(along, body.Normal(course[i].X, course[i].Y)).Normalized * (u - 0.5f) * width);
        }).Paint(color).Mirror();
    }

    public static MeshBuilder ShoulderStraps(this MeshBuilder mesh, BodyProfile torso, Color color, float width = 0.016f) =>
        mesh.Straps(torso, color, width, new(34, 1.35f), new(36, 1.42f), new(48, 1.466f),
            new(90, 1.482f), new(134, 1.464f), new(148, 1.4f), new(152, 1.28f));

    public static MeshBuilder Buttons(this MeshBuilder mesh, BodyProfile torso, Color color, float angle, params float[] heights)
    {
        // One button serves each height, and the mesh is handed on from pin to pin; with no
        // heights it comes back unchanged.
        var button = new MeshBuilder().Lathe([new(0.008f, 0), new(0, 0.005f)], 6).Rotate(90, 0, 0).Paint(color);
        return heights.Aggregate(mesh, (all, y) => all.Pin(button, torso, angle, y, 0.003f));
    }
}
