namespace Strutnova.Engine;

/// <summary>How a push on a body is measured.</summary>
public enum ForceKind
{
    /// <summary>Acts for one step and is divided by the mass.</summary>
    Force,

    /// <summary>Acts for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once and is divided by the mass.</summary>
    Impulse,
}
