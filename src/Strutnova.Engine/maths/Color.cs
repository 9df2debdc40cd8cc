/*
 * Holds a colour as four floats and builds it from hex text, from hue, saturation and value, or by
 * blending. Hex text passes through Color32, whose conversion divides each byte by 255.
 * Multiplying doesn't clamp, so channels can leave 0 to 1 until a conversion to Color32 clamps
 * them.
 */
using System.Globalization;

namespace Strutnova.Engine;

/// <summary>A colour as it is seen on the screen, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; the opacity stays.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        var isNumber = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Six digits move up one byte and gain full opacity: FF8000 is read as FF8000FF.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        // The colour is filled in even on failure, so use it only after true.
        return isNumber && digits.Length is 6 or 8;
    }

    /// <summary>All three from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // The offsets place each channel's peak: at hue 0, red has sector 5 and keeps the full
            // value, while green (3) and blue (1) drop to value * (1 - saturation).
            var sector = Maths.Repeat(offset + (hue * 6), 6);
            return value * (1 - (saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector))));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha, so the blend leaves opacity alone.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
