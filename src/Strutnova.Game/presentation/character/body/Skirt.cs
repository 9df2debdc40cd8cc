namespace Strutnova.Game.Presentation;

/// <summary>One tier of a skirt, hung from the waist and clear of the hips.</summary>
/// <param name="Hem">The height of the hem, by angle.</param>
/// <param name="Flare">How far beyond the hips the longest part of the hem stands.</param>
internal sealed record Skirt(Color Color, Func<float, float> Hem, float Flare)
{
    private const float WidestHipsY = 1.035f;

    public float Waist { get; init; } = 1.165f;

    /// <summary>Below 1 it bells out early; above 1 it clings and then kicks out.</summary>
    public float Cut { get; init; } = 1.5f;

    public int Folds { get; init; } = 9;

    public float FoldDepth { get; init; } = 0.017f;

    /// <summary>How closely it follows the thighs, 0 to 1. What does not follow, swings.</summary>
    public float Cling { get; init; } = 0.45f;

    public Color? Border { get; init; }

    /// <summary>The share of its length, from the hem up, that is made: an underskirt needs only what shows.</summary>
    public float Shown { get; init; } = 1;

    public void AddTo(MeshBuilder mesh, BodyProfile torso)
    {
        var length = Waist - MathF.Min(Hem(0), Hem(180));
        var border = Border is null ? 0 : 0.022f / length;
        Panel(mesh, torso, Color, border, Shown, rows: (int)MathF.Ceiling(Shown * (3.4f + (length * 4))));
        if (Border is { } trim)
        {
            Panel(mesh, torso, trim, 0, border, rows: 1);
        }
    }

    private void Panel(MeshBuilder mesh, BodyProfile torso, Color color, float from, float to, int rows)
    {
        // Rows crowd towards the waist, where the cloth curves over the hips.
        float Drop(float v) => float.Lerp(1 - to, 1 - from, MathF.Pow(1 - v, 1.35f));
        mesh.Surface(Folds * 4, rows, (u, v) => Point(torso, (u * 360) - 180, Drop(v)))
            .PaintUv(uv =>
                FigurePaint.Shaded(color.Lighter(0.07f * Drop(uv.Y)), 0.34f * Drop(uv.Y) * MathF.Max(0, -Fold((uv.X * 360) - 180))))
            .Skin(point => FigureWeights.Skirt(point, Cling));
    }

    private float Fold(float angle) => MathF.Cos(angle * Folds * Maths.DegreesToRadians);

    private Vector3 Point(BodyProfile torso, float angle, float drop)
    {
        var y = float.Lerp(Waist, Hem(angle), drop);
        var share = (Waist - y) / (Waist - MathF.Min(Hem(0), Hem(180)));
        var clearance = 0.002f + (0.016f * Maths.SmoothStep(Waist - 0.06f, WidestHipsY - 0.03f, y));
        var lift = clearance + (Flare * MathF.Pow(share, Cut)) + (FoldDepth * drop * Fold(angle));
        var hipLine = torso.Point(angle, MathF.Max(y, WidestHipsY), lift);
        return hipLine.WithY(y + (0.35f * FoldDepth * drop * drop * Fold(angle)));
    }
}
