/*
 * Spins a mesh at each physics step, about an axis that is preset or drawn at random on the first
 * frame.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Turns a child about an axis of its own, like a planet.</summary>
public sealed class Rotatator : Behaviour
{
    private const float LargestComponent = 1.01f;

    public Vector3 rotation;
    public Transform? meshObject;
    public float rotationSpeed;
    public bool randomize;
    public float maxSpeed;
    public float minSpeed;

    protected override void OnFirstFrame()
    {
        // An assigned mesh wins over both names; if none is found, nothing turns.
        meshObject ??= Transform.Find("planet") ?? Transform.Find("w2");
        if (randomize)
        {
            rotation = new Vector3(Rng.Value, Rng.Value, Rng.Value) * LargestComponent;
            rotationSpeed = Rng.Range(minSpeed, maxSpeed);
        }
    }

    protected override void OnPhysicsStep()
    {
        // A zero vector gives no axis to turn about.
        if (meshObject != null && rotation != Vector3.Zero)
        {
            var turn = Quaternion.AngleAxis(rotationSpeed * Clock.Delta, rotation);
            // Normalizing stops rounding errors from building up over many steps.
            meshObject.LocalRotation = Quaternion.Normalize(meshObject.LocalRotation * turn);
        }
    }
}
