namespace Strutnova.Game.Content;

/// <summary>The surfaces that the track's meshes share. The meshes carry their own colours.</summary>
public static class TrackMaterials
{
    /// <summary>Without a highlight: it fills a third of the picture, and a flat floor would hardly ever catch one.</summary>
    public static readonly Material Floor = new() { Rim = 0.12f, Pulse = 0.45f };
    public static readonly Material Glossy = new() { Gloss = 0.9f, Rim = 0.3f, Pulse = 0.35f };
    public static readonly Material Gem = new() { Gloss = 1, Rim = 0.35f, Emission = Color.Hex("#0A2A38") };

    /// <summary>Arrows that stream along v, over the surface's own colour.</summary>
    public static readonly Material Chevrons = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        Texture = Texture.Paint(64, 64, Chevron, repeats: true),
        Scroll = new Vector2(0, -1.6f),
    };

    public static readonly Material StripedRail =
        new() { Gloss = 1, Rim = 0.3f, Texture = Stripes("#FFB4C8"), Scroll = new Vector2(0, 0.5f) };
    public static readonly Material Water = new() { Shading = Shading.Unlit, Texture = Stripes("#A8DCFF"), Scroll = new Vector2(0, -1.5f) };

    private static Color Chevron(Vector2 uv) =>
        Color.White.WithAlpha(Maths.Clamp01((0.2f - MathF.Abs(Maths.Repeat(uv.Y + MathF.Abs(uv.X - 0.5f), 1) - 0.5f)) * 30));

    private static Texture Stripes(string color) => Texture.Paint(4, 32, uv => uv.Y < 0.5f ? Color.White : Color.Hex(color), repeats: true);
}
