/*
 * Holds the wing catalogue and the code that models one wing of each pair from leaves, tubes and
 * surfaces. The table stores shape functions, which WingDesign runs only when a mesh is first
 * needed. The builder chains rely on Rotate, Move, Scale and Paint touching just the piece added
 * last, so a transform must directly follow its piece. Small offsets in z keep overlapping layers
 * from lying in one plane.
 */
using static Strutnova.Game.Presentation.FigurePaint;

namespace Strutnova.Game.Presentation;

/// <summary>Every pair of wings, in the shop's order.</summary>
internal static class WingCollection
{
    // Wings are thin and seen from both sides, so they mostly shine by themselves.
    private const float Glow = 0.4f;

    /// <summary>
    /// The two numbers after a shape are the seconds and degrees of its beat. The id also forms the
    /// icon path and selects the flourish animation, so renaming one affects both.
    /// </summary>
    public static readonly WingDesign[] All =
    [
        new("AngelWing", () => Feathered(White, Color.Hex("#B8D4FF"), curl: 0), 1.8f, 26, Price.Diamonds(1500)),
        new("ButterflyWing", Butterfly, 1.1f, 40, Price.Videos(3)),
        new("FairyWing", Fairy, 0.4f, 20, Price.Diamonds(2000)),
        new("BatWing", Bat, 1.3f, 32, Price.Diamonds(2500)),
        new("FoxWing", FoxTails, 2.3f, 8, Price.Videos(5)),
        new("PhoenixWing", () => Feathered(Color.Hex("#FFD83D"), Color.Hex("#FF3D4F"), curl: 0.3f), 1.5f, 30, Price.Diamonds(4000)),
    ];

    /// <summary>A leaf from the origin along +x, widest at <paramref name="belly"/> of its length, and bent upwards by its curl.</summary>
    private static MeshBuilder Leaf(
        this MeshBuilder mesh, float length, float width, Color root, Color tip, float belly = 0.6f, float curl = 0, int rows = 5)
    {
        // Chosen so that belly raised to skew is 0.5, where the sine below peaks. For a belly of
        // 0.6, skew is about 1.36. Belly must lie strictly between 0 and 1.
        var skew = MathF.Log(0.5f) / MathF.Log(belly);
        return mesh.Surface(2, rows, (u, v) =>
            {
                // Crowds the rows towards the tip, where the outline closes quickly: v = 0.5
                // already lies at 0.71 of the length.
                var t = MathF.Sin(v * MathF.PI / 2);
                // Rounding can make the sine at the tip slightly negative, and a negative number
                // to the power 0.6 is NaN, hence the Max.
                var half = width / 2 * MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(t, skew))), 0.6f);
                // The exact test for 0.5 works because Surface gets two columns, so u is 0, 0.5 or
                // 1. The middle line is pushed back to form a crease.
                return new Vector3(length * t, (((2 * u) - 1) * half) + (curl * length * t * t * t), u == 0.5f ? -0.2f * half : 0);
            })
            .PaintUv(uv => Shaded(Color.Lerp(root, tip, uv.Y * uv.Y), uv.X == 0 ? 0.16f : 0).WithAlpha(Glow));
    }

    private static MeshBuilder Feathered(Color root, Color tip, float curl)
    {
        var wing = new MeshBuilder();
        Vector3[] arm = [new(0.02f, -0.02f, 0), new(0.13f, 0.1f, 0), new(0.24f, 0.25f, 0), new(0.38f, 0.33f, 0)];
        (int, float, float, int)[] layers = [(9, 0.46f, 1, 0), (8, 0.28f, 0.5f, 1), (7, 0.15f, 0.1f, 2)];
        foreach (var (count, length, tint, layer) in layers)
        {
            for (var i = 0; i < count; i++)
            {
                // Runs from 0 at the body to 1 at the wing's end, so a layer needs at least two
                // feathers. In the first layer, length grows from 0.285 to 0.46 while the angle
                // turns from -88 to 14 degrees.
                var t = i / (count - 1f);
                wing.Leaf(length * (0.62f + (0.38f * t)), 0.1f - (0.008f * layer), root,
                    Color.Lerp(root, tip, tint), curl: 0.08f + (curl * tint), rows: 4)
                    .Rotate(0, 0, float.Lerp(-88, 14, t * t * 0.6f + (0.4f * t)))
                    .Move(Spline.At(arm, t).WithZ((-0.014f * layer) - (0.012f * t)));
            }
        }

        // The tube follows the same arm as the feathers and covers their roots, thinning from
        // 0.034 to 0.018.
        return wing.Tube(Spline.Through(7, arm), t => 0.034f - (0.016f * t), 5).Move(0, 0, -0.015f).Paint(root.WithAlpha(Glow));
    }

    private static MeshBuilder Butterfly()
    {
        var wing = new MeshBuilder();
        (float, float, float, string, string)[] layers =
            [(0.5f, 0.34f, -48, "#FFD6F0", "#FF4F9A"), (0.72f, 0.44f, 30, "#8AF0FF", "#7A5CFF")];
        foreach (var (length, width, angle, inner, outer) in layers)
        {
            // The dark leaf is larger than the coloured ones laid on both faces, which leaves a
            // border. Flattening z to a hundredth shrinks the crease to under 0.0005, so it cannot
            // poke through faces only 0.004 away.
            var lobe = new MeshBuilder().Leaf(length, width, Ink, Color.Hex("#4A2A8A"), 0.72f, rows: 9).Scale(1, 1, 0.01f);
            foreach (var z in (float[])[-0.004f, 0.004f])
            {
                lobe.Leaf(length * 0.84f, width * 0.82f, Color.Hex(inner), Color.Hex(outer), 0.72f, rows: 9)
                    .Scale(1, 1, 0.01f).Move(0.01f, 0, z);
                for (var spot = -1; spot <= 1; spot++)
                {
                    // Spots sit at 0.006, just outside the coloured faces, with the outer two
                    // drawn back from 0.92 to 0.87 of the length.
                    lobe.Polygon(Outline.Circle(0.021f, 7)).Move(length * (0.92f - (0.05f * spot * spot)), spot * width * 0.25f, 1.5f * z)
                        .Paint(White.WithAlpha(0));
                }
            }

            // A lobe is 0.012 deep including its spots, so shifting the lower one by 0.014 keeps
            // the two apart where they overlap.
            wing.Add(lobe).Rotate(0, 0, angle).Move(0.01f, 0, angle < 0 ? 0.014f : 0);
        }

        return wing;
    }

    private static MeshBuilder Fairy()
    {
        var wing = new MeshBuilder();
        (float, float)[] layers = [(0.74f, 36), (0.6f, 2), (0.46f, -40)];
        foreach (var (length, angle) in layers)
        {
            // The star lands on the big leaf's tip, whose height is its curl times its length;
            // change 0.16 in both places. The small leaf's crease is deepened fivefold to show
            // past the big leaf's: 0.05 of the length against 0.03.
            var petal = new MeshBuilder().Leaf(length, length * 0.3f, Color.Hex("#FFF7C2"), Color.Hex("#4DE8C8"), 0.66f, 0.16f, rows: 9)
                .Leaf(length * 0.8f, length * 0.1f, White, Color.Hex("#FFB8F0"), 0.66f, 0.082f, rows: 6).Scale(1, 1, 5)
                .Extrude(Outline.Star(0.045f, 0.015f, 4), 0.01f).Move(length, 0.16f * length, 0).Paint(Gold.WithAlpha(0));
            wing.Add(petal).Rotate(0, 0, angle).Move(0.01f, 0, -angle / 4000);
        }

        return wing;
    }

    private static MeshBuilder Bat()
    {
        var (bone, wrist) = (Color.Hex("#3B2A66"), new Vector3(0.3f, 0.34f, 0));
        Vector3[] fingers = [new(0.02f, -0.1f, 0), new(0.27f, -0.22f, 0), new(0.54f, -0.14f, 0), new(0.76f, 0.14f, 0)];
        var wing = new MeshBuilder().Tube(Spline.Through(5, new(0.01f, -0.04f, 0), new(0.17f, 0.1f, 0), wrist), 0.02f, 5).Paint(bone)
            .Cone(0.022f, 0.11f, 5).Rotate(0, 0, 14).Move(wrist + new Vector3(-0.01f, 0.05f, 0)).Paint(White);
        // Starts at 1 because each pass spans the skin between two neighbouring fingers. The first
        // point only anchors the skin and gets no bone.
        for (var i = 1; i < fingers.Length; i++)
        {
            var (from, to) = (fingers[i - 1], fingers[i]);
            // The skin reaches the full distance at each finger but only 0.78 of it midway, which
            // scallops the edge while neighbouring panels still meet.
            wing.Surface(6, 2, (u, v) => Vector3.Lerp(wrist, Vector3.Lerp(from, to, u), v * (1 - (0.22f * MathF.Sin(MathF.PI * u)))))
                .PaintUv(uv => Color.Lerp(Color.Hex("#5B2FA8"), Color.Hex("#FF4F9A"), uv.Y * (0.5f + (0.5f * MathF.Sin(MathF.PI * uv.X))))
                    .WithAlpha(Glow))
                .Tube([wrist, Vector3.Lerp(wrist, to, 0.5f), Vector3.Lerp(wrist, to, 1.06f)], t => 0.017f * (1.05f - t), 5).Paint(bone);
        }

        return wing;
    }

    private static MeshBuilder FoxTails()
    {
        var tails = new MeshBuilder();
        var path = Spline.Through(10, new Vector3(0, 0, 0), new(0.25f, -0.04f, -0.1f), new(0.5f, 0, -0.13f), new(0.7f, 0.14f, -0.1f));
        foreach (var angle in (float[])[-32, -2, 28, 58])
        {
            // The tail starts about 0.009 thick, is fullest near t = 0.59 and closes at the tip.
            // It is painted before it is rotated, so the white tip depends on distance along the
            // unturned tail, from 0.46 to 0.56.
            tails.Tube(path, t => 0.092f * MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(0.1f + (0.9f * t), 1.5f))), 7)
                .Paint(point => Color.Lerp(Color.Hex("#FF8A2B"), White, Maths.SmoothStep(0.46f, 0.56f, point.X)).WithAlpha(0.7f))
                .Rotate(0, 0, angle).Move(0, -0.22f, 0);
        }

        return tails;
    }
}
