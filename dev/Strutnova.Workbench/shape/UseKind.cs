namespace Strutnova.Workbench;

internal enum UseKind
{
    /// <summary>In a declaration, a type test, a cast or a type argument.</summary>
    Names,

    /// <summary>Loads a field or calls a method, getters included.</summary>
    Reads,

    /// <summary>Stores a field or calls a setter.</summary>
    Writes,

    /// <summary>Adds a handler to an event or a delegate field.</summary>
    Subscribes,

    Unsubscribes,
}
