using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>
/// The launch's random numbers, repeatable from its seed, and those of the run under way. For the main thread.
/// </summary>
public static class Rng
{
    private static readonly PerLaunch<int> launchSeed = new(() => App.Current.Options.RandomSeed ?? Random.Shared.Next());
    private static readonly PerLaunch<RandomStream> source = new(() => new RandomStream(launchSeed.Value));
    private static readonly PerLaunch<RandomStream?> run = new();
    private static readonly PerLaunch<Dictionary<string, int>> runsOf = new(() => new(StringComparer.Ordinal));

    /// <summary>The launch's stream, which menus, looks and everything between runs draw from.</summary>
    public static RandomStream Launch => source.Value;

    /// <summary>
    /// The stream of the run under way, which draws nothing but what the run itself asks for: drawn from the launch's stream, what a
    /// run laid out or chose depended on how long the menus, the loading and the waits before it had drawn. The launch's stream
    /// until the first run begins.
    /// </summary>
    public static RandomStream Run => run.Value ?? Launch;

    public static Random Source => Launch.Source;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Launch.Value;

    public static float Range(float min, float max) => Launch.Range(min, max);

    /// <summary>Never the upper limit, except that an empty range answers <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => Launch.Range(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => Launch.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Launch.Shuffle(items);

    /// <summary>
    /// Gives the run that is being built a stream of its own: a function of the launch's seed, of the level and of how often the
    /// launch built it before, so that the same seed and the same play make the same run, a replay is another run, and a run that
    /// the launch builds of another level on its own, as the hub's, changes nothing.
    /// </summary>
    /// <param name="level">What tells the level from the others; the same text on every machine and in every process.</param>
    public static void BeginRun(string level)
    {
        var builds = CollectionsMarshal.GetValueRefOrAddDefault(runsOf.Value, level, out _)++;
        run.Value = new RandomStream(unchecked((launchSeed.Value * 486_187_739) + (StableHash(level) * 16_777_619) + builds));
    }

    /// <summary>The hash of strings that .NET gives is drawn afresh in every process, and so no seed.</summary>
    private static int StableHash(string text)
    {
        var hash = 2_166_136_261;
        foreach (var unit in text)
        {
            hash = unchecked((hash ^ unit) * 16_777_619);
        }

        return unchecked((int)hash);
    }
}

/// <summary>One sequence of random numbers with the helpers that the game draws with.</summary>
public sealed class RandomStream(int seed)
{
    public Random Source { get; } = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => Source.NextSingle();

    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Never the upper limit, except that an empty range answers <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
