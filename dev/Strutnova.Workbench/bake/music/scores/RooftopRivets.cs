/*
 * Writes out one rock song as a Score value. Verse, build and chorus stay close to D major, while
 * the bridge and the ending borrow B flat and C from the minor side, and the melody follows with F
 * natural in place of F sharp. Chords and tune are separate strings, so a change of harmony has to
 * be made in both.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A stomping anthem in D major, for organ and guitars.</summary>
internal static class RooftopRivets
{
    /// <summary>
    /// Chorus bars 2 and 6 show how the tune tracks the chord: "C#6 - A5 E5" sits over A, and when
    /// the harmony becomes F#m the last note becomes F#5. The sus bars avoid a clash by holding a
    /// note found in both chords, such as A5 over "Asus4 A". Pump is not set here, so it keeps the
    /// type's default. In the chorus chord pattern the stroke on step 10 rings on into step 13.
    /// </summary>
    public static readonly Score Score = new("Rooftop Rivets", Genre.Rock, Bpm: 124)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Sampled.Piano, Sampled.CleanGuitar with { Level = -1, Transpose = -12 }),
            Hook = new Blend(Sampled.DistortedGuitar, Sampled.RockOrgan with { Level = -3 }, Synths.Pluck with { Level = -5 }),
            Chords = Sampled.GuitarWall,
            Pad = Sampled.Organ,
            Arp = Sampled.CleanGuitar,
            Bass = Sampled.PickBass,
            Drums = DrumKit.Stage,
        },
        VerseGroove = new()
        {
            Kick = "x... ...x x... ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1--- ..1. 1-1- ..5-",
            Chords = "x-.. ..x. x-.. m.m.",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "x.o. x.o. x.o. x.o.",
            Shaker = "g.g. x.g. g.g. x.g.",
            Bass = "1-1- 8-1- 1-1- 8-5-",
            Chords = "x--- x-m. x-x- --x-",
            Arp = "4-3- 2-4- 3-2- 4-3-",
        },
        Verse = new("D | C | G | D | D | C | G | A", """
            D5 . D5 F#5 - A5 - . | G5 - E5 C5 - - . . | B4 . B4 D5 - G5 - . | F#5 - - - . . . . |
            D5 . D5 F#5 - A5 - . | C6 - G5 E5 - - . . | G5 - D5 . B4 - D5 . | E5 - - - - - . . |
            """),
        Build = new("Bm | G | Em | Asus4 A", "F#5 . F#5 . F#5 - D5 . | G5 . G5 . G5 - D5 . | G5 - A5 - B5 - G5 . | A5 - - - - - . ."),
        Chorus = new("D | A | Bm | G | D | F#m | G A | D", """
            A5 - - F#5 A5 - D6 - | C#6 - A5 E5 - - . . | F#5 - - D5 F#5 - B5 - | G5 - - - - - . . |
            A5 - - F#5 A5 - D6 - | C#6 - A5 F#5 - - . . | B5 - G5 - E5 - A5 . | D5 - - - - - . . |
            """),
        Bridge = new("Bb | C | Bb | Asus4 A", "F5 - - D5 F5 - Bb5 - | G5 - - - - - . . | F5 - - G5 F5 - D5 - | E5 - - - - - . ."),
        Ending = new("Bb C | D", "F5 . F5 . G5 . C6 . | D6 - - - - - - -"),
    };
}
