namespace Strutnova.Workbench.Music;

/// <summary>
/// Reads a tune. Bars end at "|" and hold eight quavers each: a note ("F#5"), "-" to hold the last one, or "." to rest.
/// Commas split a quaver evenly, so "E5 -,G5 - A5" is two dotted quavers and a plain one.
/// </summary>
internal static class Melody
{
    public const int BeatsPerBar = 4;

    private const int SlotsPerBar = 8;
    private const double SlotBeats = (double)BeatsPerBar / SlotsPerBar;

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Read(string text)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var bar in Bars(text))
        {
            var slots = Words(bar);
            if (slots.Length != SlotsPerBar)
            {
                throw new FormatException($"The bar '{bar}' does not have {SlotsPerBar} quavers.");
            }

            foreach (var parts in slots.Select(slot => slot.Split(',')))
            {
                var beats = SlotBeats / parts.Length;
                foreach (var part in parts)
                {
                    if (part == "-")
                    {
                        notes[^1] = notes[^1] with { Beats = notes[^1].Beats + beats };
                    }
                    else if (part != ".")
                    {
                        notes.Add(new Note(beat, beats, Pitch.Key(part)));
                    }

                    beat += beats;
                }
            }
        }

        return notes;
    }
}
