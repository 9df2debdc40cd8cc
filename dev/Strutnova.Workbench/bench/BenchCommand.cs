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
        ("levels", _ => LevelsBench.Measure()),
    ];

    // Playing the whole catalogue as a person, or whole songs in the window, takes minutes, so these are
    // measured only when asked for. They draw nothing.
    private static readonly string[] OnlyWhenNamed = ["human", "sync", "levels"];

    public static int Run(string[] args)
    {
        // "--against FILE": an earlier run's output, whose figures are printed beside the new ones.
        var earlier = new Dictionary<string, string>();
        var names = args;
        if (args is ["--against", var file, .. var rest])
        {
            if (!File.Exists(file))
            {
                Console.Error.WriteLine($"There is no earlier run at {file}.");
                return 2;
            }

            earlier = ReadFigures(File.ReadLines(file));
            names = rest;
        }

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
                var line = string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}");
                Console.WriteLine(earlier.TryGetValue(name, out var was) ? $"{line} (was {was})" : line);
            }
        }

        return 0;
    }

    /// <summary>The "name value" lines of a run; anything else in the file, such as what went to the error stream, is passed over.</summary>
    internal static Dictionary<string, string> ReadFigures(IEnumerable<string> lines)
    {
        var figures = new Dictionary<string, string>();
        foreach (var line in lines)
        {
            if (line.Split(' ') is [var name, var value, ..] && name.Length > 0 && char.IsAsciiLetterLower(name[0])
                && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            {
                figures[name] = value;
            }
        }

        return figures;
    }
}
