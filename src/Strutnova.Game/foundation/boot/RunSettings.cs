using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>The settings of a launch that every run reads: the player's own, and the tuning that the configuration sends.</summary>
public sealed class RunSettings
{
    private static readonly PerLaunch<RunSettings> shared = new(() => new RunSettings());

    public readonly Setting<bool> EnableRandomLane = new(true);
    public readonly Setting<bool> AutoPlay = new(LaunchSettings.Current.AutoPlay);
    public readonly Setting<bool> EnableEndless = new(true);
    public readonly Setting<bool> EnableHaptic = new(true);
    public readonly Setting<bool> EnableSoundEffect = new(true);
    public readonly Setting<GraphicSlide.STATE> GraphicSetting = GraphicsSetting.Level;
    public readonly Setting<int> TotalTutorialArrows = new(0);
    public readonly Setting<float> DragSensitive = new(1.5f);
    public readonly Setting<float> BalanceSensitive = new(5);
    public readonly Setting<float> BalanceForce = new(3);
    public readonly Setting<float> BalanceSpeedRatio = new(0.3f);
    public readonly Setting<bool> IsPlayedASong = new(false);
    public readonly Setting<int> PlayedSongCount = new(0);

    /// <summary>This launch's settings.</summary>
    public static RunSettings Shared => shared.Value;

    /// <summary>Reflections are drawn above the lowest graphics level.</summary>
    public bool ReflectionsShown => GraphicSetting.Value != GraphicSlide.STATE.low;

    /// <summary>A light pulse, if the player wants vibration.</summary>
    public void PulseHaptic()
    {
        if (EnableHaptic.Value)
        {
            Haptics.Pulse();
        }
    }
}
