namespace Strutnova.Game.Content;

/// <summary>The trigger in front of raised ground, which charges a runner for stepping up.</summary>
public static class StepFace
{
    /// <summary>
    /// She must touch it before she is over the higher ground, or the step would be free. With her reach, a step at top speed.
    /// </summary>
    private const float Lead = 1.9f;

    /// <summary>It ends below the top, so that she never touches it from ground of the same height.</summary>
    private const float Clearance = 0.3f;
    private const float Depth = 60;

    /// <summary>With her own width, this touches just those runners whom the lane's ground will carry.</summary>
    public const float LaneWidth = Lanes.Width - 2 * ColliderParts.RunnerHalfWidth;

    /// <summary>An obstacle whose origin is the middle of the ground's top front edge.</summary>
    public static Obstacle AddTo(SceneObject parent, float width, ObstacleItem.Type type = ObstacleItem.Type.FLAT_GROUND)
    {
        var obstacle = parent.Child("Obstacle").Add<Obstacle>();
        obstacle.obstacleItems.Add(Item(obstacle.Owner.Child("Face"), width, type));
        return obstacle;
    }

    /// <param name="edge">The middle of the top front edge, in the owner's space.</param>
    public static ObstacleItem Item(SceneObject owner, float width, ObstacleItem.Type type, Vector3 edge = default)
    {
        var centre = edge + new Vector3(0, -Clearance - Depth / 2, -Lead / 2);
        var item = ObstacleTemplates.Item(owner, type, new Vector3(width, Depth, Lead), centre);
        item.dontReizeCollider = true;
        return item;
    }

    /// <summary>A stair's step stretches its obstacle over its whole block; this takes it back to the front edge.</summary>
    public static void FitToStair(StairStep step)
    {
        var size = step.Ground.Transform.LocalScale;
        step.Obstacle.Transform.LocalScale = Vector3.One;
        step.Obstacle.Transform.LocalPosition = new Vector3(0, size.Y / 2, -size.Z / 2);
    }
}
