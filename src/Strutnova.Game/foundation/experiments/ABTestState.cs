namespace Strutnova.Game.Foundation;

/// <summary>Whether a test is stopped, drawing new players, or applied to everyone.</summary>
public enum ABTestState
{
    NONE,
    STOP,
    RUN,
    FOCUS,
}
