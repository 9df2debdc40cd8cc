namespace Strutnova.Game.Presentation;

/// <summary>Rocks a prop to one random angle, the same on all three axes, and back for ever.</summary>
public sealed class RandomRotationOnAxis : Behaviour
{
    public string axis = "";
    public float lowRange = -90;
    public float hiRange = 90;
    public float maxDuration = 0.5f;
    public float minDuration = 0.1f;

    protected override void OnFirstFrame()
    {
        var rotation = Transform.LocalRotation;
        var current = AxisName.Pick(axis, new Vector3(rotation.X, rotation.Y, rotation.Z));
        var duration = Rng.Range(minDuration, maxDuration);
        Transform.TweenRotation(new Vector3(Rng.Range(current + lowRange, current + hiRange)), duration).Yoyo();
    }
}
