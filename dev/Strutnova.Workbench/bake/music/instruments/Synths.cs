/*
 * Defines the synthesised sounds as settings for Synth, some layered into a Blend. Cutoff, Sweep
 * and SweepTime shape the brightness of a note, Bend and BendTime its pitch at the start, and
 * Decay and Sustain its loudness; settings left out keep the defaults of Synth. Fields are set in
 * written order, so SubBass must stay above the blends that use it.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Our synthesiser patches.</summary>
internal static class Synths
{
    public static readonly Synth Anthem = new(Wave.Saw)
    {
        Voices = 7,
        Detune = 0.36,
        Cutoff = 5200,
        Sweep = 1.2,
        Sustain = 0.62,
        Release = 0.06,
    };

    /// <summary>
    /// The negative bend starts each note half a semitone flat and slides it up; after 0.03 seconds
    /// about 0.18 of a semitone is left.
    /// </summary>
    public static readonly Synth Silk = new(Wave.Saw) { Voices = 3, Detune = 0.14, Cutoff = 2600, Sweep = 1.3, Vibrato = 0.2, Bend = -0.5 };

    public static readonly Synth Hollow = new(Wave.Square) { Cutoff = 2300, Sweep = 1.3, Sustain = 0.6, Vibrato = 0.22 };

    public static readonly Synth Whistle = new(Wave.Sine) { Drive = 1.6, Attack = 0.005, Vibrato = 0.3, Bend = -1.2, Sustain = 0.8 };

    /// <summary>
    /// The filter falls three octaves, from 8800 hertz towards 1100, and that quick darkening makes
    /// the pluck.
    /// </summary>
    public static readonly Synth Pluck = new(Wave.Saw)
    {
        Voices = 3,
        Cutoff = 1100,
        Sweep = 3,
        SweepTime = 0.1,
        Resonance = 1.1,
        Sustain = 0.3,
        Release = 0.08,
    };

    public static readonly Synth Droplet = new(Wave.Square)
    {
        Cutoff = 900,
        Sweep = 3,
        SweepTime = 0.05,
        Decay = 0.16,
        Sustain = 0.25,
        Release = 0.08,
    };

    public static readonly Synth Glass = new(Wave.Bell) { Attack = 0.001, Decay = 0.3, Sustain = 0.12, Release = 0.18 };

    public static readonly Synth Stab = new(Wave.Saw) { Voices = 5, Detune = 0.3, Cutoff = 1900, Sweep = 2, Sustain = 0.5 };

    /// <summary>
    /// With Sustain at 1 the decay has no effect, so the level holds after the slow attack.
    /// </summary>
    public static readonly Synth Haze = new(Wave.Saw)
    {
        Voices = 4,
        Detune = 0.28,
        Cutoff = 1900,
        Attack = 0.15,
        Sustain = 1,
        Release = 0.16,
    };

    public static readonly Synth SubBass = new(Wave.Sine) { Drive = 1.4, Sustain = 0.9, Attack = 0.004, Release = 0.015 };

    /// <summary>
    /// Starts a fifth above the note and drops onto it: 7 semitones shrink to about 2.6 after 0.015
    /// seconds.
    /// </summary>
    public static readonly Synth BoomBass = new(Wave.Sine)
    {
        Drive = 3.2,
        Bend = 7,
        BendTime = 0.015,
        Decay = 0.7,
        Sustain = 0.25,
        Release = 0.02,
    };

    /// <summary>
    /// The saw sounds an octave above the sine, so the sine carries the bottom while the swept
    /// filter gives the attack its bite.
    /// </summary>
    public static readonly Blend ClubBass = new(
        SubBass,
        new Synth(Wave.Saw)
        {
            Transpose = 12,
            Cutoff = 480,
            Sweep = 2.2,
            SweepTime = 0.07,
            Resonance = 1.3,
            Drive = 1.5,
            Release = 0.015,
            Level = -2,
        });

    public static readonly Blend RubberBass = new(
        SubBass,
        new Synth(Wave.Square) { Transpose = 12, Cutoff = 300, Sweep = 2.6, SweepTime = 0.06, Resonance = 2, Release = 0.015, Level = -1 });

    /// <summary>
    /// A negative sweep opens the filter: the band starts at 12000 / 32 = 375 hertz and climbs
    /// towards 12000. The attack lasts 6 seconds, so a shorter note is still swelling when it ends.
    /// </summary>
    public static readonly Synth Riser = new(Wave.Noise)
    {
        Voices = 2,
        BandPass = true,
        Cutoff = 12000,
        Sweep = -5,
        SweepTime = 2,
        Resonance = 1.6,
        Attack = 6,
        Sustain = 1,
    };

    /// <summary>A sine that falls onto its note, as a struck skin does.</summary>
    public static readonly Synth Thump = new(Wave.Sine)
    {
        FixedKey = 31,
        Attack = 0.0005,
        Bend = 30,
        BendTime = 0.02,
        Decay = 0.09,
        Sustain = 0,
        Release = 0.06,
        Drive = 1.8,
    };

    /// <summary>
    /// Noise is drawn for each voice separately, so two voices panned apart make it wide.
    /// </summary>
    public static readonly Synth Hiss = new(Wave.Noise)
    {
        Voices = 2,
        BandPass = true,
        Cutoff = 3600,
        Attack = 0.0005,
        Decay = 0.06,
        Sustain = 0,
    };
}
