namespace Strutnova.Engine;

/// <summary>How an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Radial,
}
