/*
 * Renders each asked-for recipe to a WAV file, or all of them when no names are given: its parts
 * are synthesised, levelled and mixed on one tape, which is then filtered, faded and limited.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench.Music;

/// <summary>Synthesises the sound effects, level with one another and a little under the music.</summary>
internal sealed class EffectBaker : IBaker
{
    private const float Ceiling = 0.7f;
    private const double FadeShare = 0.3;

    private static readonly ReverbSettings Room = new() { Room = -1300, DecayTime = 0.9f };

    public string Group => "sounds";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, SoundEffects.Folder)).FullName;
        foreach (var effect in EffectRecipes.All.Where(effect => names.Count == 0 || names.Contains(effect.Name)))
        {
            var tape = new Tape(effect.Seconds);
            foreach (var (synth, tones) in effect.Parts)
            {
                // Level offsets the recipe's loudness: Tick at -9 in a 0.2 s click is set to -22 -
                // 9 = -31.
                tape.Add(synth.Play(tones, effect.Seconds).SetLoudness(effect.Loudness + synth.Level));
            }

            tape.CutBelow(40).Filter(new ReverbFilter { Settings = Room }).FadeOut(effect.Seconds * FadeShare);
            // Mixing, filtering and fading change the loudness, so it is set again before the
            // limiter.
            File.WriteAllBytes(
                Path.Combine(folder, effect.Name + ".wav"),
                WavWriter.Encode(tape.SetLoudness(effect.Loudness).Limit(Ceiling).Samples, AudioMixer.Channels));
        }
    }
}
