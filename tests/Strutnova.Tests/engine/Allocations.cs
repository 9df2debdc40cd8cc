namespace Strutnova.Tests;

/// <summary>What a piece of work allocates on the calling thread.</summary>
internal static class Allocations
{
    /// <summary>
    /// The least of a few tries. The runtime itself now and then allocates on the thread while the work runs (a method compiled
    /// again, once), and a test of code that should allocate nothing must not fail on that; code that allocates does so every time.
    /// </summary>
    public static long LeastOf(Action work, int tries = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < tries; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
