using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// The columns' sway and echo, which the stack's sway keeps.
public sealed partial class StandsHolder
{
    private readonly StackSway swaying = new();

    /// <summary>The lean at the foot of the columns, in degrees: positive when the foot trails towards +x.</summary>
    public float Sway => swaying.Sway;

    protected override void OnLateFrame()
    {
        var walking = currentState is State.Walk or State.Balance;
        swaying.Follow(Transform.Position.X, Clock.Delta, holderRigidbody.IsKinematic, walking, STAND_HEIGHT, leftStands, rightStands);
    }

    private void StillSway() => swaying.Reset();

    private void RippleUp() => StackSway.RippleUp(leftStands, rightStands);
}
