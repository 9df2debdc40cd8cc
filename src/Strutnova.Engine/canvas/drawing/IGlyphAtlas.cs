namespace Strutnova.Engine;

/// <summary>Keeps distance-field pictures of glyphs for whoever draws the canvas.</summary>
public interface IGlyphAtlas
{
    GlyphCell Get(Font font, char character);
}
