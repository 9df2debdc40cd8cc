using System.Globalization;
using Strutnova.Desktop;

namespace Strutnova.Workbench;

/// <summary>Prints a "name value" line for each figure. It judges nothing, since the figures depend on the machine.</summary>
internal static class BenchCommand
{
    // The launch is timed from the start of this process, so it has to come first.
    private static readonly (string Name, Func<Studio, IEnumerable<Reading>> Measure)[] Groups =
    [
        ("launch", LaunchBench.Measure),
        ("steps", _ => SongBench.MeasureSteps()),
        ("frames", SongBench.MeasureFrames),
        ("window", WindowBench.Measure),
        ("memory", MemoryBench.Measure),
        ("human", HumanBench.Measure),
        ("sync", _ => SyncBench.Measure()),
    ];

    // Playing the whole catalogue as a person, or whole songs in the window into a sound server, takes minutes, so these are
    // measured only when asked for. They draw nothing.
    private static readonly string[] OnlyWhenNamed = ["human", "sync"];

    public static int Run(string[] names)
    {
        var known = Groups.Select(group => group.Name).ToList();
        if (names.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no group {unknown}. The groups are: {string.Join(", ", known)}");
            return 2;
        }

#if DEBUG
        Console.Error.WriteLine("This build is not optimised: run with -c Release for figures that mean something.");
#endif
        Precompiler.Start();

        var asked = names.Length > 0 ? names : [.. known.Except(OnlyWhenNamed)];
        using var studio = asked.Any(name => !OnlyWhenNamed.Contains(name)) ? new Studio() : null;
        foreach (var (_, measure) in Groups.Where(group => asked.Contains(group.Name)))
        {
            foreach (var (name, value) in measure(studio!))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
            }
        }

        return 0;
    }
}
