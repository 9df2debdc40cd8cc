/*
 * Assembles one fast electronic piece as a Score, with separate verse and chorus grooves under
 * written-out chords and melody. In the chorus the low end is shared out by time: the kick takes
 * the beats and the bass fills the gaps between them. The D flat chord colours the verse, the
 * bridge and the closing cadences, so it ties the sections together.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Hard electro in C minor, leaning on the flat second.</summary>
internal static class ObeliskOverclock
{
    /// <summary>
    /// The chorus bass "..18 ..1- ..18 ..5-" rests on steps 0, 4, 8 and 12, just where the kick
    /// strikes, so the two never start together; adding a bass note on a beat would break that. In
    /// the "Db G" bar the tune goes Db6, Ab5, then B5, G5. That B natural is the third of G and
    /// leads up to the C6 of the next bar. The verse kick spans two bars and the other verse
    /// patterns one.
    /// </summary>
    public static readonly Score Score = new("Obelisk Overclock", Genre.EDM, Bpm: 146)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Synths.Droplet, Sampled.Dulcimer with { Level = -3 }),
            Hook = new Blend(Synths.Anthem, Synths.Hollow with { Level = -2, Transpose = -12 }),
            Chords = Synths.Stab,
            Pad = Sampled.Choir,
            Arp = Synths.Droplet with { Transpose = 12 },
            Bass = Synths.ClubBass,
            Drums = DrumKit.Club,
            Pump = 0.7f,
        },
        VerseGroove = new()
        {
            Kick = "x... .... ..x. ....  x... ..x. ..x. ....",
            Snare = ".... x... .... x...",
            Hats = "x.gg x.g. x.gg x.g.",
            Bass = "1-.1 -.1- ..1- 8-1-",
            Chords = "x-.. ..x- .... x-..",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "g.o. g.o. g.o. ggor",
            Shaker = "xgxg xgxg xgxg xgxg",
            Bass = "..18 ..1- ..18 ..5-",
            Chords = "..x- ..x- .x-. x-x-",
            Arp = "1413 1413 1513 1432",
        },
        Verse = new("Cm | Db | Cm | Bbm | Cm | Db | Fm | G", """
            C5 . G5 . G5 F5 Eb5 . | F5 - Db5 - . . Ab4 . | C5 . G5 . G5 F5 Eb5 . | Db5 - - - . . . . |
            C5 . G5 . G5 F5 Eb5 . | Ab5 - F5 - . . Db5 . | C5 - F5 . Ab5 - F5 . | G5 - - - - - . . |
            """),
        Build = new("Ab | Bb | Fm | Gsus4 G", """
            Eb5 . Eb5 . Ab5 . Eb5 . | F5 . F5 . Bb5 . F5 . | Ab5 . Ab5 . C6 . Ab5 . | D6 - - - - - . . |
            """),
        Chorus = new("Cm | Ab | Eb | Bb | Cm | Ab | Db G | Cm", """
            C6 . C6 G5 . Eb5 G5 . | Ab5 - C6 Ab5 - Eb5 - . | Bb5 . Bb5 G5 . Eb5 G5 . | F5 - - - D5 - . . |
            C6 . C6 G5 . Eb5 G5 . | Ab5 - C6 Eb6 - C6 - . | Db6 - Ab5 . B5 - G5 . | C6 - - - - - . . |
            """),
        Bridge = new("Fm | Cm | Db | Gsus4 G", "Ab5 - - G5 F5 - C5 - | Eb5 - - - - - . . | F5 - - Ab5 Db6 - Ab5 - | G5 - - - - - . ."),
        Ending = new("Db G | Cm", "Db6 . Db6 Ab5 B5 . G5 . | C6 - - - - - - -"),
    };
}
