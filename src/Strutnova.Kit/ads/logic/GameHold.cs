/*
 * Begin puts volume and time scale to 0 and remembers them, and End puts them back, each only if
 * its setting is on. Both run through Apply, which hands the value and its saved copy to Zeroed or
 * Restored.
 */
namespace Strutnova.Kit;

/// <summary>Silences and stops the game behind an ad. What the game itself changes meanwhile is left as the game set it.</summary>
internal sealed class GameHold
{
    /// <summary>
    /// Negative, so it cannot be confused with a saved value, which is above 0.
    /// </summary>
    private const float NothingSaved = -1;

    private float _savedVolume = NothingSaved;
    private float _savedTimeScale = NothingSaved;

    public void Begin(AdModuleConfig config) => Apply(config, Zeroed);

    public void End(AdModuleConfig config) => Apply(config, Restored);

    private delegate float Change(float current, ref float saved);

    private static float Zeroed(float current, ref float saved)
    {
        // A second Begin must not save the 0 set by the first. A value already at 0 is not saved
        // either, so End leaves it there.
        if (current <= 0 || saved >= 0)
        {
            return current;
        }

        saved = current;
        return 0;
    }

    private static float Restored(float current, ref float saved)
    {
        // A volume of 0.8 comes back from 0; if the game has meanwhile set 0.5, that stays.
        if (current == 0 && saved > 0)
        {
            (current, saved) = (saved, NothingSaved);
        }

        return current;
    }

    private void Apply(AdModuleConfig config, Change change)
    {
        if (config.autoMute)
        {
            AudioMixer.Current.Volume = change(AudioMixer.Current.Volume, ref _savedVolume);
        }

        if (config.autoTimeScale)
        {
            Clock.Scale = change(Clock.Scale, ref _savedTimeScale);
        }
    }
}
