namespace Strutnova.Engine;

/// <summary>A distance from each edge of a rectangle. A single number stands for the same distance all round.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
