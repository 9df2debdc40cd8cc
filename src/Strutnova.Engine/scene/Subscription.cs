using System.Reflection;

namespace Strutnova.Engine;

/// <summary>A handler that a behaviour has added to a source, and how to take it off again.</summary>
/// <param name="Site">The method that adds it, one for each call site.</param>
internal sealed record Subscription(Delegate Handler, MethodInfo Site, Action Remove, bool UntilDestroyed)
{
    /// <summary>A source that fails to let go must not keep the others.</summary>
    public void End()
    {
        try
        {
            Remove();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
