namespace Strutnova.Services;

/// <summary>A shared store of plain values under paths such as "Users/ID/Coins". Its tasks may end on any thread.</summary>
public interface IRealtimeDatabase
{
    Task SetValueAsync(string path, object? value);

    /// <summary>Yields a long, a double, a bool or a string; null when nothing is stored there.</summary>
    Task<object?> GetValueAsync(string path);
}
