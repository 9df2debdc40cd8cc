using System.Collections.Concurrent;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The calls that an adapter was given before its SDK could take them.</summary>
internal sealed class DelayedCalls(string logTag)
{
    // An SDK that never becomes usable must not fill the memory.
    private const int Capacity = 1000;

    private readonly ConcurrentQueue<Action> calls = new();

    public void RunOrKeep(bool isReady, Action call)
    {
        if (isReady)
        {
            call();
        }
        else if (calls.Count < Capacity)
        {
            calls.Enqueue(call);
        }
    }

    public void RunKept()
    {
        while (calls.TryDequeue(out var call))
        {
            try
            {
                call();
            }
            catch (Exception error)
            {
                Logging.LogWarning($"{logTag} Error: {error.Message}");
            }
        }
    }
}
