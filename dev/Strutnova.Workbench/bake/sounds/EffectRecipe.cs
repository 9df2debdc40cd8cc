namespace Strutnova.Workbench.Music;

/// <summary>One sound effect: synthesiser patches and the tones that each plays.</summary>
internal sealed record EffectRecipe(string Name, double Seconds, params (Synth Synth, Tone[] Tones)[] Parts)
{
    private const double BlipSeconds = 0.4;

    /// <summary>Blips come many times a minute, and are shorter than the window in which loudness is measured.</summary>
    public float Loudness => Seconds <= BlipSeconds ? -22 : -17.5f;
}
