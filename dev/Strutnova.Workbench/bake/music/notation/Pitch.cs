namespace Strutnova.Workbench.Music;

/// <summary>Note names and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a letter and its sharp or flat, as semitones above C, and hands back the text after them.</summary>
    public static int ReadClass(string text, out string rest)
    {
        var letter = Letters.IndexOf(text[0]);
        if (letter < 0)
        {
            throw new FormatException($"'{text}' does not begin with a note name.");
        }

        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return letter + accidental;
    }

    /// <summary>"C4" is middle C, key 60.</summary>
    public static int Key(string name) => ReadClass(name, out var octave) + Octave * (int.Parse(octave) + 1);

    public static double Hertz(double key) => 440 * Math.Pow(2, (key - 69) / Octave);

    /// <summary>The first key from <paramref name="lowest"/> upwards that has the pitch class.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
}
