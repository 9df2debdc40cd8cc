/*
 * Supplies the recipes that EffectBaker renders, each a name, a length and parts that pair a
 * synthesiser patch with tones. The static fields are shared patches, all but Bubble made as
 * altered copies of others, and a recipe may alter one again for its own use without touching the
 * shared one. Run turns note names into timed tones. The recipe's name becomes the file name, so
 * of two recipes with one name the later would overwrite the earlier.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench.Music;

/// <summary>
/// What each effect is made of. Those heard during a song slide in pitch or are mostly noise, so that they fit any key;
/// the jingles are tunes.
/// </summary>
internal static class EffectRecipes
{
    private static readonly Synth Bubble = new(Wave.Sine) { Bend = -10, BendTime = 0.025, Decay = 0.04, Sustain = 0, Drive = 1.2 };
    /// <summary>
    /// Decay is longer than the 0.12 that Run holds a tone by default, so recipes that let the
    /// chime ring pass a longer hold, such as 0.5 in Claim.
    /// </summary>
    private static readonly Synth Chime = Synths.Glass with { Decay = 0.22, Sustain = 0 };
    /// <summary>
    /// Has to stay below Chime: static fields are initialised from top to bottom, and further up
    /// Chime would not be set yet.
    /// </summary>
    private static readonly Synth Glint = Chime with { Decay = 0.05 };
    /// <summary>
    /// Only the two settings and button clicks keep this Level; where the tick should stand out,
    /// the recipe raises it to between -6 and -3.
    /// </summary>
    private static readonly Synth Tick = Synths.Hiss with { Decay = 0.006, Cutoff = 2600, Resonance = 3, Level = -9 };
    /// <summary>
    /// FixedKey is cleared because the recipes give this patch keys of their own: E2, C2 and D2.
    /// </summary>
    private static readonly Synth Thud = Synths.Thump with { FixedKey = null, Bend = 16, Decay = 0.07 };
    private static readonly Synth Crumble = Synths.Hiss with { Cutoff = 900, Sweep = 1.6, SweepTime = 0.06, Resonance = 1.5, Level = -3 };
    private static readonly Synth Sparkle = Synths.Hiss with { Cutoff = 9000, Resonance = 2, Attack = 0.01, Decay = 0.35, Level = -13 };
    private static readonly Synth Horns = Synths.Anthem with { Detune = 0.2, Cutoff = 2600, Decay = 0.5, Sustain = 0.3, Release = 0.09 };
    /// <summary>
    /// In Death its three tones come from two Run calls that keep one step of 0.18: A4 at 0.12, F4
    /// at 0.30 and C#4 at 0.48, the last held longer.
    /// </summary>
    private static readonly Synth Sigh = Synths.Hollow with { Cutoff = 800, Resonance = 2, Bend = 1, BendTime = 0.08, Vibrato = 0.5 };

    /// <summary>
    /// Sets no Cutoff, as each use brings its own: slide variant 0 pairs 3200 with 900, variant 1
    /// pairs 4100 with 1150.
    /// </summary>
    private static readonly Synth Swish = Synths.Hiss with
    {
        Sweep = -1.8,
        SweepTime = 0.3,
        Resonance = 3,
        Attack = 0.09,
        Decay = 0.3,
        Release = 0.2,
    };

    /// <summary>
    /// Built anew on each read. Length also picks the loudness: stretching CollectDiamond from 0.36
    /// to beyond 0.4 would lift it from -22 to -17.5. Numbers passed to Run without names are from,
    /// apart and hold, so DropHeel's 0.05 and 0.07 start its ticks at 0.05, 0.12 and 0.19.
    /// </summary>
    public static IEnumerable<EffectRecipe> All =>
    [
        new(SoundName.ButtonClick, 0.2, (Bubble, Run("A5")), (Tick, Run("C4"))),
        new(SoundEffects.SettingsClick, 0.2, (Bubble with { Decay = 0.02 }, Run("E5 B5", apart: 0.045)), (Tick, Run("C4"))),
        new(SoundName.ButtonClick_Play, 0.7, (Synths.Droplet, Run("G4 C5 G5", apart: 0.06)), (Chime, Run("C6 G6", from: 0.12, apart: 0))),
        new(SoundName.CollectHeels, 0.28, (Bubble with { Bend = -17, BendTime = 0.05 }, Run("D6")), (Tick with { Level = -5 }, Run("C4"))),
        new(
            SoundName.CollectDiamond,
            0.36,
            (Glint with { Bend = -3 }, Run("E7 A7", apart: 0.04)),
            (Sparkle with { Decay = 0.06 }, Run("C4"))),
        new(SoundEffects.Coin, 0.3, (Glint, Run("G6 D7", apart: 0.05))),
        new(SoundName.DropHeel, 0.45, (Thud, Run("E2")), (Crumble, Run("C4")), (Tick with { Level = -6 }, Run("C4 C4 C4", 0.05, 0.07))),
        .. SoundEffects.SlideNames.Select((name, variant) => new EffectRecipe(
            name,
            1,
            (Swish with { Cutoff = 3200 + 900 * variant }, Run("C4", hold: 0.6)),
            (Swish with { Cutoff = 900 + 250 * variant, Resonance = 9, Level = -5 }, Run("D4", hold: 0.6)))),
        new(
            SoundName.Death,
            1.5,
            (Thud, Run("C2")),
            (Crumble, Run("C4")),
            (Sigh, [.. Run("A4 F4", 0.12, 0.18, 0.15), .. Run("C#4", 0.48, hold: 0.6)])),
        new(
            SoundName.Death2,
            1.3,
            (Synths.Whistle with { Bend = 30, BendTime = 0.35, Vibrato = 0.7 }, Run("D4", hold: 0.6)),
            (Thud, Run("D2", from: 0.62)),
            (Crumble, Run("C4", from: 0.62))),
        new(
            SoundName.SFXendgame,
            2.6,
            (Horns,
            [
                .. Run("F4 A4 C5", from: 0, apart: 0),
                .. Run("G4 B4 D5", from: 0.18, apart: 0),
                .. Run("G4 B4 F5", from: 0.36, apart: 0),
                .. Run("C4 G4 E5 G5 C6", from: 0.6, apart: 0, hold: 1.2),
            ]),
            (Chime with { Level = -3 }, Run("C6 E6 G6 D7 E7 G7", from: 0.6, apart: 0.08)),
            (Thud with { Level = -5 }, Run("C2", from: 0.6)),
            (Sparkle, Run("C4", from: 0.6, hold: 1.5))),
        new(
            SoundName.SFXendgameYatch,
            3,
            (Horns with { Cutoff = 700, Attack = 0.04, Sustain = 0.9 }, [.. Run("F2 C3 A3", 0, 0, 0.22), .. Run("F2 C3 A3", 0.36, 0, 0.7)]),
            (Chime, [.. Run("C6 F6 A6 G6 C7", from: 1.05, apart: 0.12), .. Run("F5 A6 F7", from: 1.7, apart: 0, hold: 1)]),
            (Swish with { Cutoff = 1800, Resonance = 0.7, Attack = 0.6, Decay = 0.7, Level = -9 }, Run("C4", from: 0.7, hold: 1.6))),
        new(SoundName.Click_Unlock, 0.9, (Tick with { Level = -3 }, Run("C4 C4", apart: 0.07)), (Chime, Run("D6 A6 D7", 0.12, 0.06, 0.5))),
        new(
            SoundName.After_Random,
            1.5,
            (Chime, Run("D5 F#5 A5 B5 D6 F#6 A6 D7", apart: 0.045, hold: 0.6)),
            (Horns with { Level = -2 }, Run("D4 A4 F#5 A5", from: 0.33, apart: 0, hold: 0.55)),
            (Sparkle, Run("C4", from: 0.33, hold: 1))),
        new(SoundEffects.Claim, 1.1, (Chime, Run("E6 G#6 B6 F#6 E7", apart: 0.07, hold: 0.5)), (Sparkle, Run("C4", from: 0.2, hold: 0.8))),
        new(
            SoundEffects.Splash,
            2.2,
            (Tick with { Level = -3, Cutoff = 1900 }, Run("C4 C4", apart: 0.24)),
            (Chime, Run("A5 E6 C#6 B6", from: 0.48, apart: 0.12, hold: 1)),
            (Synths.Haze with { Level = -3 }, Run("A3 E4 G#4 C#5", from: 0.48, apart: 0, hold: 0.9)),
            (Sparkle, Run("C4", from: 0.84, hold: 1))),
    ];

    /// <summary>Notes one after another, or together when they are 0 apart.</summary>
    private static Tone[] Run(string notes, double from = 0, double apart = 0.1, double hold = 0.12) =>
        [.. Melody.Words(notes).Select((name, place) => new Tone(from + place * apart, hold, Pitch.Key(name)))];
}
