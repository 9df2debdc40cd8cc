namespace Strutnova.Game.Presentation;

/// <summary>
/// One band of colour round a part of the body, from the top of the band below it up to its own. Clothes are bands of the body's
/// own surface and not a layer over it, so skin can never show through them.
/// </summary>
/// <param name="Color">Null for bare skin.</param>
/// <param name="Top">The height of its upper edge, by angle.</param>
/// <param name="Lift">How far it stands off the body, by height.</param>
internal sealed record Garment(Color? Color, Func<float, float> Top, Func<float, float>? Lift = null)
{
    private const float AboveEverything = 2;

    /// <summary>Lies under a skirt, where a rough shape will do.</summary>
    public bool IsCovered { get; init; }

    public static Garment Skin(float top = AboveEverything) => new(null, _ => top);

    public static Garment Band(Color color, float top = AboveEverything, float lift = 0) => Band(color, _ => top, lift);

    public static Garment Band(Color color, Func<float, float> top, float lift = 0) => new(color, top, lift > 0 ? _ => lift : null);

    /// <summary>An edge whose heights are given at even steps from the front round to the back, alike on both sides.</summary>
    public static Func<float, float> Edge(params float[] heights)
    {
        var points = Array.ConvertAll(heights, height => new Vector3(height));
        return angle => Spline.At(points, MathF.Abs(angle) / 180).X;
    }

    /// <summary>A narrow band that follows this one's upper edge.</summary>
    public Garment Trim(Color color, float width = 0.012f, float lift = 0) => Band(color, angle => Top(angle) + width, lift);
}
