/*
 * Lays out a complete song as one Score value, from its sounds and two grooves to the chords and
 * tune of each section. Much of its character lies in notes placed between the beats, which the
 * melody writes with commas and the grooves with single steps. Those placements agree across
 * parts, so moving a hit in one pattern can pull it apart from the others.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Tropical house in F major, for steel drum and pan flute.</summary>
internal static class LagoonVoltage
{
    /// <summary>
    /// A comma splits an eighth-note token into two sixteenths. In "F5 -,D5 -" the F5 lasts three
    /// sixteenths and D5 enters on step 3, counting from zero; in ". F5 G5 .,F5 D6" the second F5
    /// enters on step 7, just ahead of D6 on step 8. Chorus bass and chords both strike steps 0, 3,
    /// 6 and 10. The chorus opens on Bbadd9 and reaches a plain F at its close.
    /// </summary>
    public static readonly Score Score = new("Lagoon Voltage", Genre.EDM, Bpm: 118)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = new Blend(Sampled.Kalimba, Synths.Droplet with { Level = -1 }),
            Hook = new Blend(Sampled.SteelDrum, Sampled.PanFlute with { Level = -2 }, Synths.Pluck with { Level = -2 }),
            Chords = new Blend(Sampled.Piano, Synths.Droplet with { Level = -3 }),
            Pad = Synths.Haze,
            Arp = Sampled.Marimba,
            Bass = Synths.RubberBass,
            Drums = DrumKit.Club,
            Pump = 0.5f,
        },
        VerseGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = "...g ..x. ...g ..x.",
            Hats = "..x. ..x. ..x. ..x.",
            Bass = "1--1 --1- .... 5-..",
            Chords = "x--x --x- .... x-..",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "g.o. g.og g.o. g.og",
            Shaker = "g.xg g.xg g.xg gxxg",
            Bass = "1-.1 -.1- ..1- 5-8-",
            Chords = "x-.x -.x- ..x- .x-.",
            Arp = "1.3. .4.3 .5.4 .3.2",
        },
        Verse = new("Dm7 | Bbadd9 | F | C | Dm7 | Bbadd9 | F | C", """
            F5 -,D5 - A4 . . C5 D5 | F5 -,D5 - Bb4 - - . . | F5 -,C5 - A4 . . C5 F5 | E5 - - - . . . . |
            F5 -,D5 - A4 . . C5 D5 | F5 -,G5 - F5 - - . . | A5 -,G5 - F5 . . C5 . | G5 - - - - - . . |
            """),
        Build = new("Gm7 | Am7 | Bb | Csus4 C", "D5 - F5 - G5 - . . | E5 - G5 - A5 - . . | F5 - Bb5 - D6 - Bb5 . | C6 - - - - - . ."),
        Chorus = new("Bbadd9 | F | C | Dm7 | Bbadd9 | F | Gm7 C | F", """
            . F5 G5 .,F5 D6 - C6 . | A5 -,G5 - F5 - . C5 . | . E5 G5 .,E5 C6 - G5 . | A5 - - - F5 - . . |
            . F5 G5 .,F5 D6 - C6 . | A5 -,C6 - A5 - . F5 . | G5 -,F5 - D5 E5 - G5 . | F5 - - - - - . . |
            """),
        Bridge = new("Gm7 | Dm7 | Bbadd9 | Csus4 C", """
            Bb5 - - A5 G5 - D5 - | F5 - - - - - . . | D5 - - F5 Bb5 - A5 - | G5 - - - - - . . |
            """),
        Ending = new("Bb C | F", "D6 -,Bb5 - F5 G5 . E5 . | F5 - - - - - - -"),
    };
}
