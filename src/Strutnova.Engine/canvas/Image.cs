namespace Strutnova.Engine;

/// <summary>A sprite or, without one, a rounded rectangle that is computed for each pixel and so is sharp at any size.</summary>
public class Image : Graphic
{
    /// <summary>A radius that rounds any rectangle into a pill or a circle.</summary>
    public const float Round = 10_000;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>How far the sprite's colours are drained, 0 to 1: the look of something locked.</summary>
    public float Grey { get; set; }

    /// <summary>Makes a gradient from <see cref="Graphic.Color"/> at the top. Its alpha is relative to that colour's.</summary>
    public Color? BottomColor { get; set; }

    public float Radius { get; set; }

    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Leaves the inside of the border empty, for rings and frames.</summary>
    public bool Hollow { get; set; }

    /// <summary>The width over which the edge fades out, for glows.</summary>
    public float Softness { get; set; }

    public Shadow Shadow { get; set; }

    /// <summary>A second shadow, drawn over the first: the hard lower edge that makes a button look thick.</summary>
    public Shadow Lip { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Whether it hides everything behind its rectangle.</summary>
    internal bool IsSolid => this is
    {
        Sprite: null, Radius: 0, Border: 0, Softness: 0, Hollow: false, FillAmount: 1, Alpha: >= 1,
        BottomColor: null or { A: >= 1 }
    };

    public override void Paint(CanvasPainter painter)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        var rect = Sprite is not null && PreserveAspect ? Fit(RectTransform.Rect, Sprite.Aspect) : RectTransform.Rect;
        var shown = Filled(rect);
        var sweep = FillMode == FillMode.Radial ? FillAmount : 1;
        PaintBehind(painter, shown, Shadow);
        PaintBehind(painter, shown, Lip);

        var bottom = BottomColor is { } lower ? lower.WithAlpha(lower.A * Alpha) : Color;
        var brush = new Brush(Color, bottom) { Radius = Radius, Softness = Softness };
        if (Sprite is not null)
        {
            painter.Sprite(rect, Sprite, brush with { Grey = Grey }, shown, sweep);
            return;
        }

        brush = Hollow ? brush with { Top = Color.Clear, Bottom = Color.Clear } : brush;
        painter.Box(shown, brush with { Border = Border, BorderColor = BorderColor.WithAlpha(BorderColor.A * Alpha) }, sweep);
    }

    private static Rect Fit(Rect rect, float aspect)
    {
        var size = rect.Width > rect.Height * aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return new Rect(rect.Center - size / 2, size);
    }

    private Rect Filled(Rect rect) => FillMode switch
    {
        FillMode.LeftToRight => new Rect(rect.Min, rect.Size * new Vector2(FillAmount, 1)),
        FillMode.BottomToTop => new Rect(rect.Min, rect.Size * new Vector2(1, FillAmount)),
        _ => rect,
    };

    private void PaintBehind(CanvasPainter painter, Rect rect, Shadow shadow)
    {
        if (shadow.Color.A > 0)
        {
            var brush = new Brush(shadow.Color.WithAlpha(shadow.Color.A * Alpha)) { Radius = Radius, Softness = shadow.Blur };

            // Most of a shadow lies under its image, and need not be painted.
            var opaque = Sprite is null && !Hollow && Alpha >= 1 && (BottomColor?.A ?? 1) >= 1;
            var hidden = opaque ? CanvasPainter.Inside(rect, new Brush { Radius = Radius, Border = Border, Softness = Softness }) : default;
            painter.BoxAround(new Rect(rect.Min - new Vector2(0, shadow.Drop), rect.Size), brush, hidden);
        }
    }
}
