/*
 * Builds the yacht as one shared mesh and furnishes an ending with it, a crowd on three decks and
 * spray at the waterline. Heights are measured from the sun deck at 0, with MainDeck at -15 and
 * the deck between at -7.5. Build stacks the hull from lofted bands, has Storey add two cabins to
 * the same mesh, and finishes with the arch and bunting.
 */
using Strutnova.Game.Presentation.Scenery;
using static Strutnova.Game.Presentation.EndingLooks;

namespace Strutnova.Game.Presentation;

/// <summary>A three-decked yacht, moored stern to the stairs, with the party on its sun deck.</summary>
internal static class YachtSet
{
    public static readonly EndingSet Set = new(Furnish, Course: new Vector3(0, 0, 13), WideShot: new Vector3(7, 12, 112), WideFocus: -8);

    private const float MainDeck = -15;
    /// <summary>
    /// The sea's height less that of the stairs' top, which puts it in the set's own measure; hull
    /// and spray both rest on it.
    /// </summary>
    private const float Waterline = Landscape.Level - BonusStairs.TopHeight;

    private static readonly Color Glass = Color.Hex("#3F5FC4");
    private static readonly ParticleStyle Spray = ParticleStyles.Splash with { Burst = 0, Rate = 26, Loop = true, Size = (1, 2.2f) };
    /// <summary>
    /// Build reads Glass through Storey, and static fields are filled in written order, so Glass
    /// must stay above.
    /// </summary>
    private static readonly Mesh Body = Build();

    private static void Furnish(SceneObject set, Crowd crowd)
    {
        set.Model(Body, Props.Matt);
        foreach (var side in (int[])[-1, 1])
        {
            crowd.Add(set, new Vector3(side * 8.6f, 0, 7), turn: -side * 25);
            // This -7.5 is MainDeck / 2 written out, so it has to follow when MainDeck changes.
            crowd.Add(set, new Vector3(side * 5, -7.5f, 37), turn: side * 20);
            crowd.Add(set, new Vector3(side * 7, MainDeck, 49), turn: side * 20);
            var spray = Spray with { Direction = new Vector3(side, 1.3f, 0) };
            set.Particles(spray, new Vector3(side * 6, Waterline, 58), playOnEnable: true);
        }
    }

    /// <summary>
    /// Neighbouring bands of the hull repeat the same Plan where they meet; change one without the
    /// other and a gap opens.
    /// </summary>
    private static Mesh Build()
    {
        // The hull reaches far below the waterline, since a level may end several heels above the sea.
        var mesh = new MeshBuilder()
            .Loft([Plan(10, 58, -44, 1), Plan(11.5f, 64, Waterline + 1.5f, 1)], caps: false).Paint(Pink)
            .Loft([Plan(11.5f, 64, Waterline + 1.5f, 1), Plan(13.6f, 72, MainDeck - 2, 0.9f)], caps: false).Paint(Paper)
            .Loft([Plan(13.6f, 72, MainDeck - 2, 0.9f), Plan(13.8f, 73, MainDeck - 1.2f, 0.9f)], caps: false).Paint(Props.Gold)
            .Loft([Plan(13.8f, 73, MainDeck - 1.2f, 0.9f), Plan(14, 74, MainDeck, 0.9f)]).Paint(Paper)
            .Planking(Plan(13.2f, 72, MainDeck, 0.9f))
            .Railing(Plan(13.4f, 72.5f, MainDeck, 0.9f))
            .Cylinder(5, 1.6f, 16).Paint(Paper).Move(0, MainDeck + 0.8f, 57)
            .Disc(4.3f).Paint(Color.Hex("#5FE0F0").Lit()).Move(0, MainDeck + 1.65f, 57);
        Storey(mesh, floor: MainDeck, halfWidth: 11.5f, length: 46);
        // Stands on the roof of the first storey, -15 + 7.5 = -7.5, and its own roof comes out at
        // 0.
        Storey(mesh, floor: MainDeck / 2, halfWidth: 10.5f, length: 31);

        var arch = Spline.Through(24, new Vector3(-10, 0, 1), new(-8.5f, 11, 1), new(0, 15, 1), new(8.5f, 11, 1), new Vector3(10, 0, 1));
        return mesh
            .DanceRug()
            .Tube(arch, 0.75f, 8).Paint(Paper.WithAlpha(Sunlit))
            .Extrude(Outline.Heart(5, 40), 1.2f, 0.35f).Paint(Pink.WithAlpha(Sunlit)).Move(0, 17.3f, 1)
            .Bunting(new Vector3(-8.3f, 11, 1), new Vector3(8.3f, 11, 1), 9)
            .Bunting(new Vector3(8.5f, 11, 1), new Vector3(9.6f, 3, 17), 9)
            .Bunting(new Vector3(-8.5f, 11, 1), new Vector3(-9.6f, 3, 17), 9)
            .Build();
    }

    /// <summary>A cabin with a band of raked glass, under a railed deck.</summary>
    private static void Storey(MeshBuilder mesh, float floor, float halfWidth, float length)
    {
        var roof = floor - MainDeck / 2;
        // From floor -15 the wall rises to -12.6, the glass leans inwards up to -9.1, and the roof
        // slab fills the rest to -7.5. The tint changes at floor + 3, between the lower and the
        // upper edge of the glass.
        mesh.Loft([Plan(halfWidth, length, floor), Plan(halfWidth, length - 1, floor + 2.4f)], caps: false).Paint(Paper)
            .Loft([Plan(halfWidth, length - 1, floor + 2.4f), Plan(halfWidth - 0.8f, length - 5, roof - 1.6f)], caps: false)
            .Paint(point => point.Y > floor + 3 ? Glass.Lighter(0.4f) : Glass)
            .Loft([Plan(halfWidth - 0.4f, length - 4, roof - 1.6f), Plan(halfWidth + 0.6f, length - 2, roof)]).Paint(Paper)
            .Planking(Plan(halfWidth - 0.2f, length - 3, roof));
        var edge = Plan(halfWidth, length - 2.8f, roof);

        // The sun deck is left open at the front, where the camera looks in.
        if (roof < 0)
        {
            mesh.Railing(edge);
        }
        else
        {
            // Only the first and the last five points of the outline carry a rail, which leaves
            // the stretch between them open.
            mesh.Railing(edge[..5]).Railing(edge[^5..]);
        }
    }
}
