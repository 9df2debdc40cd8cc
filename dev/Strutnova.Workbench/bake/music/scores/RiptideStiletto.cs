/*
 * Specifies a fast guitar piece as one Score, with its sounds, two grooves and six sections. The
 * same snare figure runs through verse and chorus and holds them together, while cymbals, bass and
 * chords change around it. B7 prepares most returns to E minor, and its D sharp shows up in the
 * tune where that chord sounds.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Surf rock in E minor, with a twanging guitar and a double snare.</summary>
internal static class RiptideStiletto
{
    /// <summary>
    /// The double snare is "x.x.", on steps 4 and 6, answered by one hit on step 12. Repeating a
    /// name strikes again while a dash holds: "A5 A5 A5 ." is three notes, but "G5 - - C6 - - G5 ."
    /// is three, three and two eighths. The chord guitars are panned to -0.8 and 0.8, so they
    /// balance only while the two values mirror each other. In the ending "Em6" is a chord, not a
    /// note.
    /// </summary>
    public static readonly Score Score = new("Riptide Stiletto", Genre.Rock, Bpm: 158)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = Sampled.CleanGuitar with { Transpose = -12 },
            Hook = new Blend(
                Sampled.DistortedGuitar,
                Sampled.CleanGuitar with { Level = -1, Transpose = -12 },
                Synths.Pluck with { Level = -5 }),
            Chords = new Blend(Sampled.OverdrivenGuitar with { Pan = -0.8f }, Sampled.SteelGuitar with { Pan = 0.8f }),
            Pad = Sampled.RockOrgan,
            Arp = Sampled.Organ,
            Bass = Sampled.PickBass,
            Drums = DrumKit.Stage,
        },
        VerseGroove = new()
        {
            Kick = "x... .... x... ....",
            Snare = ".... x.x. .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1-1- 5-5- 8-8- 5-3-",
            Chords = "x-.. x-x. ..m. x-m.",
        },
        ChorusGroove = new()
        {
            Kick = "x... ...x x.x. ....",
            Snare = ".... x.x. .... x...",
            Hats = "o.x. o.x. o.x. o.x.",
            Shaker = "g.g. x.g. g.g. x.g.",
            Bass = "1-1- 3-3- 5-5- 8-5-",
            Chords = "x--- x-x- --x- x-x-",
            Arp = "1-3- 4-3- 1-3- 4-3-",
        },
        Verse = new("Em | Em | C | B7 | Em | G | Am B7 | Em", """
            E5 - - B4 E5 F#5 G5 . | B5 - G5 - E5 - . . | E5 - - C5 E5 G5 E5 . | D#5 - - - B4 - . . |
            E5 - - B4 E5 F#5 G5 . | D6 - B5 - G5 - . . | A5 - E5 . F#5 - D#5 . | E5 - - - - - . . |
            """),
        Build = new("Am | Em | F#7 | B7", "A5 A5 A5 . E5 - A5 . | G5 G5 G5 . E5 - G5 . | F#5 - A#5 - C#6 - A#5 . | B5 - - - - - . ."),
        Chorus = new("C | D | G | Em | C | Am | B7 | Em", """
            G5 - - C6 - - G5 . | A5 - F#5 D5 - - . . | G5 - - B5 - - D6 . | B5 - - - - - . . |
            G5 - - C6 - - G5 . | A5 - C6 E5 - - . . | F#5 - A5 - B5 A5 F#5 . | E5 - - - - - . . |
            """),
        Bridge = new("Am | Em | C | B7", "C5 - E5 - A5 - C6 - | B5 - - - - - . . | C6 - G5 - E5 - G5 - | F#5 - - - - - . ."),
        Ending = new("C B7 | Em6", "G5 . G5 . F#5 . D#5 . | E5 - - - - - - -"),
    };
}
