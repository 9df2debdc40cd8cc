namespace Strutnova.Game.Content;

/// <summary>Spins its object, from the moment it is shown or from when it is told to.</summary>
public sealed class RotateInGame : Behaviour
{
    public Vector3 Direction = Vector3.Up;
    public float speed;
    public bool StartOnAwake = true;
    public bool enable = true;

    public void Enable() => enable = true;

    protected override void OnEnable() => enable = StartOnAwake;

    protected override void OnDisable() => enable = false;

    protected override void OnFrame()
    {
        if (enable)
        {
            Transform.Rotate(Direction * speed * Clock.Delta);
        }
    }
}
