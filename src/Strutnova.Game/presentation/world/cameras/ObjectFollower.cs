namespace Strutnova.Game.Presentation;

/// <summary>Keeps an object with a target on the chosen axes, as the sky and the sea keep with the camera.</summary>
public sealed class ObjectFollower : Behaviour
{
    public Transform? target;
    public bool followRotation;
    public Vector3 offset;
    public Vector3 followDirection = Vector3.One;

    /// <summary>Whether a new target keeps the present distance, rather than pulling the object to <see cref="offset"/>.</summary>
    public bool updateOffset = true;

    public void UpdateTarget(Transform newTarget)
    {
        target = newTarget;
        if (updateOffset)
        {
            offset = Transform.Position - newTarget.Position;
        }
        else
        {
            Transform.Position = newTarget.Position + offset;
        }
    }

    public void ForceUpdate()
    {
        if (target == null)
        {
            return;
        }

        Transform.Position = (target.Position + offset) * followDirection;
        if (followRotation)
        {
            Transform.Rotation = target.Rotation;
        }
    }

    protected override void OnPhysicsStep() => ForceUpdate();
}
