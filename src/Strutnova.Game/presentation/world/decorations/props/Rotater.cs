/*
 * Turns its object by target times speed each second, whatever the frame rate.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Turns its object steadily.</summary>
public sealed class Rotater : Behaviour
{
    public float speed = 20;
    public Vector3 target;

    protected override void OnFrame() => Transform.Rotate(target * speed * Clock.Delta);
}
