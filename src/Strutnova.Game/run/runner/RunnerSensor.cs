using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>The box with which a runner meets the track. It reaches from the ground to her head, however tall her stack.</summary>
public sealed class RunnerSensor : Behaviour
{
    private const float Clearance = 0.2f;

    public BoxCollider box = null!;
    public StandsHolder standsHolder = null!;

    protected override void OnPhysicsStep()
    {
        var height = standsHolder.TotalStandHeight + RunnerTemplates.FigureHeight;
        if (box.Size.Y != height)
        {
            box.Size = new Vector3(2 * ColliderParts.RunnerHalfWidth, height, 2 * ColliderParts.RunnerReach);
            box.Center = Vector3.Up * (Clearance + height / 2);
        }
    }
}
