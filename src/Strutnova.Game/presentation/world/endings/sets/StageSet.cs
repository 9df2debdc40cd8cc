/*
 * Furnishes an ending with a round stage, a heart-shaped gate and a mirror floor. Build makes
 * stage and gate as one mesh, once, and Furnish places that shared mesh in a set, then adds floor,
 * lights, fountains and crowd. The lights and fountains hang on a child object, so that distance
 * can hide them while the rest stays.
 */
using Strutnova.Game.Presentation.Scenery;
using static Strutnova.Game.Presentation.EndingLooks;

namespace Strutnova.Game.Presentation;

/// <summary>A round stage with a mirror floor, entered through a heart of lamps.</summary>
internal static class StageSet
{
    public static readonly EndingSet Set = new(Furnish, Course: Vector3.Zero, WideShot: new Vector3(12, 12, 46), WideFocus: 8);

    private const float Radius = 16;
    private const int MirrorPixels = 512;

    private static readonly Vector3 Middle = new(0, 0, 12);
    private static readonly Color Lamp = Color.Hex("#FFF3B0").Lit();
    private static readonly Material Polish = new() { Shading = Shading.Unlit };
    /// <summary>
    /// Build reads Middle and Lamp, and static fields are filled in the order they are written, so
    /// both must stay above this one.
    /// </summary>
    private static readonly Mesh Body = Build();

    private static readonly Mesh Floor = new MeshBuilder()
        .Disc(Radius - 0.6f, 32).Paint(point => point == Vector3.Zero ? Color.Hex("#B06BE8") : Color.Hex("#4B2FA8"))
        .Build();

    private static readonly ParticleStyle Fountain = ParticleStyles.Sparks with
    {
        Direction = Vector3.Up,
        Spread = 9,
        Speed = (18, 28),
        Lifetime = (0.5f, 0.8f),
        Rate = 45,
    };

    private static void Furnish(SceneObject set, Crowd crowd)
    {
        set.Model(Body, Props.Matt);
        // The stage's top lies at -0.02, so the floor at 0.03 is clear of it and the two do not
        // flicker.
        var floor = set.Model(Floor, Polish, Middle + Vector3.Up * 0.03f, name: "MirrorFloor");
        // The mirror camera leaves out the Water layer, which keeps the floor out of its own
        // reflection.
        floor.Owner.Layer = Layers.Water;
        Mirrors.Attach(floor, new PlanarRealtimeReflection
        {
            m_TextureResolution = MirrorPixels,
            m_ReflectLayers = ~Layers.Mask(Layers.Scenery, Layers.TransparentFX, Layers.Ground),
        });

        var effects = set.Child("Effects");
        set.Add(new ActiveByDistance { targetObject = effects, MinDistance = 160, refreshRate = 0.25f });
        Searchlights.Add(effects, Color.Hex("#FFE0F4").WithAlpha(0.35f), 70, new Vector3(-12, 0, 1), new Vector3(12, 0, 1));
        // The side flips both place and turn: at -1 the first figure stands at x = -11.5 with a
        // turn of 40.
        foreach (var side in (int[])[-1, 1])
        {
            effects.Particles(Fountain, new Vector3(side * 8, 0, 6), playOnEnable: true);
            crowd.Add(set, new Vector3(side * 11.5f, 0, 9), turn: -side * 40);
            crowd.Add(set, new Vector3(side * 12.5f, 0, 15), turn: -side * 60);
        }
    }

    private static Mesh Build()
    {
        var mesh = new MeshBuilder()
            .Lathe([new(11, -70), new(11, -9), new(Radius, -3), new(Radius, -3), new(Radius, -0.02f), new(Radius, -0.02f), new(0, -0.02f)], 32)
            .PaintFaces(point => point.Y > -3 ? Pink : Props.InStripe(point, 32) ? Paper : Pink.Lighter(0.6f)).Move(Middle)
            .Torus(Radius - 0.3f, 0.4f, 32, 4).Paint(Props.Gold.Lit()).Move(Middle + Vector3.Down * 0.2f);
        // 24 lamps 15 degrees apart close the ring. They are turned before the move to Middle, or
        // they would circle the origin and not the stage.
        for (var i = 0; i < 24; i++)
        {
            mesh.Disc(0.55f, 10).Rotate(90, 0, 0).Paint(Lamp).Move(0, -1.7f, Radius + 0.1f).Rotate(0, i * 15, 0).Move(Middle);
        }

        // The heart's tip is sunk into the floor, so that she can walk through it.
        Vector3[] heart = [.. Outline.Heart(25, 44).Select(point => (point + new Vector2(0, 5.5f)).WithZ(0.5f))];
        mesh.Tube([.. heart, heart[0]], 1.05f).Paint(Pink);
        // Points at or below the floor get no lamp, as it would be buried.
        foreach (var point in heart.Where(point => point.Y > 0))
        {
            mesh.Cylinder(0.4f, 2.3f, 8).Rotate(90, 0, 0).Paint(Lamp).Move(point);
        }

        return mesh
            .Extrude(Outline.Star(3.2f, 1.5f), 1, 0.3f).Paint(Props.Gold).Move(0, 17.5f, 0.5f)
            .Extrude(Outline.Star(1.8f, 0.85f), 0.8f, 0.2f).Paint(Props.Gold).Rotate(0, 0, -20).Move(7.5f, 19.8f, 0.5f).Mirror()
            .Build();
    }
}
