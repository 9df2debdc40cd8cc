/*
 * Produces one Score for a bright song with soft verse sounds and a busier chorus. The verse
 * groove has its own sparse arpeggio, which the chorus replaces with one that moves twice as
 * often. Slash chords steer the bass, since the name after the slash is the lowest note, and that
 * gives the chorus its stepwise descent at the start.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A bright winter tune in G major, for celesta, strings and plucked violins.</summary>
internal static class SnowglobePostcard
{
    /// <summary>
    /// "G | D/F# | Em7" walks the bass down G, F sharp, E; writing plain D would turn the step into
    /// a leap. In the sixth chorus bar the chord "Cm6" meets the note "C6": the first is a C minor
    /// sixth chord, the second a pitch, and the tune there keeps to C, A and G, all in that chord.
    /// The chorus kick is two bars long, its second bar adding a hit on step 10. The bridge holds
    /// B5, shared by E7sus4 and E7.
    /// </summary>
    public static readonly Score Score = new("Snowglobe Postcard", Genre.Pop, Bpm: 116)
    {
        Form = Score.TwoChoruses,
        Lift = 2,
        Band = new()
        {
            Verse = new Blend(Sampled.Piano, Sampled.Celesta with { Level = -2 }),
            Hook = new Blend(Sampled.Piano, Synths.Hollow with { Level = -1 }, Sampled.Glockenspiel with { Level = -5 }),
            Chords = new Blend(Sampled.SteelGuitar, Sampled.Piano with { Level = -2 }),
            Pad = Sampled.Strings,
            Arp = Sampled.Pizzicato,
            Bass = Sampled.FingerBass,
            Drums = DrumKit.Pop,
            Pump = 0.2f,
        },
        VerseGroove = new()
        {
            Kick = "x... .... x.x. ....",
            Snare = ".... x... .... x...",
            Hats = "g.x. g.x. g.x. g.x.",
            Bass = "1--- --.. 1-5- --..",
            Chords = "x--- x-.x -.x- x-..",
            Arp = "1... 3... 4... 3...",
        },
        ChorusGroove = new()
        {
            Kick = "x... ..x. x... ....  x... ..x. x.x. ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Shaker = "x.gg x.gg x.gg x.gg",
            Bass = "1--- ..1- 1--- 5-3-",
            Chords = "x-x- x-.x -.x- x-x-",
            Arp = "1-2- 3-4- 5-4- 3-2-",
        },
        Verse = new("G | Bm7 | Cadd9 | D | Em7 | Bm7 | Am7 | Dsus4 D", """
            D5 - B4 D5 G5 - . . | F#5 - D5 B4 - - . . | E5 - C5 E5 G5 - E5 . | D5 - - - . . . . |
            E5 - B4 E5 G5 - . . | A5 - F#5 D5 - - . . | C5 - E5 - G5 - E5 . | A5 - - - - - . . |
            """),
        Build = new("Cadd9 | D | B7 | Em7 D", "G5 . G5 . E5 - G5 . | A5 . A5 . F#5 - A5 . | B5 . B5 . A5 - F#5 . | A5 - - - - - . ."),
        Chorus = new("G | D/F# | Em7 | Cadd9 | G/B | Cm6 | G D | G", """
            B5 - - D5 G5 A5 B5 . | A5 - - D5 - - . . | G5 - - B4 E5 F#5 G5 . | E5 - - - - - . . |
            B5 - - D5 G5 A5 B5 . | C6 - - A5 - - G5 . | B5 - G5 - A5 - F#5 . | G5 - - - - - . . |
            """),
        Bridge = new("Em7 | Cadd9 | Am7 | E7sus4 E7", """
            B4 - E5 - G5 - B5 - | G5 - - - - - . . | A4 - C5 - E5 - A5 - | B5 - - - - - . . |
            """),
        Ending = new("Cadd9 D | G", "E5 . G5 . A5 . F#5 . | G5 - - - - - - -"),
    };
}
