/*
 * Hands out ready-made players for the sound bank's programs, as shared records that a band uses
 * as they stand or copies with changes. Plain ones are a Sampler around a program number; the
 * basses and the guitar wall are Blends of several layers. Building them loads no samples, since
 * Sampler opens the bank when one first plays. Fields are set in written order, so GuitarWall must
 * stay below the two guitars it copies.
 */
namespace Strutnova.Workbench.Music;

/// <summary>The sound bank's instruments that our songs use.</summary>
internal static class Sampled
{
    /// <summary>
    /// The numbers go into the MIDI message unchanged and count from 0, so the nylon guitar is 24
    /// where lists that count from 1 say 25.
    /// </summary>
    public static readonly Sampler Piano = new(1);
    public static readonly Sampler ElectricPiano = new(4);
    public static readonly Sampler Clavinet = new(7);
    public static readonly Sampler Celesta = new(8);
    public static readonly Sampler Glockenspiel = new(9);
    public static readonly Sampler MusicBox = new(10);
    public static readonly Sampler Vibraphone = new(11);
    public static readonly Sampler Marimba = new(12);
    public static readonly Sampler Dulcimer = new(15);
    public static readonly Sampler Organ = new(16);
    public static readonly Sampler RockOrgan = new(18);
    public static readonly Sampler NylonGuitar = new(24);
    public static readonly Sampler SteelGuitar = new(25);
    public static readonly Sampler JazzGuitar = new(26);
    public static readonly Sampler CleanGuitar = new(27);
    public static readonly Sampler OverdrivenGuitar = new(29) { HighCut = 3000 };
    public static readonly Sampler DistortedGuitar = new(30) { HighCut = 2800 };
    public static readonly Sampler Pizzicato = new(45);
    public static readonly Sampler Harp = new(46);
    public static readonly Sampler Strings = new(48);
    public static readonly Sampler Choir = new(52);
    public static readonly Sampler Trumpet = new(56);
    public static readonly Sampler Brass = new(61);
    public static readonly Sampler AltoSax = new(65);
    public static readonly Sampler Flute = new(73);
    public static readonly Sampler PanFlute = new(75);
    public static readonly Sampler Kalimba = new(108);
    public static readonly Sampler SteelDrum = new(114);

    public static readonly Blend UprightBass = WithSub(new Sampler(32));
    public static readonly Blend FingerBass = WithSub(new Sampler(33));
    public static readonly Blend PickBass = WithSub(new Sampler(34));
    public static readonly Blend SlapBass = WithSub(new Sampler(36));

    /// <summary>Two guitars, one on each side and a hair apart, as two takes would be.</summary>
    public static readonly Blend GuitarWall = new(OverdrivenGuitar with { Pan = -0.9f }, DistortedGuitar with { Pan = 0.9f, Lag = 0.003 });

    /// <summary>
    /// Puts a synthesised sine 9 decibels below the sampled bass. The with expression copies
    /// SubBass, so this level does not reach the patch that other blends share.
    /// </summary>
    private static Blend WithSub(Sampler bass) => new(bass, Synths.SubBass with { Level = -9 });
}
