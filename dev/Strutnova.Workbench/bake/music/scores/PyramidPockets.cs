/*
 * Composes one Score in which melody, kick and bass lock onto the same accents. The raised
 * seventh, F sharp, comes with the D chords and gives the tune its colour against E flat. Two
 * chorus patterns are two bars long, so they line up with sections of an even number of bars. No
 * Bridge is given, so the Form in use must not need one.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A snake-charming bounce in G harmonic minor, for dulcimer and brass.</summary>
internal static class PyramidPockets
{
    /// <summary>
    /// "G5 .,G5 . Bb5 - A5 G5 ." puts notes on steps 0, 3, 6, 10 and 12, and the kick "x..x ..x.
    /// ..x. ...." and the bass hit the first four of them. A token may also carry two notes:
    /// "Eb5,D5" plays both inside one eighth, on steps 8 and 9 in the verse. Over "Eb D" the tune
    /// moves from Bb4 and G4 to A4 and F#4 as the chord changes at mid-bar.
    /// </summary>
    public static readonly Score Score = new("Pyramid Pockets", Genre.Hiphop, Bpm: 98)
    {
        Form = Score.OneChorus,
        Swing = 0.1,
        Band = new()
        {
            Verse = new Blend(Sampled.Dulcimer, Sampled.NylonGuitar with { Level = -2 }),
            Hook = new Blend(
                Sampled.Brass with { Transpose = -12 },
                Synths.Whistle with { Level = -2 },
                Sampled.Dulcimer with { Level = -3 }),
            Chords = Sampled.Pizzicato,
            Pad = Sampled.Choir,
            Arp = Sampled.Harp,
            Bass = Synths.BoomBass,
            Drums = DrumKit.Street,
            Pump = 0.3f,
        },
        VerseGroove = new()
        {
            Kick = "x..x .... ..x. ....",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.g. x.gg x.g.",
            Bass = "1--1 ---. ..1- --..",
            Chords = "x-.x -... ..x- ..x-",
        },
        ChorusGroove = new()
        {
            Kick = "x..x ..x. ..x. ....  x..x ..x. ..x. .x.g",
            Snare = ".... x... .... x...",
            Hats = "x.gg x.g. x.gg x.rr",
            Shaker = "..x. ..xg ..x. .gx.",
            Bass = "1--1 --1- ..1- --8.  1--1 --1- ..5- -8-.",
            Chords = "x-.x -.x- ..x- x-x-",
            Arp = "1234 5... 4321 2...",
        },
        Verse = new("Gm | Gm | Eb | D | Gm | Cm | Eb D | Gm", """
            G4 . D5 . Eb5,D5 C5 D5 . | Bb4 -,A4 - G4 - - . . | G4 . Eb5 . F5,Eb5 D5 Eb5 . | D5 - - - . . . . |
            G4 . D5 . Eb5,D5 C5 D5 . | G5 -,Eb5 - C5 - - . . | Bb4 - G4 . A4 - F#4 . | G4 - - - - - . . |
            """),
        Build = new("Cm | Gm/Bb | Eb | Dsus4 D", """
            C5 . Eb5 . G5 - Eb5 . | D5 . G5 . Bb5 - G5 . | Eb5 . G5 . Bb5 - C6 . | A5 - - - - - . . |
            """),
        Chorus = new("Gm | Eb | Cm | D | Gm | Eb | Cm D | Gm", """
            G5 .,G5 . Bb5 - A5 G5 . | Eb5 .,Eb5 . G5 - - . . | C6 .,C6 . Bb5 - A5 G5 . | F#5 - Eb5 D5 - - . . |
            G5 .,G5 . Bb5 - A5 G5 . | Eb5 .,G5 . Bb5 - - . . | C6 - G5 . A5 -,F#5 - . | G5 - - - - - . . |
            """),
        Ending = new("Eb D | Gm", "G5 .,G5 . Bb5 A5 . F#5 . | G5 - - - - - - -"),
    };
}
