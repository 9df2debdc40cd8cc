/*
 * Numbers slots process-wide and keeps one launch's boxed values under them; a lock-free Find that
 * misses is settled by Fill, which looks again under the lock.
 */
using System.Runtime.CompilerServices;

namespace Strutnova.Engine;

/// <summary>One launch's values for all <see cref="PerLaunch{T}"/> slots.</summary>
internal sealed class SlotTable
{
    private const int InitialCapacity = 512;

    private static readonly StrongBox<int> Reserved = new();

    private readonly Lock gate = new();
    private object?[] values = new object?[InitialCapacity];

    public static int Reserve() => Interlocked.Increment(ref Reserved.Value);

    public object? Find(int slot)
    {
        var snapshot = values;
        return slot < snapshot.Length ? snapshot[slot] : null;
    }

    public object Fill(int slot, Func<object> create)
    {
        lock (gate)
        {
            if (Find(slot) is { } existing)
            {
                return existing;
            }

            var value = create();
            // Creating may have filled other slots through the re-entrant lock, so the length is
            // read only now. Slot 512 grows the table to 1024.
            if (slot >= values.Length)
            {
                Array.Resize(ref values, slot * 2);
            }

            return values[slot] = value;
        }
    }
}
