namespace Strutnova.Game.Framework;

/// <summary>A value that the whole game shares, and that tells who listens when it changes.</summary>
public sealed class Setting<T>(T initial)
{
    private T value = initial;

    /// <summary>Raised after <see cref="Value"/> has become a different value, with that value.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(this.value, value))
            {
                this.value = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Takes a value without telling anyone, as when it is read back from where it was stored.</summary>
    public void Restore(T stored) => value = stored;
}
