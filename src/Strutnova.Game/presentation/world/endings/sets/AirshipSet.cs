/*
 * Supplies the airship that stands above the bonus stairs: Set holds its flight and wide shot, and
 * Furnish puts the models and guests into the object it is given. Gondola, envelope, fins and
 * ropes are one mesh, built once, while the propellers are models of their own so that they can
 * spin.
 */
using Strutnova.Game.Presentation.Scenery;
using static Strutnova.Game.Presentation.EndingLooks;

namespace Strutnova.Game.Presentation;

/// <summary>A striped airship with an open gondola, for the levels that end high up.</summary>
internal static class AirshipSet
{
    public static readonly EndingSet Set = new(Furnish, Course: new Vector3(0, 3.5f, 9), WideShot: new Vector3(32, 4, 100), WideFocus: 17);

    private const float EnvelopeHeight = 30;

    private static readonly Mesh Body = Build();

    private static readonly Mesh Propeller = new MeshBuilder()
        .Ellipsoid(new Vector3(0.7f, 3.6f, 0.15f), 6, 4).Paint(Paper)
        .Ellipsoid(new Vector3(3.6f, 0.7f, 0.15f), 6, 4).Paint(Paper)
        .Sphere(0.7f, 6, 4).Paint(Pink)
        .Build();

    private static void Furnish(SceneObject set, Crowd crowd)
    {
        set.Model(Body, Props.Matt);
        foreach (var side in (int[])[-1, 1])
        {
            // The engine pods in Build end at z = 8 + 4 = 12, so this sits just in front; move
            // them together.
            set.Model(Propeller, position: new Vector3(side * 14.5f, -2.5f, 12.4f))
                .Owner.Add(new Rotater { target = Vector3.Forward, speed = 620 });
            crowd.Add(set, new Vector3(side * 8.4f, 0, 7), turn: -side * 25);
        }
    }

    private static Mesh Build()
    {
        var deck = Plan(10, 27, 0);
        // Half a turn in 14 parts: radius 0 at -32, 14 in the middle and 0 again at 32. Max keeps
        // rounding at the last point from giving a negative radius.
        Vector2[] profile = [.. Enumerable.Range(0, 15).Select(i => MathF.SinCos(i * MathF.PI / 14))
            .Select(turn => new Vector2(MathF.Max(0, turn.Sin) * (14 - 1.5f * turn.Cos), -turn.Cos * 32))];
        // The deck outline has 17 points, so its first five and last five are the same stretch on
        // either side; the bow gets no rail.
        var mesh = new MeshBuilder()
            .Loft([Plan(4, 17, -7), Plan(8.5f, 24, -4.5f), Plan(10.2f, 27.4f, -1)]).Paint(Color.Hex("#7A5CFF"))
            .Loft([Plan(10.5f, 27.8f, -1), Plan(10.5f, 27.8f, 0)]).Paint(Props.Gold)
            .Planking(deck).Railing(deck[..5]).Railing(deck[^5..])
            .DanceRug()
            .Ellipsoid(new Vector3(1.6f, 1.6f, 4), 8, 6).Paint(Props.Gold).Move(14.5f, -2.5f, 8).Mirror()
            .Box(6, 0.5f, 2.5f).Paint(Paper).Move(11.5f, -2.5f, 8).Mirror()
            .Lathe(profile, 20)
            .PaintFaces(point => (point.Y > 30 ? Props.Gold : Props.InStripe(point, 20) ? Pink : Paper).WithAlpha(Sunlit))
            .Rotate(90, 0, 0).Move(0, EnvelopeHeight, 10)
            .Bunting(new Vector3(-9.8f, 13, 0.5f), new Vector3(9.8f, 13, 0.5f), 11);
        for (var fin = 0; fin < 4; fin++)
        {
            mesh.Extrude([new(0, 7), new(-8, 16), new(-15, 16), new(-12, 3)], 0.7f, 0.2f).Paint(Color.Hex("#7A5CFF"))
                .Rotate(0, -90, 0).Rotate(0, 0, 45 + fin * 90).Move(0, EnvelopeHeight, -8);
        }

        foreach (var anchor in (Vector3[])[deck[0], deck[2], deck[4]])
        {
            // The upper end is 11.8 from the envelope's axis (9.5 across, 7 down), which is inside
            // the skin at these three places, so no loose end shows.
            mesh.Tube([anchor, new Vector3(9.5f, EnvelopeHeight - 7, anchor.Z)], 0.14f, 4).Paint(Props.Gold).Mirror();
        }

        return mesh.Build();
    }
}
