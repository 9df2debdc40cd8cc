namespace Strutnova.Engine;

/// <summary>
/// A glyph's picture. <paramref name="Ink"/> is its outline's extent in ems from the pen; a point of the glyph is found in the
/// atlas at <paramref name="PenUv"/> + point × <paramref name="UvPerEm"/>, up to <see cref="Spread"/> outside the ink.
/// </summary>
public readonly record struct GlyphCell(Rect Ink, Vector2 PenUv, Vector2 UvPerEm)
{
    /// <summary>How far the distance field reaches, in ems. No outline can be thicker.</summary>
    public const float Spread = 0.25f;
}
