namespace Strutnova.Engine;

/// <summary>Small white pictures, shaped by their alpha, for particles, halos and shadows.</summary>
public static class Glows
{
    private const int Size = 64;

    /// <summary>Bright in the middle and fading all the way out.</summary>
    public static readonly Texture Dot = Paint(p => MathF.Pow(MathF.Max(0, 1 - p.Length()), 1.8f));

    public static readonly Texture Shadow = Paint(p => Fall(0.25f, 1, p.Length()));

    public static readonly Texture Disc = Paint(p => Fall(0.85f, 0.97f, p.Length()));

    public static readonly Texture Ring = Paint(p => Fall(0.03f, 0.12f, MathF.Abs(p.Length() - 0.84f)));

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Texture Sparkle = Paint(p => Fall(0.8f, 1, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))));

    public static readonly Texture Heart = Paint(p =>
    {
        var (x, y) = (p.X * 1.25f, p.Y * 1.25f + 0.25f);
        return Fall(0.84f, 0.95f, new Vector2(x, 1.1f * y - 0.72f * MathF.Sqrt(MathF.Abs(x)) + 0.1f).Length());
    });

    /// <summary>Paints alpha as a function of the position in -1..1, with y up.</summary>
    public static Texture Paint(Func<Vector2, float> alpha) =>
        Texture.Paint(Size, Size, uv => Color.White.WithAlpha(alpha(new Vector2(uv.X * 2 - 1, 1 - uv.Y * 2))));

    private static float Fall(float from, float to, float value)
    {
        var t = Math.Clamp((to - value) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
