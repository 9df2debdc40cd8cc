namespace Strutnova.Engine;

/// <summary>A run of quads drawn in one call. <paramref name="Clip"/> is in fractions of the screen, from the bottom left.</summary>
public readonly record struct CanvasBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);
