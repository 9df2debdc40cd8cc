namespace Strutnova.Game.Run;

// Switches and tuning values that outlive a run. The remote configuration, the settings screen and the developer tool write them;
// they live in the launch's RunSettings, and these are the names the rest of the game knows them by.
public sealed partial class GameManager
{
    private static readonly PerLaunch<RunSettings> shared = new(() => new RunSettings());

    /// <summary>This launch's settings.</summary>
    public static RunSettings SharedSettings => shared.Value;

    public static bool enableRandomLane { get => shared.Value.EnableRandomLane.Value; set => shared.Value.EnableRandomLane.Value = value; }

    public static bool autoPlay { get => shared.Value.AutoPlay.Value; set => shared.Value.AutoPlay.Value = value; }

    public static bool enableEndless { get => shared.Value.EnableEndless.Value; set => shared.Value.EnableEndless.Value = value; }

    public static bool enableHaptic { get => shared.Value.EnableHaptic.Value; set => shared.Value.EnableHaptic.Value = value; }

    public static bool enableSoundEffect
    {
        get => shared.Value.EnableSoundEffect.Value;
        set => shared.Value.EnableSoundEffect.Value = value;
    }

    /// <summary>The graphics level, set without telling anyone; <see cref="GraphicSetting"/> tells.</summary>
    public static GraphicSlide.STATE graphicSetting
    {
        get => shared.Value.GraphicSetting.Value;
        set => shared.Value.GraphicSetting.Restore(value);
    }

    public static int totalTutorialArrows
    {
        get => shared.Value.TotalTutorialArrows.Value;
        set => shared.Value.TotalTutorialArrows.Value = value;
    }

    public static float dragSensitive { get => shared.Value.DragSensitive.Value; set => shared.Value.DragSensitive.Value = value; }

    public static float balanceSensitive
    {
        get => shared.Value.BalanceSensitive.Value;
        set => shared.Value.BalanceSensitive.Value = value;
    }

    public static float balanceForce { get => shared.Value.BalanceForce.Value; set => shared.Value.BalanceForce.Value = value; }

    public static float balanceSpeedRatio
    {
        get => shared.Value.BalanceSpeedRatio.Value;
        set => shared.Value.BalanceSpeedRatio.Value = value;
    }

    public static event Action<GraphicSlide.STATE>? OnGraphicSettingChanged
    {
        add => shared.Value.GraphicSetting.Changed += value;
        remove => shared.Value.GraphicSetting.Changed -= value;
    }

    public static bool IsPlayedASong { get => shared.Value.IsPlayedASong.Value; set => shared.Value.IsPlayedASong.Value = value; }

    public static int PlayedSongCount { get => shared.Value.PlayedSongCount.Value; set => shared.Value.PlayedSongCount.Value = value; }

    public static GraphicSlide.STATE GraphicSetting
    {
        get => shared.Value.GraphicSetting.Value;
        set => shared.Value.GraphicSetting.Value = value;
    }

    public static bool EnableReflectionEffect => graphicSetting != GraphicSlide.STATE.low;

    public static bool EnableReflectionEffectOnLow => false;

    /// <summary>A light pulse, if the player wants vibration.</summary>
    public static void PulseHaptic()
    {
        if (enableHaptic)
        {
            Haptics.Pulse();
        }
    }

    /// <summary>The settings of a launch that every run reads: the player's own, and the tuning that the configuration sends.</summary>
    public sealed class RunSettings
    {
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
    }
}
