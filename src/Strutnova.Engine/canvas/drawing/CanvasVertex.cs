using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>One corner of a quad, laid out as the canvas shader reads it. Colours are premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public const float BoxKind = 0;
    public const float SpriteKind = 1;
    public const float GlyphKind = 2;
    public const float PlainKind = 3;

    public Vector3 Position;
    public Vector2 Uv;

    /// <summary>Measured from the shape's centre in its own units; in ems for a glyph.</summary>
    public Vector2 Local;

    public uint Color;
    public uint BorderColor;

    /// <summary>Half the width, half the height, the corner radius, and the border (box), greyness (sprite) or growth (glyph).</summary>
    public Vector4 Shape;

    public float Softness;
    public float Kind;
}
