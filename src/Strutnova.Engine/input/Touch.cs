namespace Strutnova.Engine;

/// <summary>A finger on the screen during one step, in pixels from the lower left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
