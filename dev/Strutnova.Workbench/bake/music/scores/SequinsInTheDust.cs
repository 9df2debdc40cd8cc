/*
 * Creates one Score for a driving rock song from a small set of guitar sounds, a steady bass and
 * written-out sections. D major chords stand beside E major in verse and chorus, and C joins them
 * in the bridge and the ending. The melody switches between G sharp and G natural to match, so its
 * accidentals follow the chord of the moment.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Open-road rock in E, with the flat seventh of a desert highway.</summary>
internal static class SequinsInTheDust
{
    /// <summary>
    /// G#5 belongs to the E and C#m bars; over the bridge's C the tune has G5, so copying a phrase
    /// between sections can bring in the wrong third. The ending climbs G5, A5, B5 over "C D | E"
    /// and so stops on the fifth of E, not its root. The chorus shaker repeats the snare's steps, 4
    /// and 12, to thicken the backbeat. The with expressions copy a sound, so the guitar in Verse
    /// is unaffected by the Level given in Hook.
    /// </summary>
    public static readonly Score Score = new("Sequins in the Dust", Genre.Rock, Bpm: 138)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = Sampled.CleanGuitar with { Transpose = -12 },
            Hook = new Blend(
                Sampled.DistortedGuitar,
                Sampled.CleanGuitar with { Level = -4, Transpose = -12 },
                Synths.Pluck with { Level = -3 }),
            Chords = Sampled.GuitarWall,
            Pad = Sampled.RockOrgan,
            Arp = Sampled.SteelGuitar,
            Bass = Sampled.PickBass,
            Drums = DrumKit.Stage,
        },
        VerseGroove = new()
        {
            Kick = "x... .... x.x. ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1-1- 1-1- 1-1- 1-1-",
            Chords = "x-m. m.x- m.m. x-m.",
        },
        ChorusGroove = new()
        {
            Kick = "x... ..x. x.x. ..x.",
            Snare = ".... x... .... x...",
            Hats = "o.x. o.x. o.x. o.x.",
            Shaker = ".... x... .... x...",
            Bass = "1-1- 1-1- 1-1- 5-8-",
            Chords = "x--- --x- --x- x-x-",
            Arp = "1-2- 3-4- 3-2- 4-3-",
        },
        Verse = new("E | E | D | A | E | E | D A | B", """
            B4 . E5 . E5 F#5 G#5 . | B5 - G#5 E5 - - . . | A5 - F#5 D5 - . F#5 . | E5 - - - . . . . |
            B4 . E5 . E5 F#5 G#5 . | B5 - C#6 B5 - - . . | A5 - F#5 . E5 - C#5 . | B4 - - - - - . . |
            """),
        Build = new("C#m | A | F#m | Bsus4 B", """
            G#5 - - E5 - - C#5 - | A5 - - E5 - - C#5 - | F#5 - G#5 - A5 - C#6 - | B5 - - - - - . . |
            """),
        Chorus = new("A | E | D | A | A | E | D B | E", """
            C#6 - C#6 B5 - A5 - . | B5 - - G#5 - E5 - . | F#5 - A5 - F#5 E5 D5 . | E5 - - - - - . . |
            C#6 - C#6 B5 - A5 - . | B5 - - G#5 - B5 - . | D6 - A5 - B5 - F#5 . | E5 - - - - - . . |
            """),
        Bridge = new("C | D | C | Bsus4 B", "G5 - - E5 G5 - C6 - | A5 - - - - - . . | G5 - - E5 G5 - E5 - | F#5 - - - - - . ."),
        Ending = new("C D | E", "G5 . G5 . A5 . A5 . | B5 - - - - - - -"),
    };
}
