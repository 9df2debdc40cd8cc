namespace Strutnova.Game.Presentation;

/// <summary>Pulls a body down by a multiple of the world's gravity.</summary>
public sealed class CustomGravity : Behaviour
{
    public float gravityScale = 1;
    public RigidBody rigidbody = null!;

    protected override void OnPhysicsStep() => rigidbody.AddForce(Vector3.Up * Physics.Gravity.Y * gravityScale, ForceKind.Acceleration);
}
