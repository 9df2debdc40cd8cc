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
    ];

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

        // Playing the whole catalogue as a person takes minutes, so it is measured only when asked for. It draws nothing.
        var asked = names.Length > 0 ? names : [.. known.Where(name => name != "human")];
        using var studio = asked.Any(name => name != "human") ? new Studio() : null;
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
