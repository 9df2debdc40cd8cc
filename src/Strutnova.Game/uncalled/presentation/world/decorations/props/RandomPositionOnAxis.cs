namespace Strutnova.Game.Presentation;

/// <summary>Notes where a prop starts on one axis. It moves nothing.</summary>
public sealed class RandomPositionOnAxis : Behaviour
{
    public string axis = "";
    public float lowRange = -90;
    public float hiRange = 90;
    public float duration = 0.5f;

    public float Start { get; private set; }

    protected override void OnFirstFrame() => Start = AxisName.Pick(axis, Transform.LocalPosition);
}
