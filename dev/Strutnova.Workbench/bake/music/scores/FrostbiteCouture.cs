/*
 * Builds one Score object that holds the whole piece as text patterns and sound choices. Grooves
 * are drawn on a grid of sixteen steps to the bar, while melodies use eight tokens to the bar
 * beneath a matching list of chords. The two notations meet at the bar, so a section needs as many
 * melody bars as chord bars.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Half-time trap in F minor, for music box, choir and a booming bass.</summary>
internal static class FrostbiteCouture
{
    /// <summary>
    /// The half-time feel comes from the snare, whose main hit falls on step 8 of 16, the third
    /// beat, and not on beats two and four. Kick, hats and bass are 32 steps long, with a double
    /// space between their two bars, beside one-bar chords; an eight-bar section fits four passes
    /// of the long patterns. Where a bar has two chords the tune splits too: over "Bbm C", Db6 and
    /// Bb5 belong to the first chord, G5 and E5 to the second.
    /// </summary>
    public static readonly Score Score = new("Frostbite Couture", Genre.Hiphop, Bpm: 142)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Sampled.MusicBox, Synths.Glass with { Level = -1 }),
            Hook = new Blend(Synths.Whistle, Synths.Glass with { Level = -1 }, Sampled.Brass with { Level = -2, Transpose = -12 }),
            Chords = Sampled.Piano,
            Pad = Sampled.Choir,
            Arp = Sampled.Harp,
            Bass = Synths.BoomBass,
            Drums = DrumKit.Machine,
            Pump = 0.25f,
        },
        VerseGroove = new()
        {
            Kick = "x... ..x. .... ....  x... .... ..x. x...",
            Snare = ".... .... x... ....",
            Hats = "x.g. x.g. x.g. x.gg  x.g. x.rr x.g. x.g.",
            Bass = "1--- --1- ---- --..  1--- ---- ..1- 8-..",
            Chords = "x--- ---- ---- ----",
        },
        ChorusGroove = new()
        {
            Kick = "x... ..x. .... x...  x... ..x. ..x. ..x.",
            Snare = ".... .... x... ....  .... .... x... ...g",
            Hats = "xgxg x.rr xgxg x.o.  xgxg x.tt xgxg rrrr",
            Shaker = "..x. ..x. ..x. ..x.",
            Bass = "1--- --1- ---- 8-5-  1--- --1- --1- --8-",
            Chords = "x--- --x- ---- x---",
            Arp = "1-2- 3-4- 5-4- 3-2-",
        },
        Verse = new("Fm | Fm | Dbmaj7 | C | Fm | Bbm | Dbmaj7 | C", """
            C6 - Ab5 - F5 - G5 Ab5 | C5 - - - F5 - . . | C6 - Ab5 - F5 - G5 Ab5 | G5 - - - E5 - . . |
            C6 - Ab5 - F5 - G5 Ab5 | Db6 - - - Bb5 - . . | Ab5 - F5 - Db5 - F5 . | E5 - - - - - . . |
            """),
        Build = new("Bbm | Cm | Db | Csus4 C", """
            F5 . F5 . Bb5 - F5 . | G5 . G5 . C6 - G5 . | Ab5 . Ab5 . Db6 - Ab5 . | C6 - - - - - . . |
            """),
        Chorus = new("Fm | Ab | Dbmaj7 | C | Fm | Ab | Bbm C | Fm", """
            F5 - - C6 - - Ab5 . | Eb5 - Ab5 . C6 - Bb5 . | Ab5 - - F5 - - Db5 . | E5 - G5 - - - . . |
            F5 - - C6 - - Ab5 . | Eb6 - C6 . Ab5 - C6 . | Db6 - Bb5 . G5 - E5 . | F5 - - - - - . . |
            """),
        Bridge = new("Dbmaj7 | Bbm | Gm7b5 | C", """
            F5 - Ab5 - C6 - Ab5 - | Bb5 - - - - - . . | Db6 - Bb5 - G5 - F5 - | E5 - - - - - . . |
            """),
        Ending = new("Db C | Fm", "Ab5 . F5 . G5 . E5 . | F5 - - - - - - -"),
    };
}
