using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Strutnova.Workbench;

/// <summary>
/// Hears the runtime's own events and keeps what it makes of them in order. The listener's base announces the sources that exist
/// already from inside its constructor, so what is needed to enable them is given by properties, not by fields.
/// </summary>
internal abstract class RuntimeListener<T> : EventListener
{
    protected const EventKeywords CompilerKeyword = (EventKeywords)0x10;
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";

    protected ConcurrentQueue<T> Heard { get; } = new();

    protected abstract EventKeywords Keywords { get; }

    protected virtual EventLevel Level => EventLevel.Verbose;

    /// <summary>Events reach a listener from a queue of the runtime's; this waits until those of the work so far are in.</summary>
    public void Settle()
    {
        var count = -1;
        while (count != Heard.Count)
        {
            count = Heard.Count;
            Thread.Sleep(1500);
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, Level, Keywords);
        }
    }
}

/// <summary>Hears each method that the runtime compiles on the thread that made the listener.</summary>
internal abstract class MainThreadCompileListener<T> : RuntimeListener<T>
{
    private const int MethodLoadVerbose = 143;

    private readonly long threadId = OsThreadId();

    protected override EventKeywords Keywords => CompilerKeyword;

    /// <summary>One method compiled on the thread, with the event's fields by name.</summary>
    protected abstract void Compiled(DateTime at, Func<string, object?> field);

    protected sealed override void OnEventWritten(EventWrittenEventArgs data)
    {
        // Other threads' compiles are the precompiler's and the tiering's.
        if (data.EventId != MethodLoadVerbose || threadId == 0 || data.OSThreadId != threadId || data.Payload is not { } payload)
        {
            return;
        }

        var names = data.PayloadNames!;
        Compiled(data.TimeStamp.ToUniversalTime(), name => names.IndexOf(name) is var index and >= 0 ? payload[index] : null);
    }

    // The kernel names the calling thread in the link's target: "PID/task/TID".
    private static long OsThreadId() =>
        long.TryParse(new FileInfo("/proc/thread-self").LinkTarget?.Split('/')[^1], out var id) ? id : 0;
}
