using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Strutnova.Workbench;

/// <summary>
/// The names of the methods that the runtime compiles on one thread, with when. A count of first-time compiles says that a step
/// waited for the compiler; these say for which code, and so what to warm or rewrite. Listening costs a little on every compile,
/// so the step bench starts it only when asked (<see cref="Variable"/>).
/// </summary>
internal sealed class CompileNames : EventListener
{
    public const string Variable = "STRUTNOVA_STEP_COMPILES";

    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CompilerKeyword = (EventKeywords)0x10;
    private const int MethodLoadVerbose = 143;

    private readonly ConcurrentQueue<(DateTime At, string Name)> compiled = new();
    private readonly long threadId = OsThreadId();

    public static bool Asked => Environment.GetEnvironmentVariable(Variable) is "1";

    /// <summary>The methods compiled between the two moments, in order. Events come late, so ask after the work is done.</summary>
    public IEnumerable<string> Between(DateTime start, DateTime end) =>
        compiled.Where(entry => entry.At >= start && entry.At <= end).Select(entry => entry.Name);

    /// <summary>Events reach a listener from a queue of the runtime's; this waits until those of the work so far are in.</summary>
    public void Settle()
    {
        var count = -1;
        while (count != compiled.Count)
        {
            count = compiled.Count;
            Thread.Sleep(1500);
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
        {
            EnableEvents(source, EventLevel.Verbose, CompilerKeyword);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        // The listener's own constructor can deliver events before the field is set, and other threads' compiles are tiering.
        if (data.EventId != MethodLoadVerbose || threadId == 0 || data.OSThreadId != threadId || data.Payload is not { } payload)
        {
            return;
        }

        var names = data.PayloadNames!;
        string Field(string name) => payload[names.IndexOf(name)] as string ?? "";
        compiled.Enqueue((data.TimeStamp.ToUniversalTime(), $"{Field("MethodNamespace")}::{Field("MethodName")}"));
    }

    // The kernel names the calling thread in the link's target: "PID/task/TID".
    private static long OsThreadId() =>
        long.TryParse(new FileInfo("/proc/thread-self").LinkTarget?.Split('/')[^1], out var id) ? id : 0;
}
