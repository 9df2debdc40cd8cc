namespace Strutnova.Game.UI;

/// <summary>The way from one level to the next.</summary>
public abstract class SagaPath : Component
{
    /// <summary>In the units of the marker's speed.</summary>
    public float Length = 100;

    public Transform StartPoint = null!;
    public Transform EndPoint = null!;

    /// <summary>The world position at this share of the way.</summary>
    public abstract Vector3 GetPosition(float t);

    public abstract void Show();

    public abstract void Hide();
}
