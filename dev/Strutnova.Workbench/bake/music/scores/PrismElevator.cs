/*
 * Gives a dance track as a single Score whose parts share one rhythm. Hook and chords strike
 * together on the same uneven steps in the chorus, while kick and bass take turns in both grooves.
 * The melody text and the chord pattern are separate strings, so an edit to the rhythm of one has
 * to be carried over to the other by hand.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Festival house in A minor, with a hook in dotted quavers.</summary>
internal static class PrismElevator
{
    /// <summary>
    /// In "A5 -,A5 - C6 - A5 G5 ." the notes start on steps 0, 3, 6, 10 and 12. The first two last
    /// three sixteenths each, which makes the dotted quavers. The chorus chords "x-.x -.x- ..x-
    /// x-x-" strike on those same steps and add one on 14. The bass is silent on every beat in both
    /// grooves, leaving the beats to the kick. Verse takes a lone sound where Hook takes a Blend;
    /// both forms are accepted.
    /// </summary>
    public static readonly Score Score = new("Prism Elevator", Genre.EDM, Bpm: 126)
    {
        Form = Score.TwoChoruses,
        Band = new()
        {
            Verse = Synths.Pluck,
            Hook = new Blend(Synths.Anthem, Synths.Pluck with { Level = -4, Transpose = -12 }),
            Chords = Synths.Stab,
            Pad = Synths.Haze,
            Arp = Synths.Droplet with { Transpose = 12 },
            Bass = Synths.ClubBass,
            Drums = DrumKit.Club,
            Pump = 0.65f,
        },
        VerseGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "..x. ..x. ..x. ..xg",
            Bass = "..1- ..1- ..1- ..1-",
            Chords = "..x. ...x ..x. ....",
        },
        ChorusGroove = new()
        {
            Kick = "x... x... x... x...",
            Snare = ".... x... .... x...",
            Hats = "g.o. g.o. g.o. g.og",
            Shaker = "xgxg xgxg xgxg xgxg",
            Bass = "..1- ..1- ..1- .18-",
            Chords = "x-.x -.x- ..x- x-x-",
            Arp = "1324 1324 1324 3542",
        },
        Verse = new("Am | F | C | G | Am | F | C | G", """
            A4 . C5 E5 . C5 E5 . | F5 - . E5 - . C5 . | G4 . C5 E5 . C5 E5 . | D5 - - - . . . . |
            A4 . C5 E5 . C5 E5 . | A5 - . G5 - . F5 . | E5 . G5 E5 . C5 . . | D5 - - - - - . . |
            """),
        Build = new("F | G | Am | Esus4 E", "C5 . C5 . C5 . F5 . | D5 . D5 . D5 . G5 . | E5 . E5 . E5 . A5 . | B5 - - - - - . ."),
        Chorus = new("F | G | Am | C G/B | F | G | Am Em | Am", """
            A5 -,A5 - C6 - A5 G5 . | G5 -,G5 - B5 - G5 D5 . | E5 -,E5 - A5 - E5 C5 D5 | E5 - - - D5 - . . |
            A5 -,A5 - C6 - A5 G5 . | G5 -,G5 - B5 - D6 B5 . | C6 -,B5 - A5 - E5 G5 . | A5 - - - - - . . |
            """),
        Bridge = new("Dm7 | Am | F | Esus4 E", "F5 - - E5 D5 - A5 - | E5 - - - - - . . | F5 - - G5 A5 - C6 - | B5 - - - - - . ."),
        Ending = new("F G | Am", "A5 -,A5 - C6 B5 . G5 . | A5 - - - - - - -"),
    };
}
