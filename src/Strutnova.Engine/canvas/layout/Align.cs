namespace Strutnova.Engine;

/// <summary>Where something sits along an axis. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes the whole length across a row or column; along one, spreads the children from end to end.</summary>
    Stretch,
}
