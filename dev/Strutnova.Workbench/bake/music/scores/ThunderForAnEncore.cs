/*
 * Declares one very fast rock song as a Score. The verse gets its drive from the bass and
 * muted-style chord strokes in sixteenths, and the chorus opens out into eighths and long chords
 * over a busier kick. The harmony stays in B minor until the closing bar, which turns to B major,
 * and the melody is written so that it fits either.
 */
namespace Strutnova.Workbench.Music;

/// <summary>The closing gallop, in B minor with twin guitars.</summary>
internal static class ThunderForAnEncore
{
    /// <summary>
    /// The gallop is "1-11" on every beat, an eighth and two sixteenths; at 166 beats a minute a
    /// step lasts about 0.09 s. Over "Em F#" the tune passes B5, G5, A#5 and C#6, and the A sharp,
    /// the third of F sharp major, leads up to B5 in the next bar. The ending's last chord is "B",
    /// not "Bm"; its B5 is the root of both, so the chord text alone makes the change to major.
    /// </summary>
    public static readonly Score Score = new("Thunder for an Encore", Genre.Rock, Bpm: 166)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Sampled.OverdrivenGuitar, Synths.Pluck with { Level = -5 }),
            Hook = new Blend(
                Sampled.DistortedGuitar,
                Sampled.OverdrivenGuitar with { Level = -3, Transpose = -12 },
                Synths.Silk with { Level = -3 }),
            Chords = Sampled.GuitarWall,
            Pad = new Blend(Sampled.Strings, Sampled.Choir with { Level = -3 }),
            Arp = Sampled.Piano with { Transpose = 12 },
            Bass = Sampled.PickBass,
            Drums = DrumKit.Stage,
        },
        VerseGroove = new()
        {
            Kick = "x... ..x. x... ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1-11 1-11 1-11 1-11",
            Chords = "x-mm m.mm x-mm m.mm",
        },
        ChorusGroove = new()
        {
            Kick = "x.x. ..x. x.x. ..x.",
            Snare = ".... x... .... x...",
            Hats = "o.x. o.x. o.x. o.x.",
            Shaker = ".... x... .... x...",
            Bass = "1-1- 1-1- 1-1- 8-5-",
            Chords = "x--- ---- x-x- --x-",
            Arp = "4-1- 3-1- 4-1- 3-2-",
        },
        Verse = new("Bm | Bm | G | A | Bm | D | Em | F#", """
            B4 - - D5 F#5 - E5 D5 | F#5 - - - B4 - . . | B4 - - D5 G5 - F#5 D5 | E5 - - - . . . . |
            B4 - - D5 F#5 - E5 D5 | A5 - - - F#5 - . . | G5 - - E5 B5 - G5 . | F#5 - - - - - . . |
            """),
        Build = new("G | A | Em | F#sus4 F#", "D5 - G5 - B5 - G5 . | E5 - A5 - C#6 - A5 . | G5 - B5 - E6 - B5 . | C#6 - - - - - . ."),
        Chorus = new("Bm | G | D | A | Bm | G | Em F# | Bm", """
            D6 - - C#6 B5 - F#5 - | G5 - B5 D6 - - . . | D6 - - C#6 A5 - F#5 - | E5 - - - - - . . |
            D6 - - C#6 B5 - F#5 - | G5 - B5 D6 - - E6 . | B5 - G5 . A#5 - C#6 . | B5 - - - - - . . |
            """),
        Bridge = new("G | D | Em | F#sus4 F#", "B5 - - A5 G5 - D5 - | F#5 - - - - - . . | G5 - - A5 B5 - E6 - | C#6 - - - - - . ."),
        Ending = new("G A | B", "B5 . B5 . C#6 . E6 . | B5 - - - - - - -"),
    };
}
