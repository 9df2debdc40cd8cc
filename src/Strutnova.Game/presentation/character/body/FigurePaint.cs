namespace Strutnova.Game.Presentation;

/// <summary>The colours and materials that all figures share.</summary>
internal static class FigurePaint
{
    public static readonly Color White = Color.Hex("#FFFAFC");
    public static readonly Color Ink = Color.Hex("#2B1B4D");
    public static readonly Color Gold = Color.Hex("#FFC93D");

    // Little rim light: it would melt her legs into a white runway.
    public static readonly Material Body = new() { Rim = 0.1f };
    public static readonly Material Fabric = new() { Rim = 0.14f, DoubleSided = true };
    public static readonly Material Hair = new() { Gloss = 0.16f, Rim = 0.2f };
    public static readonly Material Patent = new() { Gloss = 0.8f, Rim = 0.25f, DoubleSided = true };

    private static readonly Color Shade = Color.Hex("#8A3F78");

    /// <summary>Darker towards a warm plum, never towards grey.</summary>
    public static Color Shaded(Color color, float amount) => Color.Lerp(color, color * Shade, amount);

    /// <summary>Skin shines a little by itself, which keeps the cool shade of the sky from turning it grey.</summary>
    public static Color Skin(Color tone) => tone.WithAlpha(0.62f);
}
