/*
 * Forwards static properties to the settings held in RunSettings.Shared and keeps no copy, so a
 * value written here or directly on the setting is the same one. Being static, they work without a
 * GameManager in the scene and keep their values when one is destroyed. The graphics level also
 * has a change event, and the reflection switches can only be read.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// Switches and tuning values that outlive a run. The remote configuration, the settings screen and the developer tool write them;
// they live in the launch's RunSettings, below the run so that the boot can write them, and these are the names the rest of the
// game knows them by.
public sealed partial class GameManager
{
    public static bool enableRandomLane { get => RunSettings.Shared.EnableRandomLane.Value; set => RunSettings.Shared.EnableRandomLane.Value = value; }

    public static bool autoPlay { get => RunSettings.Shared.AutoPlay.Value; set => RunSettings.Shared.AutoPlay.Value = value; }

    public static bool enableEndless { get => RunSettings.Shared.EnableEndless.Value; set => RunSettings.Shared.EnableEndless.Value = value; }

    public static bool enableHaptic { get => RunSettings.Shared.EnableHaptic.Value; set => RunSettings.Shared.EnableHaptic.Value = value; }

    public static bool enableSoundEffect
    {
        get => RunSettings.Shared.EnableSoundEffect.Value;
        set => RunSettings.Shared.EnableSoundEffect.Value = value;
    }

    public static int totalTutorialArrows
    {
        get => RunSettings.Shared.TotalTutorialArrows.Value;
        set => RunSettings.Shared.TotalTutorialArrows.Value = value;
    }

    public static float dragSensitive { get => RunSettings.Shared.DragSensitive.Value; set => RunSettings.Shared.DragSensitive.Value = value; }

    public static float balanceSensitive
    {
        get => RunSettings.Shared.BalanceSensitive.Value;
        set => RunSettings.Shared.BalanceSensitive.Value = value;
    }

    public static float balanceForce { get => RunSettings.Shared.BalanceForce.Value; set => RunSettings.Shared.BalanceForce.Value = value; }

    public static float balanceSpeedRatio
    {
        get => RunSettings.Shared.BalanceSpeedRatio.Value;
        set => RunSettings.Shared.BalanceSpeedRatio.Value = value;
    }

    /// <summary>
    /// Handlers attach to the setting itself, not to a run, so a listener that dies with the scene
    /// has to remove itself or it stays referenced and is still called.
    /// </summary>
    public static event Action<GraphicSlide.STATE>? OnGraphicSettingChanged
    {
        add => RunSettings.Shared.GraphicSetting.Changed += value;
        remove => RunSettings.Shared.GraphicSetting.Changed -= value;
    }

    public static bool IsPlayedASong { get => RunSettings.Shared.IsPlayedASong.Value; set => RunSettings.Shared.IsPlayedASong.Value = value; }

    /// <summary>
    /// Win raises this by one with a read followed by a write, both through this property. Setting
    /// it does not touch IsPlayedASong here; the two are separate settings.
    /// </summary>
    public static int PlayedSongCount { get => RunSettings.Shared.PlayedSongCount.Value; set => RunSettings.Shared.PlayedSongCount.Value = value; }

    /// <summary>
    /// The same setting whose Changed event OnGraphicSettingChanged exposes.
    /// </summary>
    public static GraphicSlide.STATE GraphicSetting
    {
        get => RunSettings.Shared.GraphicSetting.Value;
        set => RunSettings.Shared.GraphicSetting.Value = value;
    }

    /// <summary>
    /// Computed by the settings, so it has no setter here.
    /// </summary>
    public static bool EnableReflectionEffect => RunSettings.Shared.ReflectionsShown;

    /// <summary>
    /// A constant: no setting or graphics level changes it.
    /// </summary>
    public static bool EnableReflectionEffectOnLow => false;

}
