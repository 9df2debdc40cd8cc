/*
 * Stretches the look of the gap to the piece's length whenever that is measured again, and hands
 * the hole the current note.
 */
namespace Strutnova.Game.Content;

/// <summary>A gap across the whole track.</summary>
public sealed class EmptyGround : MapItemBase
{
    public GroundHole groundHole = null!;
    public float yScale = 0.3f;
    public float xRotation = 1.5f;

    public override void UpdateRenderer()
    {
        var look = itemRenderer!.Transform;
        look.LocalScale = new Vector3(1, yScale, length);
        look.LocalEulerAngles = new Vector3(xRotation, 0, 0);
        groundHole.levelNote = levelNote;
    }
}
