namespace Strutnova.Engine;

/// <summary>The launch's random numbers, repeatable from its seed. For the main thread.</summary>
public static class Rng
{
    private static readonly PerLaunch<Random> source = new(() => App.Current.Options.RandomSeed is { } seed ? new(seed) : new());

    public static Random Source => source.Value;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Never the upper limit, except that an empty range answers <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
