/*
 * Turns chord symbols into pitch classes with a span in beats. ReadBars splits the text with the
 * helpers of Melody and has Read look up each symbol; in "D | Bm7 E" the E holds for beats 6 to 8.
 * Moved shifts a chord in time and key for reuse elsewhere in a song.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A chord symbol such as "Am7" or "G/B", and the beats for which it holds.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals, double Beat, double End)
{
    /// <summary>
    /// Semitones above the root. A ninth is written as 2, folded into the octave, and stands last.
    /// A quality that is not listed here makes Read throw.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 2],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["9"] = [0, 4, 7, 10, 2],
        ["m9"] = [0, 3, 7, 10, 2],
        ["maj9"] = [0, 4, 7, 11, 2],
    };

    /// <summary>Reads bars that end at "|". The chords of one bar share it evenly.</summary>
    public static List<Chord> ReadBars(string text) =>
    [
        .. Melody.Bars(text).Select(Melody.Words).SelectMany((symbols, bar) => symbols.Select((symbol, place) =>
            Read(symbol, (bar + (double)place / symbols.Length) * Melody.BeatsPerBar, (double)Melody.BeatsPerBar / symbols.Length))),
    ];

    /// <summary>
    /// Works for keys below the root too, since a negative multiple of 12 also leaves remainder 0.
    /// </summary>
    public bool Contains(int key) => Intervals.Any(interval => (key - Root - interval) % Pitch.Octave == 0);

    public Chord Moved(double beats, int semitones) => new(Root + semitones, Bass + semitones, Intervals, Beat + beats, End + beats);

    private static Chord Read(string symbol, double beat, double beats)
    {
        var parts = symbol.Split('/');
        var root = Pitch.ReadClass(parts[0], out var quality);
        // Without a slash the last part is also the first, so the bass is the root.
        return new Chord(root, Pitch.ReadClass(parts[^1], out _), Qualities[quality], beat, beat + beats);
    }
}
