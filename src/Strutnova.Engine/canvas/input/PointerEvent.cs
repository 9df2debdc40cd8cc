namespace Strutnova.Engine;

/// <summary>The finger, in canvas units from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
