namespace Strutnova.Engine;

/// <summary>A component that knows how large its rectangle would like to be.</summary>
public interface IMeasured
{
    /// <summary>The wanted width (axis 0) or height (axis 1). Widths are settled before any height is asked for.</summary>
    float Measure(int axis);
}
