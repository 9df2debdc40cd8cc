namespace Strutnova.Engine;

/// <summary>The parameterless callbacks of a <see cref="Behaviour"/>; those up to <see cref="LateFrame"/> are kept in lists.</summary>
internal enum Callback
{
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Create,
    Enable,
    Disable,
    Destroy,
}
