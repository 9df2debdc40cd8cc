namespace Strutnova.Engine;

/// <summary>Tells a layout group how to size this child. Without one, a child takes what it measures or else keeps its size.</summary>
public sealed class LayoutElement : CanvasBehaviour
{
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the spare width and height. Across a row or column, any share means the whole length.</summary>
    public Vector2 Flex { get; set => Relayout(ref field, value); }

    /// <summary>Leaves the child to its own anchors: a background or a badge.</summary>
    public bool Ignore { get; set => Relayout(ref field, value); }
}
