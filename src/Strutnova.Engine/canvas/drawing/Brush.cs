/*
 * Blends Bottom into Top over a shape's height; zero Radius, Border and Softness let an upright
 * box use plain quads.
 */
namespace Strutnova.Engine;

/// <summary>How a <see cref="CanvasPainter"/> fills a rectangle.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public Brush(Color color)
        : this(color, color)
    {
    }

    public float Radius { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; }

    public float Softness { get; init; }

    public float Grey { get; init; }
}
