namespace Strutnova.Game.Run;

// Switches and tuning values that outlive a run. The remote configuration, the settings screen and the developer tool write them.
public sealed partial class GameManager
{
    private static readonly PerLaunch<SharedValues> shared = new(() => new SharedValues());

    public static ref bool enableRandomLane => ref shared.Value.EnableRandomLane;

    public static ref bool autoPlay => ref shared.Value.AutoPlay;

    public static ref bool enableEndless => ref shared.Value.EnableEndless;

    public static ref bool enableHaptic => ref shared.Value.EnableHaptic;

    public static ref bool enableSoundEffect => ref shared.Value.EnableSoundEffect;

    public static ref GraphicSlide.STATE graphicSetting => ref shared.Value.GraphicSetting;

    public static ref int totalTutorialArrows => ref shared.Value.TotalTutorialArrows;

    public static ref float dragSensitive => ref shared.Value.DragSensitive;

    public static ref float balanceSensitive => ref shared.Value.BalanceSensitive;

    public static ref float balanceForce => ref shared.Value.BalanceForce;

    public static ref float balanceSpeedRatio => ref shared.Value.BalanceSpeedRatio;

    public static ref Action<GraphicSlide.STATE>? OnGraphicSettingChanged => ref shared.Value.OnGraphicSettingChanged;

    public static ref bool IsPlayedASong => ref shared.Value.IsPlayedASong;

    public static ref int PlayedSongCount => ref shared.Value.PlayedSongCount;

    public static GraphicSlide.STATE GraphicSetting
    {
        get => graphicSetting;
        set
        {
            if (graphicSetting != value)
            {
                graphicSetting = value;
                OnGraphicSettingChanged?.Invoke(value);
            }
        }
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

    private sealed class SharedValues
    {
        public bool EnableRandomLane = true;
        public bool AutoPlay = LaunchSettings.Current.AutoPlay;
        public bool EnableEndless = true;
        public bool EnableHaptic = true;
        public bool EnableSoundEffect = true;
        public GraphicSlide.STATE GraphicSetting;
        public int TotalTutorialArrows;
        public float DragSensitive = 1.5f;
        public float BalanceSensitive = 5;
        public float BalanceForce = 3;
        public float BalanceSpeedRatio = 0.3f;
        public Action<GraphicSlide.STATE>? OnGraphicSettingChanged;
        public bool IsPlayedASong;
        public int PlayedSongCount;
    }
}
