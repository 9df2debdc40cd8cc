namespace Strutnova.Game.Content;

/// <summary>The pieces of plain runway, and what every map piece needs.</summary>
public static class GroundTemplates
{
    public static readonly Template<Ground> Plain = new(() => Build<Ground>(Constants.ObjectDefine.PLATFORM));

    public static readonly Template<ReviveGround> Revive = new(() => Build<ReviveGround>("ReviveGround", charges: false));

    public static readonly Template<Ground> EndlessFinish = new(() =>
    {
        var ground = Build<Ground>(Constants.ObjectDefine.ENDLESS_FINISH);
        ColliderParts.Milestone(ground.Owner, Constants.Tags.ENDLESS_FINISH);
        TrackMeshes.LapArch.AddTo(ground.Owner);
        return ground;
    });

    public static readonly Template<CutLane> CutLanes = new(() =>
    {
        var piece = Piece<CutLane>(Constants.ObjectDefine.CUT_LANE);
        ColliderParts.Milestone(piece.Owner, Constants.Tags.GROUND);
        piece.groundRenderer = piece.Owner.Child("Lanes").Transform;
        piece.obstacle = piece.Owner.Child("Obstacle").Add<Obstacle>();
        piece.groundHole = HoleTemplates.CutLane;
        piece.obstacleItem =
            new(() => StepFace.Item(new SceneObject("Face"), Lanes.Width, ObstacleItem.Type.FLAT_GROUND, CutLane.FaceEdge));
        return piece;
    });

    /// <summary>A piece of runway that ends sliding and balancing.</summary>
    /// <param name="charges">Whether a runner pays for stepping up onto it.</param>
    public static T Build<T>(string name, bool charges = true)
        where T : Ground, new()
    {
        var ground = Piece<T>(name);
        ground.groundRenderer = ground.Owner.Child("Segments").Transform;
        ground.obstacle = charges ? StepFace.AddTo(ground.Owner, Constants.Configs.GROUND_WIDTH) : null;
        ColliderParts.Milestone(ground.Owner, Constants.Tags.GROUND);
        return ground;
    }

    /// <summary>A map piece with its start, its end and the trigger that tells when a runner comes onto it.</summary>
    public static T Piece<T>(string name)
        where T : MapItemBase, new()
    {
        var root = new SceneObject(name);
        var piece = root.Add<T>();
        piece.startPosition = root.Child("Start").Transform;
        piece.endPosition = root.Child("End").Transform;
        var direction = piece.directionTrigger = root.Child("Direction").Add(new DirectionTrigger { target = piece });
        ColliderParts.Curtain(direction.Owner, "Zone", runner =>
        {
            if (runner.Owner.Tag is Constants.Tags.PLAYER or Constants.Tags.NPC)
            {
                direction.TriggerEnter(runner.Owner.Tag);
            }
        });
        return piece;
    }

    /// <summary>A box of runway one unit long, with its centre half a unit ahead so that it starts at its parent.</summary>
    public static SceneObject Segment(TrackStyle style)
    {
        var segment = new SceneObject("Runway");
        segment.Transform.LocalPosition = Vector3.Forward / 2;
        segment.Transform.LocalScale = Vector3.One.WithX(Constants.Configs.GROUND_WIDTH);
        segment.Add(new BoxCollider { Size = Vector3.One });
        segment.Add(new RunwayRenderer { Style = style });
        return ColliderParts.MarkAsGround(segment).Owner;
    }
}
