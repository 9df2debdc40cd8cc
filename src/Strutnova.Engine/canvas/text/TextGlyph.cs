namespace Strutnova.Engine;

/// <summary>One character or inline sprite of a text. Lengths are in ems of the text's font size.</summary>
internal struct TextGlyph
{
    public char Character;
    public Font Font;
    public Sprite? Sprite;
    public Color? Color;
    public float Scale;
    public float Advance;

    /// <summary>Set by the line breaker: the pen's distance from the start of its line.</summary>
    public float X;

    public int Line;
}
