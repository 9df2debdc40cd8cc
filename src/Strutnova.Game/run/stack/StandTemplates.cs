/*
 * Builds the heel, the two balls and the hit burst on demand: each template wraps a factory that
 * assembles a fresh object. Heels and balls both start in Piece, which sets the layer and wires
 * the clear-away timer, and then gain their meshes and disabled colliders. The burst is no Stand
 * and runs on a timer of its own.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The pieces of the stack, and the burst where one is knocked off.</summary>
public static class StandTemplates
{
    public static readonly Template<HeelStand> Heel = new(BuildHeel);
    public static readonly Template<BallStand> Ball = new(() => BuildBall(StandMeshes.Ball));
    public static readonly Template<BallStand> RivalBall = new(() => BuildBall(StandMeshes.RivalBall));
    public static readonly Template Hit = new(BuildHit);

    private const float HitSeconds = 0.7f;
    private const float BallRollSpeed = 420;

    private static readonly Material Lacquer = new(Color.White) { Gloss = 1, Rim = 0.5f };

    private static readonly Template SlideSparks = new(() =>
    {
        var sparks = new SceneObject("SlideSparks");
        sparks.Particles(ParticleStyles.Sparks, playOnEnable: true);
        return sparks;
    });

    private static HeelStand BuildHeel()
    {
        var stand = Piece<HeelStand>("HeelStand");
        stand.colorChanger = stand.Owner.Add<MeshColorMaterialChanger>();
        stand.effect = SlideSparks;
        (stand.renderLeft, stand.leftCollider) = Shoe("Left");
        (stand.renderRight, stand.rightCollider) = Shoe("Right");
        return stand;

        (SceneObject, Collider) Shoe(string name)
        {
            var shoe = stand.Owner.Child(name);
            // Only this model is handed to the colour changer. The trim below is left out, so
            // Recolour does not reach it.
            stand.colorChanger.targetInfos.Add(new(shoe.Model(StandMeshes.Heel, Lacquer)));
            shoe.Model(StandMeshes.HeelTrim, Lacquer);
            var size = StandMeshes.HeelSize;
            // Both boxes sit on the piece itself, not on the shoe. The centre is half the height
            // down, so the top face meets the origin that the piece hangs from.
            return (shoe, stand.Owner.Add(new BoxCollider { Size = size, Center = Vector3.Down * size.Y / 2, Enabled = false }));
        }
    }

    private static BallStand BuildBall(Mesh mesh)
    {
        var stand = Piece<BallStand>("BallStand");
        var sized = stand.Owner.Child("Size");

        // Turned so that the roller's z axis lies across the track.
        sized.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var roller = sized.Child("Roller");
        (stand.ballRendererParent2, stand.ballRendererParent) = (sized.Transform, roller.Transform);
        stand.ballRenderer = roller.Model(mesh, Lacquer).Transform;
        stand.ballCollider = sized.Add(new SphereCollider { Radius = StandMeshes.BallRadius, Enabled = false });
        stand.rotateSpeed = BallRollSpeed;
        return stand;
    }

    private static SceneObject BuildHit()
    {
        var hit = new SceneObject(StandPools.Hit);
        var stars = ParticleStyles.Twinkles with { Burst = 6, Colors = [Color.White, Color.Hex("#FFE27A")] };
        // BreakAway places the burst at the piece's origin, which is its top; half a heel down
        // brings the stars to the heel's middle.
        hit.Particles(stars, Vector3.Down * StandsHolder.HeelHeight / 2, playOnEnable: true);
        hit.Add(new TimeEventTrigger { time = HitSeconds, countOnStart = true, OnTimeOut = () => hit.SetActive(false) });
        return hit;
    }

    private static T Piece<T>(string name)
        where T : Stand, new()
    {
        var stand = new SceneObject(name) { Layer = Layers.Debris }.Add<T>();
        // This timer is not told to count on start: BreakAway starts it once the piece has left
        // its column, and OnTimeOut then deactivates the piece.
        stand.timeEventTrigger = stand.Owner.Add(new TimeEventTrigger { OnTimeOut = stand.OnTimeOut });
        return stand;
    }
}
