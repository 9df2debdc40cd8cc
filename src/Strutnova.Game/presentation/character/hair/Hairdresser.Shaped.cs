/*
 * Adds the hair shapes that stand clear of a close cap: tails, braids, buns, curls and a quiff.
 * Each method appends geometry to the piece's shared mesh and returns the same hairdresser, so
 * that cuts can be chained. Tail, Braid and Afro also ask the piece for a swinging chain and skin
 * their hair to it, while Bun and Quiff set no weights. Tail and Quiff are made of Lock strands,
 * the others of basic solids and surfaces.
 */
namespace Strutnova.Game.Presentation;

internal sealed partial class Hairdresser
{
    /// <summary>A bunch of locks tied at the start of a curve.</summary>
    public Hairdresser Tail(Vector3[] course, float radius, Color tie, int locks = 5)
    {
        // The chain starts at the second point of the course, so the course needs at least two.
        var weights = piece.Chain(course[1], course[^1], Swing.Loose);
        for (var i = 0; i < locks; i++)
        {
            // Spaces the locks evenly round the tail and varies their lengths in a cycle of three:
            // 1, 0.82, 0.91, then 1 again, so that the ends don't line up.
            var (turn, length) = (MathF.Tau * i / locks, 1 - (0.09f * (i * 2 % 3)));

            // More of the lock's joints go to its start, where it turns over.
            float Reached(float t) => length * MathF.Pow(t, 1.25f);
            Vector3 Strand(float t)
            {
                var along = (Spline.At(course, t + 0.02f) - Spline.At(course, t - 0.02f)).Normalized;
                // Measured against one fixed sideways axis, so the offset turns only by the twist
                // added below, about 63 degrees over the full course.
                var inPlane = Vector3.Cross(along, Vector3.Cross(course[1] - course[0], Vector3.Up)).Normalized;
                var aside = Quaternion.CreateFromAxisAngle(along, turn + (t * 1.1f)) * inPlane;
                // The distance from the centre line starts at 0.12 of the radius, swells to 0.74
                // about halfway and closes to about 0.27 at the end.
                return Spline.At(course, t) + (aside * radius * (0.12f + (0.62f * MathF.Sin(MathF.PI * t * 0.92f))));
            }

            Vector3[] strand = [.. Enumerable.Range(0, 9).Select(step => Strand(Reached(step / 8f)))];
            // The core is the tail's own centre line, sampled with the same Reached as the strand,
            // so that each lock faces away from the tail and not from the skull.
            Lock(strand, radius * 0.95f, 9, core: t => Spline.At(course, Reached(t))).Skin(weights);
        }

        Mesh.Torus(radius * 0.5f, 0.011f, 8, 4).Rotate(Quaternion.FromTo(Vector3.Up, course[1] - course[0]))
            .Move(Spline.At(course, 0.05f)).Paint(tie);
        return this;
    }

    public Hairdresser Braid(Vector3[] course, Color tie)
    {
        const int Plaits = 9;
        var weights = piece.Chain(course[0], course[^1], Swing.Loose);
        for (var i = 0; i < Plaits; i++)
        {
            // Stops at 0.76 of the course, which leaves room for the bow at 0.84 and the tuft at
            // 0.93. The side alternates between -1 and 1, and so do the tilt and the offset.
            var (t, side) = (0.85f * i / Plaits, (i % 2 * 2) - 1);
            // Painted before it is moved, so point.Y is measured within the plait and darkens its
            // lower end. Passing zero as the point keeps Dyed's shine ring, which depends on head
            // height, off it.
            Mesh.Ellipsoid(new Vector3(0.025f, 0.042f, 0.026f) * (1.15f - (0.5f * t)), 6, 4)
                .Paint(point => Dyed(Vector3.Zero, t, Maths.InverseLerp(0.01f, -0.04f, point.Y) * 0.4f))
                .Rotate(0, 0, -28 * side).Move(Spline.At(course, t) + (Vector3.Right * side * 0.011f)).Skin(weights);
        }

        Mesh.Lathe([new(0, -0.05f), new(0.022f, 0), new(0.008f, 0.04f)], 6).Move(Spline.At(course, 0.93f)).Paint(tips).Skin(weights)
            .Add(Ornaments.Bow(tie, 0.07f)).Rotate(0, 180, 0).Move(Spline.At(course, 0.84f) + (0.015f * Vector3.Back)).Skin(weights);
        return this;
    }

    /// <summary>A coil of hair sitting on the scalp.</summary>
    public Hairdresser Bun(float azimuth, float elevation, float radius)
    {
        static float Coil(float u) => MathF.Round(u * 14) % 2;
        // Runs from the bottom (v = 0) to the top. Alternate columns are ridges that swell from
        // 0.92 to the full radius at mid-height, and the 70 degrees added along v wind them into a
        // spiral.
        Mesh.Surface(14, 6, (u, v) => Quaternion.Euler(0, (360 * u) + (70 * v), 0)
                * (Quaternion.Euler(-180 * v, 0, 0) * Vector3.Down * radius * (0.92f + (0.08f * Coil(u) * MathF.Sin(MathF.PI * v)))))
            .PaintUv(uv => Dyed(Vector3.Zero, 0.5f * uv.Y, (0.3f * (1 - Coil(uv.X))) + (0.2f * (1 - uv.Y))))
            .Scale(1, 0.85f, 1).Rotate(Quaternion.FromTo(Vector3.Up, Direction(azimuth, elevation)))
            .Move(Scalp(azimuth, elevation, radius * 0.7f));
        return this;
    }

    /// <summary>A round cloud of curls.</summary>
    public Hairdresser Afro()
    {
        const int Curls = 30;
        var centre = new Vector3(0, 1.765f, -0.05f);
        var weights = piece.Chain(Skull, Skull + new Vector3(0, 0.4f, -0.1f), Swing.Springy);
        Mesh.Sphere(0.148f, 10, 6).Move(centre).Paint(FigurePaint.Shaded(roots, 0.3f)).Skin(weights);
        for (var i = 0; i < Curls; i++)
        {
            // Steps of 137.5 degrees scatter the curls without lining them up, while the height
            // falls evenly from 0.97 to -0.69 of the unit sphere.
            var direction = Direction(i * 137.5f, MathF.Asin(1 - (1.72f * (i + 0.5f) / Curls)) * Maths.RadiansToDegrees);
            // Leaves out the curls that are both well forward and low, which would cover the face.
            if (direction.Z < 0.48f || direction.Y > 0.28f)
            {
                // The base of each curl lies inside the 0.148 sphere and its top reaches about
                // 0.187 from the centre, so no gap shows beneath it.
                Mesh.Lathe([new(0.05f, -0.025f), new(0.056f, 0.006f), new(0.038f, 0.036f), new(0, 0.049f)], 8)
                    .Paint(point => Color.Lerp(FigurePaint.Shaded(roots, 0.3f), tips, (point.Y + 0.02f) * 14))
                    .Scale(1.12f).Rotate(Quaternion.FromTo(Vector3.Up, direction)).Move(centre + (direction * 0.132f)).Skin(weights);
            }
        }

        return this;
    }

    /// <summary>A man's cut, brushed up from the forehead.</summary>
    public Hairdresser Quiff(float height, float sweep = 14)
    {
        for (var azimuth = -40; azimuth <= 40; azimuth += 20)
        {
            // Full height in the middle, falling to about 0.64 of it for the outermost locks at 40
            // degrees.
            var rise = height * (1 - (MathF.Abs(azimuth) / 110f));
            Lock([Scalp(azimuth, 27), Scalp(azimuth + sweep, 40, rise), Scalp((azimuth * 1.7f) + sweep, 64, rise),
                Scalp(180 - azimuth, 62, 0.016f)], 0.034f, 7);
        }

        return this;
    }
}
