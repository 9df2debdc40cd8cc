namespace Strutnova.Workbench;

/// <summary>
/// Counts the pieces of a long bake as they are done, in any order and on several workers at once, and tells from what the done
/// ones took how long the rest will.
/// </summary>
/// <param name="totalWork">The whole bake in any unit that the time follows, such as seconds of music.</param>
internal sealed class BakeProgress(int count, double totalWork, int workers)
{
    private readonly Lock gate = new();
    private int done;
    private double workDone;
    private TimeSpan timeTaken;

    /// <summary>The line that reports one more piece done, which took that long on its worker.</summary>
    public string Done(string piece, double work, TimeSpan took)
    {
        lock (gate)
        {
            done++;
            workDone += work;
            timeTaken += took;
            if (done == count)
            {
                return $"{done} of {count} {piece}";
            }

            // The pieces still to do share the workers, and fewer of them than there are workers leave some idle.
            var left = timeTaken * ((totalWork - workDone) / workDone) / Math.Min(workers, count - done);
            return $"{done} of {count} {piece}, about {Duration(left)} left";
        }
    }

    private static string Duration(TimeSpan time) =>
        time.TotalSeconds < 60 ? $"{Math.Ceiling(time.TotalSeconds)} s" : $"{(int)time.TotalMinutes} min {time.Seconds} s";
}
