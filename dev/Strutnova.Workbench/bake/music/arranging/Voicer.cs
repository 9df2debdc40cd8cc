namespace Strutnova.Workbench.Music;

/// <summary>Lays each chord out in four close voices that move as little as they can from the chord before.</summary>
internal sealed class Voicer
{
    private const int Voices = 4;
    private const int LowestKey = 52;
    private const int CentreKey = 63;
    private const int LowestGuitarKey = 40;
    private const int RubPenalty = 12;

    private readonly Dictionary<Chord, int[]> voiced = [];
    private int[] previous = [55, 60, 64, 67];

    public static int[] PowerChord(Chord chord)
    {
        var root = Pitch.AtOrAbove(LowestGuitarKey, chord.Root);
        return [root, root + chord.Intervals[2], root + Pitch.Octave];
    }

    public int[] Voice(Chord chord)
    {
        if (!voiced.TryGetValue(chord, out var keys))
        {
            // The bass has the root, so a chord with more notes than voices does without it.
            var classes = chord.Intervals.TakeLast(Voices).Select(interval => Pitch.AtOrAbove(0, chord.Root + interval)).ToList();
            var ladder = Enumerable.Range(LowestKey, 3 * Pitch.Octave).Where(key => classes.Contains(key % Pitch.Octave)).ToArray();
            keys = Enumerable.Range(0, classes.Count).Select(start => ladder[start..(start + Voices)]).MinBy(Awkwardness)!;
            voiced[chord] = previous = keys;
        }

        return keys;
    }

    private double Awkwardness(int[] keys) =>
        keys.Zip(previous, (key, before) => Math.Abs(key - before)).Sum()
        + 2 * Math.Abs(keys.Average() - CentreKey)
        + (keys[^1] - keys[^2] == 1 || keys[1] - keys[0] == 1 ? RubPenalty : 0);
}
