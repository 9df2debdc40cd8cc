/*
 * Defines a song as a single Score built from sounds, grooves and sections. The harmony circles
 * its home chord without landing on it: Bb6 appears only in the last bar of the chorus and the
 * last bar of the ending, while verse, build and bridge all finish on a dominant seventh that
 * pushes onward. Putting the home chord in earlier would weaken both arrivals.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Disco in B flat major, for slap bass, brass and a chicken-scratch guitar.</summary>
internal static class MirrorballMango
{
    /// <summary>
    /// The two strings of a section read similar names differently. "Bb6" among the chords is a B
    /// flat sixth chord, while "Bb5" or "C6" in the melody is a note with its octave. At 120 beats
    /// a minute a bar lasts exactly two seconds and a groove step 0.125 s. The chorus bass swaps
    /// between 1 and 8 for three beats, and the chord patterns use m as a second kind of stroke
    /// beside x, so the two letters are not interchangeable.
    /// </summary>
    public static readonly Score Score = new("Mirrorball Mango", Genre.Pop, Bpm: 120)
    {
        Form = Score.TwoChoruses,
        Lift = 2,
        Band = new()
        {
            Verse = new Blend(Sampled.ElectricPiano, Synths.Hollow with { Level = -2 }),
            Hook = new Blend(Sampled.Trumpet, Sampled.Brass with { Level = -1, Transpose = -12 }, Synths.Silk with { Level = -3 }),
            Chords = new Blend(Sampled.CleanGuitar, Sampled.ElectricPiano with { Level = -2 }),
            Pad = Sampled.Strings with { Transpose = 12 },
            Arp = Sampled.Clavinet,
            Bass = Sampled.SlapBass,
            Drums = DrumKit.Pop,
            Pump = 0.25f,
        },
        VerseGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "g.xg g.xg g.xg g.o.",
            Bass = "1-.8 ..1. .1.5 7-8.",
            Chords = "..x- .m.x -.m. x-.m",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "g.o. g.o. g.o. g.o.",
            Shaker = "xgxg xgxg xgxg xgxg",
            Bass = "1-8. 1-8. 1-88 5->-",
            Chords = "x-.m x-.x -.mm x-.m",
            Arp = "1.13 .4.3 1.13 .432",
        },
        Verse = new("Cm7 | F9 | Dm7 | Gm7 | Cm7 | F9 | Ebmaj7 | F7sus4 F7", """
            . G5 . Eb5 G5 -,Bb5 - . | A5 - G5 F5 - . C5 . | . F5 . D5 F5 -,A5 - . | G5 - - - . . . . |
            . G5 . Eb5 G5 -,Bb5 - . | C6 - A5 F5 - . G5 . | Bb5 - G5 . Eb5 - D5 . | C5 - - - - - . . |
            """),
        Build = new("Ebmaj7 | Dm7 | Cm7 | F7sus4 F7", """
            G5 . G5 Bb5 - . G5 . | F5 . F5 A5 - . F5 . | Eb5 - G5 - Bb5 - D6 . | C6 - - - - - . . |
            """),
        Chorus = new("Ebmaj7 | F9 | Dm7 | Gm7 | Cm7 | F9 | Ebmaj7 F7 | Bb6", """
            Bb5 . Bb5 .,G5 - Bb5 C6 . | A5 - F5 - . C5 F5 G5 | A5 . A5 .,F5 - A5 C6 . | Bb5 - G5 - - - . . |
            G5 . G5 .,Eb5 - G5 Bb5 . | C6 - A5 - . F5 A5 C6 | D6 - Bb5 . C6 -,A5 - . | Bb5 - - - - - . . |
            """),
        Bridge = new("Gm7 | C9 | Ebmaj7 | G7sus4 G7", """
            D5 - F5 - G5 - Bb5 - | G5 - - - - - . . | Eb5 - G5 - Bb5 - C6 - | D6 - - - - - . . |
            """),
        Ending = new("Ebmaj7 F7 | Bb6", "Bb5 . Bb5 .,G5 A5 . C6 . | Bb5 - - - - - - -"),
    };
}
