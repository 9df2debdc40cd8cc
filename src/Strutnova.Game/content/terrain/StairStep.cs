/*
 * Sizes one block and its charging obstacle from the numbers that Stair works out, then switches
 * the step on.
 */
namespace Strutnova.Game.Content;

/// <summary>One step of a stair: a block to stand on, and the obstacle that charges for stepping up.</summary>
public sealed class StairStep : Component
{
    public GroundHeight Ground = null!;
    public Obstacle Obstacle = null!;
    public float obstaclePadding = 0.2f;

    public void Init(LevelBuilder.ObjectInfo note, int height, Vector3 position, Vector3 renderScale)
    {
        Transform.LocalPosition = position;
        Ground.Transform.LocalScale = renderScale;
        Ground.Height = height;
        Obstacle.UpdateHeight(height, false);
        // Takes 0.2 off the width and 0.6 off the height. Stair calls StepFace.FitToStair right
        // after Init, which sets this scale and the position below anew, so a change here does not
        // show on a stair.
        Obstacle.Transform.LocalScale = renderScale - new Vector3(obstaclePadding, 3 * obstaclePadding, 0);
        Obstacle.Transform.LocalPosition = new Vector3(0, -obstaclePadding, -obstaclePadding);
        Obstacle.levelNote = note;
        Obstacle.obstacleItems.ForEach(item => item.Init(Obstacle));
        Owner.SetActive(true);
    }

    public float RenderScaleY() => Ground.Transform.LocalScale.Y;
}
