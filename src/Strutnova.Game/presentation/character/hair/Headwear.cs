/*
 * Adds hats, ears and jewellery to a hairdresser's mesh and returns the hairdresser, so that they
 * chain with the cuts. Pieces that follow the head are placed through Scalp, by azimuth, elevation
 * and lift. The brimmed hats and the crown are built round the origin in a builder of their own,
 * then added, tilted and moved to a fixed height on the head. Both brimmed hats come from Hat and
 * differ in size and in the function that bends the brim. Only the bunny ears are skinned to a
 * swinging chain.
 */
using static Strutnova.Game.Presentation.FigurePaint;
using static Strutnova.Game.Presentation.Hairdresser;

namespace Strutnova.Game.Presentation;

/// <summary>Hats, ears and jewellery, made on the standing figure's head.</summary>
internal static class Headwear
{
    public static Hairdresser Headband(this Hairdresser hair, Color color, float lift = 0.029f)
    {
        // The hair is lower on top than at the sides, so the band dips there.
        Vector3 Place(float t) => Scalp(90, 10 + (160 * t), lift - (0.011f * MathF.Pow(MathF.Sin(MathF.PI * t), 8)));
        // Elevation runs from 10 to 170 at azimuth 90, which carries the band over the crown to
        // the other ear. The eighth power keeps the dip near the top: 0.011 there, but under 0.001
        // a quarter of the way along.
        hair.Mesh.Tube([.. Enumerable.Range(0, 11).Select(i => Place(i / 10f))], 0.008f, 5).Move(0, 0, 0.012f).Paint(color);
        return hair;
    }

    public static Hairdresser BunnyEars(this Hairdresser hair, Color color, Color inside)
    {
        foreach (var side in FigureSkeleton.Sides)
        {
            var root = Scalp(side * 80, 66, 0.012f);
            Vector3[] upright = [default, new(-0.02f, 0.085f, -0.005f), new(-0.04f, 0.17f, 0), new(-0.055f, 0.235f, 0.012f)];
            Vector3[] flopped = [default, new(0.02f, 0.09f, -0.005f), new(0.058f, 0.168f, 0.005f), new(0.125f, 0.178f, 0.03f)];
            // The points are offsets from the root. The ear on the negative side stands up, and
            // the other bends over outwards.
            var course = Array.ConvertAll(side < 0 ? upright : flopped, point => root + point);
            var (path, weights) = (Spline.Through(10, course), hair.Piece.Chain(root, course[^1], Swing.Springy));
            // Gives 0.44 of the full width at the root, all of it about halfway and none at the
            // tip. There the sine can come out just below zero, and Max keeps the square root from
            // returning NaN.
            static float Leaf(float t) => MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * MathF.Pow(0.1f + (0.9f * t), 1.2f))));
            // The inner leaf drops one point at each end of the path, so the outer one frames it,
            // and sits further forward to show in front. Both take the same weights and swing
            // together.
            hair.Mesh.Sweep(path, Outline.Ellipse(0.038f, 0.014f, 6), Leaf, Vector3.Forward, caps: false).Paint(color).Skin(weights)
                .Sweep(path[1..^1], Outline.Ellipse(0.024f, 0.006f, 4), Leaf, Vector3.Forward, caps: false)
                .Move(0, 0, 0.0125f).Paint(inside).Skin(weights);
        }

        return hair.Headband(color);
    }

    public static Hairdresser CatEars(this Hairdresser hair, Color color, Color inside)
    {
        // The inner cone is smaller but moved forward, so it stands about 0.002 proud of the outer
        // one at the base.
        var ear = new MeshBuilder()
            .Lathe([new(0.042f, 0), new(0.032f, 0.04f), new(0, 0.088f)], 8).Scale(1, 1, 0.45f).Paint(color)
            .Lathe([new(0.026f, 0.008f), new(0.02f, 0.035f), new(0, 0.068f)], 6).Scale(1, 1, 0.4f).Move(0, 0, 0.011f).Paint(inside);
        hair.Mesh.Add(ear).Rotate(0, 0, -26).Move(Scalp(80, 54, 0.016f)).Mirror();
        return hair.Headband(color);
    }

    public static Hairdresser SunHat(this Hairdresser hair, Color straw, Color ribbon)
    {
        // The rim waves five times round, between 0.018 and 0.042 below the base of the crown. The
        // bow sits at the back and the flower at the front right.
        var hat = Hat(straw, ribbon, crown: 0.085f, brim: 0.265f, point => (0.012f * MathF.Cos(5 * MathF.Atan2(point.X, point.Z))) - 0.03f)
            .Add(Ornaments.Bow(ribbon, 0.15f)).Rotate(-30, 180, 0).Move(0, 0.035f, -0.145f)
            .Add(Ornaments.Flower(White, 0.045f)).Rotate(-20, 55, 0).Move(0.115f, 0.035f, 0.082f);
        hair.Mesh.Add(hat).Rotate(-17, 0, 5).Move(0, 1.762f, -0.018f);
        return hair;
    }

    public static Hairdresser CowgirlHat(this Hairdresser hair, Color felt, Color band)
    {
        // Lifts the brim with the square of the sideways distance: about 0.097 at the outermost
        // sides, and nothing at the front and back.
        var hat = Hat(felt, band, crown: 0.125f, brim: 0.21f, point => 2.2f * point.X * point.X)
            .Polygon(Outline.Star(0.026f, 0.011f)).Rotate(0, 180, 0).Move(0, 0.055f, 0.133f).Paint(Gold);
        hair.Mesh.Add(hat).Scale(0.95f, 1, 1).Rotate(-13, 0, -4).Move(0, 1.765f, -0.012f);
        return hair;
    }

    public static Hairdresser Beret(this Hairdresser hair, Color color)
    {
        // The profile turns outwards from the head opening, closes over the top and ends in a thin
        // stalk.
        hair.Mesh.Lathe([new(0.1f, -0.012f), new(0.14f, 0.014f), new(0.138f, 0.036f), new(0.09f, 0.06f),
            new(0.007f, 0.068f), new(0.005f, 0.09f), new(0, 0.09f)], 14)
            .Paint(color).Rotate(-16, 0, -17).Move(0.025f, 1.797f, -0.022f);
        return hair;
    }

    public static Hairdresser Crown(this Hairdresser hair, Color metal, Color jewel, float height)
    {
        const int Points = 8;
        // The upper edge alternates between full and half height over 16 columns, which makes
        // eight points. The sheet is open, so it needs both sides.
        var crown = new MeshBuilder()
            .Surface(Points * 2, 1, (u, v) => (BodyProfile.Outward(u * 360) * (0.062f + (0.25f * height * v)))
                + (Vector3.Up * v * height * (MathF.Round(u * Points * 2) % 2 == 0 ? 1 : 0.5f)))
            .Paint(metal.WithAlpha(0.7f)).TwoSided();
        for (var i = 0; i < Points; i++)
        {
            // Uses the same radius and height as the wall at v = 1, and its angles fall on the
            // even columns, so each jewel sits on a tall point. Change the two together.
            crown.Sphere(0.009f, 5, 3).Paint(jewel)
                .Move((BodyProfile.Outward(i * 360f / Points) * (0.062f + (0.25f * height))) + (Vector3.Up * height));
        }

        hair.Mesh.Add(crown.Add(Ornaments.Gem(jewel, 0.026f)).Move(0, height * 0.42f, 0.072f)).Rotate(-8, 0, 0).Move(0, 1.815f, -0.014f);
        return hair;
    }

    /// <summary>A band round the brow, with a sun disc in front.</summary>
    public static Hairdresser Diadem(this Hairdresser hair, Color jewel)
    {
        // The band lies closest in front, at a lift of 0.025 against 0.042 at the sides and back,
        // so the disc at 0.034 and the gem at 0.039 stand out before it.
        hair.Mesh.Surface(16, 1, (u, v) => Scalp(u * 360, 17 + (9 * v), 0.042f - (0.017f * MathF.Max(0, MathF.Cos(u * MathF.Tau)))))
            .Paint(Gold).TwoSided()
            .Extrude(Outline.Star(0.045f, 0.028f, 10), 0.006f).Rotate(-14, 0, 0).Move(Scalp(0, 30, 0.034f)).Paint(Gold)
            .Add(Ornaments.Gem(jewel, 0.036f)).Rotate(-14, 0, 0).Move(Scalp(0, 29, 0.039f));
        return hair;
    }

    public static Hairdresser Hoops(this Hairdresser hair, Color color, float radius = 0.022f)
    {
        // Subtracting the radius keeps the top of the ring at 1.648 whatever its size; the default
        // radius puts the centre at 1.626.
        hair.Mesh.Torus(radius, 0.003f, 10, 3).Rotate(90, 50, 0).Move(0.096f, 1.648f - radius, 0.002f).Mirror().Paint(color);
        return hair;
    }

    /// <summary>Pins an ornament on the hair, facing out.</summary>
    public static Hairdresser Wearing(this Hairdresser hair, MeshBuilder ornament, float azimuth, float elevation, float lift = 0.035f)
    {
        // These are the angles that Scalp uses, so an ornament modelled at the origin and facing
        // forward ends up pointing straight out from its place.
        hair.Mesh.Add(ornament).Rotate(-elevation, azimuth, 0).Move(Scalp(azimuth, elevation, lift));
        return hair;
    }

    /// <summary>
    /// The curl function gets a point of the flat brim and returns its height at the rim. That
    /// height fades with the square of the distance, to zero at the inner edge, which is hidden
    /// inside the crown. The brim is made two-sided before it is painted, because the paint darkens
    /// the faces whose normals point down.
    /// </summary>
    private static MeshBuilder Hat(Color color, Color band, float crown, float brim, Func<Vector3, float> curl)
    {
        const float Radius = 0.132f;
        return new MeshBuilder()
            .Lathe([new(Radius, 0), new(Radius - 0.008f, crown * 0.65f), new(0.08f, crown), new(0, crown * 1.02f)], 16).Paint(color)
            .Lathe([new(Radius + 0.004f, 0), new(Radius, 0.03f)], 16).Paint(band)
            .Lathe([new(brim, 0), new((brim + Radius) / 2, 0), new(0.09f, 0)], 20)
            .Deform(point => point.WithY(curl(point) * MathF.Pow(Maths.InverseLerp(0.09f, brim, point.Length()), 2)))
            .TwoSided().Paint((_, normal) => Shaded(color, normal.Y < 0 ? 0.15f : 0).WithAlpha(0.7f));
    }
}
