/*
 * Sets out a slow, swung song as one Score. Its sections lean on seventh and ninth chords, and
 * many bars change harmony halfway, so the melody has to be read against the chord of its own half
 * bar. The score supplies verse, build, chorus and ending but no Bridge, so a Form that calls for
 * one would first need that section written.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A lazy, jazzy strut in E flat major, for piano and saxophone.</summary>
internal static class PenthousePigeon
{
    /// <summary>
    /// B5 serves two chords in the chorus. Over G7 it is the major third; over Abm6 it is the minor
    /// third, C flat, spelled as B. Changing either chord means checking that note again. In "Bbm7
    /// Eb7" the tune holds F5 for the first half and G5 for the second, one chord tone each. Spaces
    /// inside a groove are for the eye: in "x--x ---." the second chord is held on across the gap.
    /// </summary>
    public static readonly Score Score = new("Penthouse Pigeon", Genre.Hiphop, Bpm: 86)
    {
        Form = Score.OneChorus,
        Swing = 0.26,
        Band = new()
        {
            Verse = new Blend(Sampled.JazzGuitar with { Transpose = -12 }, Sampled.Vibraphone with { Level = -2 }),
            Hook = new Blend(
                Sampled.AltoSax with { Transpose = -12 },
                Sampled.Piano with { Level = -2 },
                Synths.Whistle with { Level = -6 }),
            Chords = Sampled.Piano,
            Pad = Sampled.Organ,
            Arp = Sampled.Vibraphone,
            Bass = Sampled.FingerBass,
            Drums = DrumKit.Street,
            Pump = 0.3f,
        },
        VerseGroove = new()
        {
            Kick = "x... .... .xx. ....",
            Snare = ".... x... .... x..g",
            Hats = "x.gg x.g. x.gg x.g.",
            Bass = "1--- -... .15- -.>-",
            Chords = "x--- -..x ---- ....",
        },
        ChorusGroove = new()
        {
            Kick = "x..x .... x.x. ...g",
            Snare = ".... x..g .g.. x...",
            Hats = "x.gg x.gg x.gg x.o.",
            Shaker = "g.x. g.xg g.x. g.xg",
            Bass = "1--1 ..3- 5-8- .5>-",
            Chords = "x--x ---. x-x- -...",
            Arp = ".... ..45 4-3- ..2.",
        },
        Verse = new("Fm9 | Bb9 | Ebmaj9 | Cm7 | Fm9 | Bb9 | Gm7 C7 | Fm7", """
            . C5 Eb5 .,G5 - F5 Eb5 . | F5 -,D5 - C5 - - . . | . Bb4 D5 .,F5 - G5 Bb5 . | G5 - - - . . . . |
            . C5 Eb5 .,G5 - F5 Eb5 . | F5 -,Ab5 - C6 - - . . | Bb5 - F5 . G5 - E5 . | F5 - - - - - . . |
            """),
        Build = new("Abmaj7 | Gm7 | Fm7 | Bb7sus4 Bb7", """
            Eb5 . G5 . C6 -,G5 - . | D5 . F5 . Bb5 -,F5 - . | C5 . Eb5 . Ab5 - C6 . | Bb5 - - - - - . . |
            """),
        Chorus = new("Abmaj7 | G7 | Cm9 | Bbm7 Eb7 | Abmaj7 | Abm6 | Fm7 Bb7 | Ebmaj9", """
            C6 -,G5 - Eb5 G5 . C6 . | B5 -,G5 - D5 F5 - . . | G5 -,Eb5 - C5 Eb5 . G5 . | F5 - - - G5 - . . |
            C6 -,G5 - Eb5 G5 . C6 . | B5 -,Ab5 - F5 Eb5 - . . | Ab5 - F5 . D5 -,F5 - . | G5 - - - - - . . |
            """),
        Ending = new("Fm7 Bb7 | Ebmaj9", "Ab5 . C6 . Bb5 . F5 . | G5 - - - - - - -"),
    };
}
