/*
 * Puts a relaxed pop song into one Score, with light sounds, two grooves and six sections. The
 * verse tune runs ahead of its harmony, starting a note at the end of one bar and holding it into
 * the next chord. Bars are therefore not self-contained: cutting, moving or repeating a single
 * verse bar can leave a hold with no note before it, or a different one.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A sunny stroll in C major, for marimba and piano.</summary>
internal static class SherbetBoulevard
{
    /// <summary>
    /// A dash at the start of a bar continues the last note of the bar before. In "G5 - E5 D5 | - -
    /// . ." the D5 starts on the last eighth over C and lasts three eighths, becoming the fifth of
    /// G/B. The A4 before Fadd9 works the same way. In the chorus bar "Fadd9 G" the G5 starts on
    /// the fourth eighth as the ninth of F and is held into the G chord as its root.
    /// </summary>
    public static readonly Score Score = new("Sherbet Boulevard", Genre.Pop, Bpm: 108)
    {
        Form = Score.OneChorus,
        Lift = 2,
        Band = new()
        {
            Verse = new Blend(Sampled.Marimba, Synths.Whistle with { Level = -6 }),
            Hook = new Blend(Synths.Silk, Sampled.Glockenspiel with { Level = -6 }, Sampled.Piano with { Level = -4 }),
            Chords = Sampled.Piano,
            Pad = Sampled.Strings,
            Arp = Sampled.SteelGuitar,
            Bass = Sampled.FingerBass,
            Drums = DrumKit.Pop,
            Pump = 0.2f,
        },
        VerseGroove = new()
        {
            Kick = "x... ..x. x... ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1--- ..1- 1--. 5-8.",
            Chords = "x--. ..x- -... x-..",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "x.o. x.o. x.o. x.og",
            Shaker = "..g. x.gg ..g. x.g.",
            Bass = "1--1 ..1- 1-.1 5-8.",
            Chords = "x--x --x- x--x --x-",
            Arp = "1-3- 4-3- 5-3- 4-3-",
        },
        Verse = new("C | G/B | Am7 | Fadd9 | C | G/B | Am7 | Fadd9", """
            E5 . E5 . G5 - E5 D5 | - - . . D5 . B4 . | C5 . C5 . E5 - C5 A4 | - - . . G4 . A4 . |
            E5 . E5 . G5 - E5 D5 | - - . . D5 . G5 . | E5 - D5 . C5 - A4 . | C5 - - - - - . . |
            """),
        Build = new("Dm7 | Em7 | F | Gsus4 G", "F5 - E5 - D5 - A4 - | G5 - E5 - D5 - B4 - | A5 - G5 - F5 - C5 - | D5 - - - - - . ."),
        Chorus = new("F | G | Em7 | Am7 | Dm7 | G | Fadd9 G | C", """
            A5 - G5 A5 - C6 - . | G5 - E5 D5 - - . . | G5 - E5 G5 - B5 - . | A5 - E5 C5 - - . . |
            F5 - E5 F5 - A5 - . | G5 - D5 G5 - B5 - . | C6 - A5 G5 - E5 D5 . | C5 - - - - - . . |
            """),
        Bridge = new("Am7 | Fadd9 | Dm7 | Gsus4 G", "E5 - - C5 E5 - A5 - | G5 - - - - - . . | F5 - - D5 F5 - A5 - | G5 - - - - - . ."),
        Ending = new("F G | C", "A5 . G5 A5 B5 . D6 . | C6 - - - - - - -"),
    };
}
