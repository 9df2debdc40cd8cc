namespace Strutnova.Workbench;

/// <summary>A handler added (or removed) in a file, to an event or a delegate field of any type.</summary>
internal sealed record HandlerChange(string File, bool Adds)
{
    /// <summary>The method whose code it is.</summary>
    public System.Reflection.Metadata.MethodDefinitionHandle In { get; init; }
}
