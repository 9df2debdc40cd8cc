namespace Strutnova.Game.Presentation;

/// <summary>Holds a chain of bones square to the world, whatever the hand above it does.</summary>
public sealed class FixedFingers : Behaviour
{
    protected override void OnFrame() => Straighten(Transform);

    private static void Straighten(Transform bone)
    {
        bone.Rotation = Quaternion.Identity;
        for (var i = 0; i < bone.ChildCount; i++)
        {
            if (bone.GetChild(i).Owner.IsActive)
            {
                Straighten(bone.GetChild(i));
            }
        }
    }
}
