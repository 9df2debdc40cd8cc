namespace Strutnova.Desktop;

/// <summary>Keeps the graphics card's copies of engine objects, and lets go of those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private const int StepsBetweenSweeps = 30 * Clock.StepsPerSecond;

    private readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long period;

    public TValue Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(upload(key));
        }

        entry.Used = true;
        return entry.Value;
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        // Counted in steps, so that a machine that draws few frames does not hold on to more.
        var now = Clock.FrameCount / StepsBetweenSweeps;
        if (now != period)
        {
            period = now;
            Sweep();
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Value.Dispose();
        }

        entries.Clear();
    }

    private void Sweep()
    {
        var held = entries.Count;
        foreach (var (key, entry) in entries)
        {
            if (!entry.Used)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }

            entry.Used = false;
        }

        if (entries.Count < held)
        {
            NativeMemory.GiveBack();
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;

        public bool Used { get; set; }
    }
}
