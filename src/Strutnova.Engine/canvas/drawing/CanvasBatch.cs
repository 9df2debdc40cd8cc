namespace Strutnova.Engine;

/// <summary>
/// A run of quads drawn in one call. <paramref name="Clip"/> is in fractions of the screen, from the bottom left. The quads of a
/// <paramref name="Plain"/> batch are colour alone, which a software renderer fills several times faster.
/// </summary>
public readonly record struct CanvasBatch(Texture? Texture, Rect Clip, bool Plain, int FirstQuad, int QuadCount);
