/*
 * Assembles one shoe, shape by shape, in a single shared MeshBuilder. The cut decides the
 * leather's outline, the sole, the heel and the straps, while the charm is chosen on its own.
 * Upper, sole and straps take their points from FootShape, by a place along the foot from heel 0
 * to toe 1 and an angle around it from 0 underneath to 180 on top. The heel and ankle parts use
 * fixed coordinates, so a change to FootShape does not carry over to them.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Builds the right shoe of a design, standing on the origin with its toe towards +z.</summary>
internal sealed class ShoeMesh(ShoeDesign design)
{
    private const float Leather = 0.005f;
    private const float HeelZ = -0.03f;
    private const float VampAlong = 0.72f;

    private readonly MeshBuilder mesh = new();

    /// <summary>
    /// Call it once per instance: a second call would add all the parts to the same builder again.
    /// The caller gets that builder itself, not a copy.
    /// </summary>
    public MeshBuilder Build()
    {
        AddUpper();
        AddSole();
        AddHeel();
        AddFastenings();
        AddCharm();
        return mesh;
    }

    private void AddUpper()
    {
        // How far up the sides the leather reaches, from heel to toe; at 180 it closes over the foot.
        var cover = design.Cut switch
        {
            ShoeCut.Pump or ShoeCut.MaryJane => Garment.Edge(130, 112, 88, 78, 82, 112, 180, 180, 180),
            ShoeCut.Boot => _ => 180,
            ShoeCut.Mule => Garment.Edge(70, 62, 55, 50, 75, 180, 180, 180, 180),
            _ => Garment.Edge(120, 130, 70, 45, 45, 55, 60, 60, 60),
        };
        // Spreads u over both sides of the foot: with a cover of 78, u = 0, 0.5 and 1 give the
        // angles -78, 0 and 78. The cap at 180 keeps the two edges from passing each other on top.
        Vector3 Point(float u, float along, float lift) => FootShape.Point(along, ((2 * u) - 1) * MathF.Min(180, cover(along * 180)), lift);
        // The second surface is the insole, 84 degrees wide and just inside the foot's shape. Its
        // angle falls as u grows, opposite to the leather's, so that it faces the other way.
        mesh.Surface(8, FootShape.Stations, (u, v) => Point(u, v, Leather)).Paint(point => design.Color.Lighter(point.Y * 0.5f))
            .Surface(2, FootShape.Stations - 2, (u, v) => FootShape.Point(v * 0.8f, (0.5f - u) * 84, -0.0005f))
            .Paint(design.Trim.Lighter(0.4f));
    }

    private void AddSole()
    {
        // A wedge's sole runs from the very back down to the floor, which is why AddHeel has
        // nothing to add for it.
        var from = design.Cut == ShoeCut.Wedge ? 0 : 0.56f;
        var rings = Enumerable.Range(0, 7).Select(step =>
        {
            var edge = FootShape.Point(float.Lerp(from, 1, step / 6f), 62, Leather * 1.3f);
            // The foot of the ring lies on the floor, drawn in and pushed towards the toe in
            // proportion to the height above it: an edge 0.1 high keeps 0.78 of its width and
            // moves 0.006 forward.
            var foot = new Vector3(edge.X * (1 - (edge.Y * 2.2f)), 0, edge.Z + (edge.Y * 0.06f));
            return (Vector3[])[edge, edge, foot, foot, foot.WithX(-foot.X), foot.WithX(-foot.X),
                edge.WithX(-edge.X), edge.WithX(-edge.X), edge.WithX(0).WithY(edge.Y - 0.012f)];
        });
        mesh.Loft([.. rings]).Paint(design.Sole);
    }

    private void AddHeel()
    {
        if (design.Cut == ShoeCut.Wedge)
        {
            return;
        }

        Vector2[] profile = design.Cut is ShoeCut.MaryJane or ShoeCut.Boot
            ? [new(0.017f, 0), new(0.015f, 0.04f), new(0.018f, 0.09f), new(0.023f, 0.125f)]
            : [new(0.0055f, 0), new(0.0058f, 0.05f), new(0.01f, 0.09f), new(0.022f, 0.122f)];
        // The added zero point closes the heel at the floor. The sine bows it forward: its centre
        // is at z -0.03 on the floor, about -0.024 at height 0.071 and -0.027 at 0.122.
        mesh.Lathe([Vector2.Zero, .. profile], 7).Deform(point => point.WithZ(point.Z + HeelZ + (0.006f * MathF.Sin(point.Y * 22))))
            .Paint(design.Sole);
    }

    private void AddFastenings()
    {
        switch (design.Cut)
        {
            case ShoeCut.MaryJane:
                Strap(0.52f, 0.05f, design.Trim);
                break;
            case ShoeCut.Boot:
                // The cuff starts at 0.24, below the shaft's top at 0.25, so the overlap leaves no
                // gap between them.
                mesh.Lathe([new(0.035f, 0.15f), new(0.031f, 0.2f), new(0.036f, 0.25f)], 10)
                    .Scale(0.92f, 1, 1.12f).Move(0, 0, -0.003f).Paint(design.Color.Lighter(0.08f))
                    .Lathe([new(0.035f, 0.24f), new(0.044f, 0.246f), new(0.046f, 0.272f), new(0.026f, 0.276f)], 10)
                    .Scale(0.92f, 1, 1.08f).Move(0, 0, -0.003f).Paint(design.Trim);
                break;
            case ShoeCut.Sandal or ShoeCut.Wedge:
                Strap(VampAlong, design.Cut == ShoeCut.Wedge ? 0.17f : 0.1f, design.Color);
                AnkleStrap();
                break;
            case ShoeCut.LaceUp:
                Strap(VampAlong, 0.08f, design.Color);
                Strap(0.58f, 0.04f, design.Trim);
                Strap(0.47f, 0.04f, design.Color);
                AnkleStrap();
                AnkleBand(0.228f, 24, design.Trim);
                AnkleBand(0.228f, -24, design.Trim);
                break;
        }
    }

    /// <summary>
    /// Runs from 45 to 315 degrees over the top of the foot and leaves the underside open. Width is
    /// a share of the foot's length: 0.05 at 0.52 covers 0.495 to 0.545.
    /// </summary>
    private void Strap(float along, float width, Color color) =>
        mesh.Surface(8, 1, (u, v) => FootShape.Point(along + ((v - 0.5f) * width), 45 + (270 * u), Leather)).Paint(color);

    private void AnkleStrap()
    {
        mesh.Quad(new(-0.014f, 0.15f, -0.054f), new(-0.008f, 0.203f, -0.036f), new(0.008f, 0.203f, -0.036f), new(0.014f, 0.15f, -0.054f))
            .Paint(design.Color);
        AnkleBand(0.2f, 0, design.Color);
    }

    /// <summary>
    /// The tilt is not in degrees but a slope of tilt / 40. LaceUp's 24 and -24 give slopes of 0.6
    /// and -0.6, so its two bands cross.
    /// </summary>
    private void AnkleBand(float y, float tilt, Color color) =>
        mesh.Lathe([new(0.03f, -0.007f), new(0.029f, 0.007f)], 10).Scale(0.94f, 1, 1.14f)
            .Deform(point => point.WithY(point.Y + (point.X * tilt / 40))).Move(0, y, -0.001f).Paint(color);

    private void AddCharm()
    {
        if (design.Charm == ShoeCharm.Wing)
        {
            Vector2[] feathers =
            [
                new(0, -0.015f), new(0.055f, -0.008f), new(0.045f, 0.006f), new(0.075f, 0.022f), new(0.06f, 0.032f),
                new(0.085f, 0.066f), new(0.02f, 0.035f), new(-0.008f, 0.008f),
            ];
            mesh.Extrude(feathers, 0.005f).Rotate(0, 62, 0).Move(0.033f, 0.16f, -0.012f).Paint(design.Trim.WithAlpha(0.6f));
            return;
        }

        var charm = design.Charm switch
        {
            ShoeCharm.Bow => Ornaments.Bow(design.Trim, 0.085f),
            ShoeCharm.Gem => Ornaments.Gem(design.Trim, 0.036f),
            ShoeCharm.Pompom => Ornaments.Pompom(design.Trim, 0.025f),
            ShoeCharm.Flower => Ornaments.Flower(design.Trim, 0.034f),
            ShoeCharm.Heart => new MeshBuilder().Extrude(Outline.Heart(0.048f, 12), 0.01f).Paint(design.Trim),
            ShoeCharm.Star => new MeshBuilder().Extrude(Outline.Star(0.03f, 0.014f), 0.008f).Paint(design.Trim),
            _ => new MeshBuilder(),
        };
        // Turning before moving tips the charm about its own origin. The lift of 0.011 holds it
        // clear of the leather at 0.005, and a charm without a case adds an empty builder.
        mesh.Add(charm).Rotate(-52, 0, 0).Move(FootShape.Point(VampAlong, 180, 0.011f));
    }
}
