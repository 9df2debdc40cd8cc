/*
 * Defines ready-made drum kits by layering sampled drums with synthesised hits. The kits are
 * static properties built once from five shared samplers, and each with expression makes a changed
 * copy that leaves its source alone. Samples for kick, snare and shaker get a FixedKey, while
 * those for hats and toms get none.
 */
namespace Strutnova.Workbench.Music;

/// <summary>The drums of a band.</summary>
internal sealed record DrumKit(Instrument Kick, Instrument Snare, Instrument Hats, Instrument Shaker, Instrument Toms)
{
    /// <summary>
    /// These key numbers follow the General MIDI percussion map.
    /// </summary>
    private const int KickKey = 36;
    private const int SnareKey = 38;
    private const int ClapKey = 39;
    private const int TightSnareKey = 40;
    private const int CrashKey = 49;
    private const int TambourineKey = 54;
    private const int MaracasKey = 70;

    /// <summary>
    /// Static initialisers run in the order they are written, so the samplers have to stay above
    /// the crash and the kits that copy them.
    /// </summary>
    private static readonly Sampler Standard = new(0, IsKit: true);
    private static readonly Sampler Room = new(8, IsKit: true);
    private static readonly Sampler Power = new(16, IsKit: true);
    private static readonly Sampler Electronic = new(24, IsKit: true);
    private static readonly Sampler Analogue = new(25, IsKit: true);

    public static Instrument Crash { get; } = Standard with { FixedKey = CrashKey };

    public static DrumKit Pop { get; } = new(
        new Blend(Synths.Thump, Standard with { FixedKey = KickKey, Level = -5 }),
        new Blend(Standard with { FixedKey = SnareKey }, Standard with { FixedKey = ClapKey, Level = -2 }),
        Standard,
        Standard with { FixedKey = TambourineKey },
        Room);

    /// <summary>
    /// Blend puts the kick's hiss at -30 - 17 = -47, so it adds only a faint click of noise to the
    /// thump.
    /// </summary>
    public static DrumKit Club { get; } = new(
        new Blend(Synths.Thump with { Decay = 0.11, Bend = 36 }, Synths.Hiss with { Decay = 0.004, Level = -17 }),
        new Blend(Standard with { FixedKey = ClapKey }, Analogue with { FixedKey = SnareKey, Level = -3 }, Synths.Hiss with { Level = -4 }),
        new Blend(Analogue, Standard),
        Standard with { FixedKey = MaracasKey },
        Electronic);

    public static DrumKit Street { get; } = new(
        new Blend(Synths.Thump with { Bend = 22, Drive = 2.6 }, Room with { FixedKey = KickKey, Level = -2 }),
        new Blend(Standard with { FixedKey = TightSnareKey }, Analogue with { FixedKey = ClapKey, Level = -4 }),
        Standard,
        Standard with { FixedKey = MaracasKey },
        Standard);

    /// <summary>
    /// This reads Club.Kick while it is being built, so Club has to stay above it or the kick would
    /// be null.
    /// </summary>
    public static DrumKit Machine { get; } = new(
        Club.Kick,
        new Blend(Analogue with { FixedKey = SnareKey }, Analogue with { FixedKey = ClapKey }),
        Analogue,
        Analogue with { FixedKey = MaracasKey },
        Analogue);

    public static DrumKit Stage { get; } = new(
        new Blend(Power with { FixedKey = KickKey }, Synths.Thump with { Decay = 0.06, Level = -2 }),
        new Blend(Power with { FixedKey = SnareKey }, Standard with { FixedKey = SnareKey, Level = -1 }),
        new Blend(Standard, Synths.Hiss with { Cutoff = 7000, Decay = 0.012 }),
        Standard with { FixedKey = TambourineKey },
        Power);
}
