/*
 * Holds one song as data: a band, two grooves, and chords and tune for each passage. Nothing is
 * parsed here, so a misspelt chord or a bar without eight quavers shows up only when Melody, Chord
 * or Rhythm reads the text. Chords and tune of a passage are separate strings and must cover the
 * same number of bars, eight in the verse and chorus, four in the build and bridge, two in the
 * ending.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Trance in F sharp minor, over a rolling bass.</summary>
internal static class AuroraTurnstile
{
    /// <summary>
    /// The bass rests on each step where the kick strikes, which leaves the beat to the drum.
    /// Without cues or swing the tempo is even, and a bar lasts 240 / 136, about 1.76 seconds. Lift
    /// is left at 0, so the finale keeps the key.
    /// </summary>
    public static readonly Score Score = new("Aurora Turnstile", Genre.EDM, Bpm: 136)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Sampled.Piano, Synths.Glass with { Level = -3 }),
            Hook = new Blend(Synths.Anthem, Synths.Glass with { Level = -5 }),
            Chords = Synths.Pluck,
            Pad = new Blend(Synths.Haze, Sampled.Choir with { Level = -3 }),
            Arp = Synths.Pluck with { Transpose = 12 },
            Bass = Synths.ClubBass,
            Drums = DrumKit.Club,
            Pump = 0.6f,
        },
        VerseGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "ggx. ggx. ggx. ggxg",
            Bass = "..1- ..1- ..1- ..1-",
            Chords = "x-.x -.x- .x-. x-x-",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "ggo. ggo. ggo. ggog",
            Shaker = "xgxg xgxg xgxg xgxg",
            Bass = ".111 .111 .111 .118",
            Chords = "x-.x -.x- .x-. x-x-",
            Arp = "1341 3413 4134 5431",
        },
        Verse = new("F#m | Dmaj7 | A | E | F#m | Dmaj7 | Bm7 | C#m7", """
            C#5 - - F#5 - - A5 - | F#5 - - C#5 - - . . | C#5 - - E5 - - A5 - | G#5 - - - . . . . |
            C#5 - - F#5 - - A5 - | C#6 - - A5 - - . . | B5 - - F#5 - - D5 - | E5 - - - - - . . |
            """),
        Build = new("D | E | F#m | C#sus4 C#", """
            F#5 . F#5 F#5 . F#5 A5 . | G#5 . G#5 G#5 . G#5 B5 . | A5 . A5 A5 . A5 C#6 . | G#5 - - - - - . . |
            """),
        Chorus = new("D | Bm7 | F#m | E | D | Bm7 | D E | F#m", """
            A5 . F#5 A5 . F#5 D6 - | B5 . F#5 B5 . F#5 A5 - | C#6 . F#5 C#6 . B5 A5 . | G#5 - - - E5 - . . |
            A5 . F#5 A5 . F#5 D6 - | B5 . F#5 B5 . C#6 D6 - | A5 - F#5 . B5 - G#5 . | F#5 - - - - - . . |
            """),
        Bridge = new("Bm7 | Dmaj7 | A | E", "D5 - F#5 - A5 - B5 - | A5 - - - - - . . | C#5 - E5 - A5 - C#6 - | B5 - - - - - . ."),
        Ending = new("D E | F#m", "A5 . F#5 A5 B5 . G#5 . | F#5 - - - - - - -"),
    };
}
