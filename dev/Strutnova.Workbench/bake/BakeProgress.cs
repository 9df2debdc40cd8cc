using System.Diagnostics;

namespace Strutnova.Workbench;

/// <summary>
/// Counts the pieces of a long bake as they are done, in any order and on any thread, and tells from the work done so far how
/// long the rest will take.
/// </summary>
/// <param name="totalWork">The whole bake in any unit that the time follows, such as seconds of music.</param>
internal sealed class BakeProgress(int count, double totalWork, Func<TimeSpan>? clock = null)
{
    private readonly Lock gate = new();
    private readonly Func<TimeSpan> elapsed = clock ?? StartClock();
    private int done;
    private double workDone;

    /// <summary>The line that reports one more piece done.</summary>
    public string Done(string piece, double work)
    {
        lock (gate)
        {
            done++;
            workDone += work;
            var left = workDone > 0 ? elapsed() * ((totalWork - workDone) / workDone) : TimeSpan.Zero;
            return done == count ? $"{done} of {count} {piece}" : $"{done} of {count} {piece}, about {Duration(left)} left";
        }
    }

    private static Func<TimeSpan> StartClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed;
    }

    private static string Duration(TimeSpan time) =>
        time.TotalSeconds < 60 ? $"{Math.Ceiling(time.TotalSeconds)} s" : $"{(int)time.TotalMinutes} min {time.Seconds} s";
}
