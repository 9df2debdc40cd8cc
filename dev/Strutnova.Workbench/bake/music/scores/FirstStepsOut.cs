/*
 * Describes one score as data, with tempo, form, sounds, grooves and written-out sections. Four
 * verse bars, four chorus bars and one ending bar run in Form order, and Cues ties beats of that
 * run to seconds. Tempo, section lengths and cues therefore have to change together.
 */
namespace Strutnova.Workbench.Music;

/// <summary>The guided first run's music, in D major. The tune's accents are the moments at which the heels and the wall arrive.</summary>
internal static class FirstStepsOut
{
    /// <summary>
    /// A cue pairs a beat, counted from zero, with a time: at 114 beats a minute beat 7 falls at 7
    /// * 60 / 114 = 3.68 s, listed as 3.69. Melody bars hold eight tokens, two to a beat, so beat 7
    /// is the seventh token of bar two, the A5. Beat 32 is the ending's D6. Every cued beat starts
    /// a note, so keep one there.
    /// </summary>
    public static readonly Score Score = new("First Steps Out", Genre.Pop, Bpm: 114)
    {
        Form = [SectionKind.Verse, SectionKind.Chorus, SectionKind.Ending],
        Cues = [(7, 3.69), (15, 7.96), (17, 9.0), (19, 10.03), (21, 11.07), (29, 15.23), (32, 16.84)],
        Band = new()
        {
            Verse = new Blend(Sampled.Marimba, Synths.Glass with { Level = -1 }),
            Hook = new Blend(Synths.Silk, Sampled.Glockenspiel with { Level = -3 }),
            Chords = Sampled.Piano,
            Pad = Sampled.Strings,
            Arp = Sampled.SteelGuitar,
            Bass = Sampled.FingerBass,
            Drums = DrumKit.Pop,
            Pump = 0.2f,
        },
        VerseGroove = new()
        {
            Kick = "x... .... x... ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1--- ..1- 1--- 5-..",
            Chords = "x--x --x- .... x-..",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "x.o. x.o. x.o. x.o.",
            Shaker = "..g. x... ..g. x...",
            Bass = "1--1 ..1- 1-.1 5-8.",
            Chords = "x--x --x- x--x --x-",
            Arp = "1-3- 4-3- 5-3- 4-3-",
        },
        Verse = new("D | G A | Bm7 | G A", "A4 . D5 . F#5 . D5 . | B4 . D5 . E5 . A5 - | F#5 . D5 . B4 . D5 . | G5 . D5 . C#5 . E5 -"),
        Chorus = new("D | G | Em7 | Asus4 A", ". . F#5 - . . A5 - | . . B5 - - - . . | G5 - E5 G5 - B5 - . | E5 . A5 - - - . ."),
        Ending = new("D", "D6 - - - - - - -"),
    };
}
