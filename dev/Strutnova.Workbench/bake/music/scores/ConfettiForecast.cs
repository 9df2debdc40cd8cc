/*
 * Holds one song as data, from the band down to the ending's two bars. Each pattern fills one bar
 * of sixteen steps and repeats, while chords and tune are written out bar by bar and must agree in
 * length within a passage. The texts stay unread until the notation readers take them, so a slip
 * in one does not show when this field is set.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Night-drive synth pop in A major.</summary>
internal static class ConfettiForecast
{
    /// <summary>
    /// Lift raises the finale by two semitones, from A to B major. In the hook, Anthem doubles the
    /// tune an octave lower and 6 decibels down. The drums are a copy of the Pop kit with the snare
    /// and toms of two others, so the shared kits stay as they are. In the fourth bar of the chorus
    /// the tune takes F natural, the minor third of Dm6, so chord and tune have to change together
    /// there.
    /// </summary>
    public static readonly Score Score = new("Confetti Forecast", Genre.Pop, Bpm: 132)
    {
        Form = Score.TwoChoruses,
        Lift = 2,
        Band = new()
        {
            Verse = Synths.Hollow,
            Hook = new Blend(Synths.Silk, Synths.Glass with { Level = -3 }, Synths.Anthem with { Level = -6, Transpose = -12 }),
            Chords = new Blend(Synths.Stab, Sampled.ElectricPiano with { Level = -2 }),
            Pad = Synths.Haze,
            Arp = Synths.Glass with { Transpose = 12 },
            Bass = Synths.RubberBass,
            Drums = DrumKit.Pop with { Snare = DrumKit.Stage.Snare, Toms = DrumKit.Club.Toms },
            Pump = 0.35f,
        },
        VerseGroove = new()
        {
            Kick = "x... .... x.x. ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.g. x.g.",
            Bass = "1-1- 1-1- 1-1- 1-8-",
            Chords = "x--- --x- ---- ....",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "xgxg xgxg xgxg xgo.",
            Shaker = "..g. x... ..g. x...",
            Bass = "1-8- 1-8- 1-8- 1-5-",
            Chords = "x--- --x- --x- x---",
            Arp = "1-3- 2-4- 3-5- 4-2-",
        },
        Verse = new("F#m7 | Dadd9 | A | E | F#m7 | Dadd9 | Bm7 | Esus4 E", """
            . C#5 E5 F#5 - E5 C#5 . | D5 - F#5 A5 - - . . | . C#5 E5 A5 - E5 C#5 . | B4 - - - . . . . |
            . C#5 E5 F#5 - E5 C#5 . | D5 - A5 F#5 - - . . | . D5 F#5 A5 - F#5 D5 . | E5 - - - - - . . |
            """),
        Build = new("Bm7 | C#m7 | D | Esus4 E", """
            F#5 - - D5 F#5 - . . | G#5 - - E5 G#5 - . . | A5 - F#5 - A5 - D6 . | B5 - - - - - . . |
            """),
        Chorus = new("A | C#m7 | D | Dm6 | A | F#m7 | Bm7 E | A", """
            C#6 - B5 A5 - E5 - . | G#5 - B5 C#6 - - . . | D6 - C#6 A5 - F#5 - . | F5 - - - A5 - . . |
            C#6 - B5 A5 - E5 - . | F#5 - A5 C#6 - - . . | D6 - B5 . G#5 - B5 . | A5 - - - - - . . |
            """),
        Bridge = new("F | G | D | F#sus4 F#", "A5 - - F5 A5 - C6 - | B5 - - - - - . . | A5 - - F#5 A5 - D6 - | C#6 - - - - - . ."),
        Ending = new("F G | A", "A5 . C6 . B5 . D6 . | C#6 - - - - - - -"),
    };
}
