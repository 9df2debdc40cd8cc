namespace Strutnova.Game.Framework;

/// <summary>What <see cref="InputManager"/> remembers of a finger from one frame to the next.</summary>
public struct TouchInfo
{
    public Vector2 deltaPosition;
    public float deltaTime;
    public int fingerId;
    public TouchPhase phase;
    public Vector2 position;
    public Vector2 rawPosition;
    public int tapCount;
    public bool isDragging;
    public bool isHiding;
}
