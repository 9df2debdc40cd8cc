/*
 * Builds the scene objects of both kinds of bridge and wires their colliders to the Bridge methods
 * that react to contact. Build puts the deck, the mesh and the dead area under one child, Look,
 * which Bridge.UpdateRenderer tilts and stretches along z. The pull-in zone stays outside it,
 * because Bridge gives that its own, shorter length.
 */
namespace Strutnova.Game.Content;

/// <summary>Balance beams.</summary>
public static class BridgeTemplates
{
    /// <summary>
    /// Static fields are set in the order they are written, so this function must not run before
    /// Beam and Landing further down are set.
    /// </summary>
    public static readonly Template<Bridge> Bridge = new(() => Build<Bridge>(Constants.ObjectDefine.BRIDGE));
    public static readonly Template<LongBridge> LongBridge = new(() => Build<LongBridge>(Constants.ObjectDefine.LONG_BRIDGE));

    private const float HalfWidth = 1.5f;
    private const int Stripes = 9;

    /// <summary>One unit long.</summary>
    private static readonly ThemedMesh Beam = new(style =>
    {
        var mesh = new MeshBuilder().Cylinder(0.24f, 1, sides: 8).Rotate(90, 0, 0).Move(HalfWidth, -0.08f, 0.5f).Paint(style.Metal).Mirror()
            .Box(2 * HalfWidth, 0.9f, 1).Move(0, -0.5f, 0.5f).Paint(style.Cool.Shaded(0.7f));
        // Each stripe covers a ninth of the length. Even ones take the cool colour, so with nine
        // of them both ends match.
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            mesh.Strip(new(-HalfWidth, 0), new(HalfWidth, 0), stripe / (float)Stripes, (stripe + 1f) / Stripes)
                .Paint(stripe % 2 == 0 ? style.Cool : Color.White);
        }

        return mesh;
    });

    /// <summary>A bright edge to the ground on either side of the beam, with a lamp post at each of its corners.</summary>
    private static readonly ThemedMesh Landing = new(style => new MeshBuilder()
        .Box(7.4f, 0.44f, 0.45f).Move(5.3f, 0, 0).Paint(style.Lip).Mirror()
        .Cylinder(0.16f, 1.8f, sides: 6).Move(2.4f, 0.9f, 0).Paint(style.Metal).Mirror()
        .Sphere(0.45f, sides: 8, rings: 6).Move(2.4f, 2.1f, 0).Paint(style.Lip).Mirror());

    private static T Build<T>(string name)
        where T : Bridge, new()
    {
        var bridge = GroundTemplates.Piece<T>(name);
        var look = bridge.Owner.Child("Look");
        bridge.bridgeRenderer = look.Transform;
        bridge.groundHeight = ColliderParts.Deck(look);
        Beam.AddTo(look);
        Landing.AddTo(bridge.Owner);
        Landing.AddTo(bridge.endPosition.Owner);

        // As wide as the track, so that she is pulled in from any lane.
        var zone = new Vector3(Constants.Configs.GROUND_WIDTH, 3, 1);
        // The offset is half the zone's height and length, (0, 1.5, 0.5), which puts its near end
        // at the start and its underside at deck level.
        bridge.beam = ColliderParts.Zone(bridge.Owner, "Beam", zone, zone.WithX(0) / 2, Constants.Tags.BRIDGE, bridge.OnColliderEnter)
            .Transform;
        ColliderParts.Curtain(bridge.endPosition.Owner, "Zone", bridge.OnEnd);
        var below = new Vector3(0, Constants.Configs.MIN_GROUND_Y, 0.5f);
        ColliderParts.Zone(look, "DeadArea", zone, below, Constants.Tags.DEAD_AREA, _ => bridge.OnDeadAreaTriggerEnter());
        return bridge;
    }
}
