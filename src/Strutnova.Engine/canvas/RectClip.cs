namespace Strutnova.Engine;

/// <summary>Cuts the drawing and the presses of its children off at its rectangle.</summary>
public sealed class RectClip : CanvasBehaviour;
