namespace Strutnova.Game.Presentation;

/// <summary>Tilts a sheet of mist once, so that no two lie alike.</summary>
public sealed class FogLayer : Behaviour
{
    public float maxSpeed = 1;
    public bool randomDirection = true;
    public bool clockWise = true;

    protected override void OnFirstFrame()
    {
        var angle = randomDirection ? Rng.Range(-maxSpeed / 2, maxSpeed / 2) : Rng.Range(0, clockWise ? maxSpeed : -maxSpeed);
        Transform.Rotate(new Vector3(0, 0, angle));
    }
}
