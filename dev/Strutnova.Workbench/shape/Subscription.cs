namespace Strutnova.Workbench;

/// <summary>A handler added (or removed) in a file, to an event or a delegate field of any type.</summary>
internal sealed record Subscription(string File, bool Adds);
