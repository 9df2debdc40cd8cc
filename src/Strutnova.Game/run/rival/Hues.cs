namespace Strutnova.Game.Run;

/// <summary>Tells whether two colours are of nearly the same hue, so that two runners' heels on one track are told apart.</summary>
public static class Hues
{
    /// <summary>Hue runs from 0 to 1 and does not wrap around, so the reds at its two ends count as far apart.</summary>
    public static bool IsColorInThreshold(Color color, Color target, float range) =>
        Hue(color) >= Hue(target) - range && Hue(color) <= Hue(target) + range;

    private static float Hue(Color color)
    {
        var (red, green, blue, _) = color;
        var max = MathF.Max(red, MathF.Max(green, blue));
        var range = max - MathF.Min(red, MathF.Min(green, blue));
        var sixths = range == 0 ? 0
            : max == red ? (green - blue) / range
            : max == green ? 2 + (blue - red) / range
            : 4 + (red - green) / range;
        return (sixths < 0 ? sixths + 6 : sixths) / 6;
    }
}
