namespace Strutnova.Game.UI;

/// <summary>A look that is set by a number, and so can stand anywhere between its neighbours.</summary>
public sealed class BlendedLook(Action<float> apply) : Component
{
    public float State { get; private set; }

    public void Show(float state) => apply(State = state);
}
