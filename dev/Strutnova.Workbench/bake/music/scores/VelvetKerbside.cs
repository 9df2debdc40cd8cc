/*
 * Holds one song as data: a band, two grooves and the sections, with notes and patterns written as
 * text. Nothing runs here. Setlist gives the score a stage, an Arrangement is built from the
 * score, and both the level charts and the recording in Mixdown are made from arrangements. An
 * edit to a note or a pattern can therefore change the level as well as the sound.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A swung, late-night beat in D minor, for electric piano, vibraphone and flute.</summary>
internal static class VelvetKerbside
{
    /// <summary>
    /// Bars are parted by a bar line, and each melody bar has eight places; a comma splits one
    /// place in two, as in .,F5. Each section needs as many melody bars as chord bars: eight in the
    /// verse, two in the ending. Patterns are sixteen or thirty-two characters long without their
    /// spaces. At 92 beats a minute the song is below the 100 that Stage compares with, so it gets
    /// two steps to a beat.
    /// </summary>
    public static readonly Score Score = new("Velvet Kerbside", Genre.Hiphop, Bpm: 92)
    {
        Form = Score.OneChorus,
        Swing = 0.2,
        Band = new()
        {
            Verse = Sampled.Vibraphone,
            Hook = new Blend(Sampled.Flute, Sampled.Vibraphone with { Level = -2 }, Synths.Whistle with { Level = -6 }),
            Chords = Sampled.ElectricPiano,
            Pad = Sampled.Strings,
            Arp = Sampled.JazzGuitar,
            Bass = Sampled.UprightBass,
            Drums = DrumKit.Street,
            Pump = 0.25f,
        },
        VerseGroove = new()
        {
            Kick = "x... ...x ..x. ....  x... .... x.x. ...g",
            Snare = ".... x... .... x...",
            Hats = "x.g. x.gg x.g. x.g.",
            Bass = "1--- ...1 ..5- ..8.  1--- .... 1-5- ..>-",
            Chords = "x--- ---. ..x- -...",
        },
        ChorusGroove = new()
        {
            Kick = "x..g ...x ..x. ....  x... ...x x.x. .x..",
            Snare = ".... x..g .... x...  .... x... .g.. x..g",
            Hats = "x.gg x.g. x.gg x.o.",
            Shaker = "g.xg g.xg g.xg g.xg",
            Bass = "1--1 ...1 ..5- 7-8.  1--- ...5 1-3- 5->-",
            Chords = "x--- -.x- ..x- --x.",
            Arp = "..3. 4-.. ..2. 3-1.",
        },
        Verse = new("Dm9 | Gm9 | Bbmaj7 | A7sus4 A7 | Dm9 | Gm9 | Em7b5 A7 | Dm9", """
            A4 . D5 .,F5 - E5 D5 . | F5 -,D5 - Bb4 - - . . | A4 . D5 .,F5 - G5 A5 . | G5 - E5 - C#5 - . . |
            A4 . D5 .,F5 - E5 D5 . | F5 -,G5 - A5 - - . . | G5 - E5 D5 C#5 - E5 . | D5 - - - - - . . |
            """),
        Build = new("Gm7 | Am7 | Bbmaj7 | A7sus4 A7", """
            D5 . D5 F5 - . G5 . | E5 . E5 G5 - . A5 . | F5 . F5 A5 - . Bb5 . | A5 - - - - - . . |
            """),
        Chorus = new("Bbmaj7 | A7 | Dm9 | Cm7 F7 | Bbmaj7 | A7 | Gm7 A7 | Dm9", """
            D6 - A5 .,F5 - G5 A5 . | G5 -,E5 - C#5 - . E5 . | F5 - A5 .,C6 - A5 F5 . | G5 - - - F5 - . . |
            D6 - A5 .,F5 - G5 A5 . | C#6 -,A5 - E5 - . G5 . | F5 - D5 . E5 -,C#5 - . | D5 - - - - - . . |
            """),
        Bridge = new("Gm9 | Dm9 | Em7b5 | A7", "Bb5 - - A5 G5 - D5 - | F5 - - - - - . . | G5 - - F5 E5 - Bb4 - | C#5 - - - - - . ."),
        Ending = new("Gm7 A7 | Dm9", "F5 . D5 . E5 . C#5 . | D5 - - - - - - -"),
    };
}
