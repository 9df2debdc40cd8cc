using System.Diagnostics;
using System.Runtime;

namespace Strutnova.Workbench;

/// <summary>
/// Times each part of every step, and keeps the slowest steps with what went on in them: the part that took the longest, the
/// methods compiled for the first time, the collections, the bytes. A mean says how fast; these say why a step was slow.
/// </summary>
internal sealed class StepLog : IDisposable
{
    private const int Kept = 6;

    /// <summary>
    /// The song's first steps run on code compiled moments before, and are where code compiled early on another thread has been
    /// seen to cost the most: they are watched apart from the rest.
    /// </summary>
    private const int OpeningSteps = 20;
    private static readonly StepPart[] Parts = Enum.GetValues<StepPart>();

    private readonly App app;
    private readonly long[] began = new long[Parts.Length];
    private readonly List<Slow> slowest = [];
    private readonly List<Slow> compiling = [];
    private readonly CompileNames? names = CompileNames.Asked ? new CompileNames() : null;
    private readonly RuntimeEvents? runtime = RuntimeEvents.Asked ? new RuntimeEvents() : null;
    private int stepNumber;
    private Slow? slowestOpening;

    public StepLog(App app)
    {
        this.app = app;
        app.PartBegins = Mark;

        // Compiled now rather than inside the first step that it times.
        Mark(StepPart.End);
    }

    /// <summary>Runs one step and notes it if it is among the slowest so far.</summary>
    public (double Milliseconds, long Bytes) Step(TestGame game)
    {
        Array.Clear(began);
        var (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
        var startedAt = names is null && runtime is null ? default : DateTime.UtcNow;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        var endedAt = names is null && runtime is null ? default : DateTime.UtcNow;
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        stepNumber++;
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        if (stepNumber <= OpeningSteps && taken > (slowestOpening?.Milliseconds ?? 0))
        {
            slowestOpening = new Slow(stepNumber, taken, bytes, Longest(), compiled, GC.CollectionCount(0) - collections, startedAt, endedAt);
        }

        if (compiled > 0 || slowest.Count < Kept || taken > slowest[^1].Milliseconds)
        {
            var step = new Slow(stepNumber, taken, bytes, Longest(), compiled, GC.CollectionCount(0) - collections, startedAt, endedAt);
            if (compiled > 0)
            {
                compiling.Add(step);
            }

            if (slowest.Count >= Kept && taken <= slowest[^1].Milliseconds)
            {
                return (taken, bytes);
            }

            slowest.Add(step);
            slowest.Sort((a, b) => b.Milliseconds.CompareTo(a.Milliseconds));
            if (slowest.Count > Kept)
            {
                slowest.RemoveAt(Kept);
            }
        }

        return (taken, bytes);
    }

    public void Write(TextWriter log)
    {
        names?.Settle();
        runtime?.Settle();
        foreach (var slow in slowest)
        {
            Write(log, "slow step", slow);
        }

        if (slowestOpening is { } opening)
        {
            Write(log, $"slowest of the first {OpeningSteps} steps", opening);
        }

        // Any step that waited for the compiler is a hitch that the precompiler or the code's shape could have spared.
        log.WriteLine($"{compiling.Count} steps compiled {compiling.Sum(step => step.Compiled)} methods for the first time");
        foreach (var step in names is null ? [] : compiling)
        {
            Write(log, "compiling step", step);
        }
    }

    private void Write(TextWriter log, string what, Slow step)
    {
        log.WriteLine($"{what} {step.Number}: {step.Milliseconds:0.00} ms, {step.Longest.Milliseconds:0.00} of them in " +
            $"{step.Longest.Part}; {step.Compiled} methods compiled, {step.Collections} collections, {step.Bytes} bytes");
        if (runtime is not null)
        {
            var (waiting, stops, stopped) = runtime.Between(step.Began, step.Ended);
            var queue = waiting is { } count ? $"{count} methods waiting for optimised code" : "no word yet from the optimising thread";
            log.WriteLine($"    {queue}; all threads stopped {stops} times, for {stopped:0.00} ms");
        }

        foreach (var name in names?.Between(step.Began, step.Ended) ?? [])
        {
            log.WriteLine($"    {name}");
        }
    }

    public void Dispose()
    {
        app.PartBegins = null;
        names?.Dispose();
        runtime?.Dispose();
    }

    private void Mark(StepPart part)
    {
        began[(int)part] = Stopwatch.GetTimestamp();
    }

    private (StepPart Part, double Milliseconds) Longest()
    {
        var longest = (Part: StepPart.End, Milliseconds: 0.0);
        long last = 0;
        var lastPart = StepPart.End;
        foreach (var part in Parts)
        {
            var at = began[(int)part];
            if (at == 0)
            {
                continue;
            }

            if (last != 0 && Stopwatch.GetElapsedTime(last, at).TotalMilliseconds is var taken && taken > longest.Milliseconds)
            {
                longest = (lastPart, taken);
            }

            (last, lastPart) = (at, part);
        }

        return longest;
    }

    private readonly record struct Slow(int Number, double Milliseconds, long Bytes, (StepPart Part, double Milliseconds) Longest,
        long Compiled, int Collections, DateTime Began, DateTime Ended);
}
