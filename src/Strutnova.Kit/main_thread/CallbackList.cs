namespace Strutnova.Kit;

/// <summary>One of the hub's ordered lists. Changes replace the array, so a running call needs neither a copy nor the lock.</summary>
public sealed class CallbackList<T>
    where T : Delegate
{
    internal volatile T[] items = [];
}
