namespace Strutnova.Game.Framework;

/// <summary>What a screen was shown with: its record when the first parameter is one, and all the parameters.</summary>
public readonly record struct ShowRequest<TData>(TData? Data, IReadOnlyList<object?> Parameters)
    where TData : class
{
    /// <summary>Shown with nothing at all, which some screens take as "forget the record you hold".</summary>
    public bool IsEmpty => Parameters.Count == 0;
}
