namespace Strutnova.Game.Tools;

// The game reads the developer's overrides below the tool; these are the names the tool's own readers know them by.
public sealed partial class GMTool
{
    internal const string RedBunnyCharacter = DeveloperOverrides.RedBunnyCharacter;

    private static readonly PerLaunch<bool> enableLog = new();

    /// <summary>The log viewer has been opened in this launch.</summary>
    public static ref bool EnableLog => ref enableLog.Value;

    public static bool ShowNoteIndex => DeveloperOverrides.ShowNoteIndex;

    public static bool Immortal => DeveloperOverrides.Immortal;

    public static bool DebugSongList => DeveloperOverrides.DebugSongList;

    public static bool EnableEndless => DeveloperOverrides.EnableEndless;

    public static bool EnableForceBridge => DeveloperOverrides.EnableForceBridge;

    public static bool AlwaysShowTutBalance => DeveloperOverrides.AlwaysShowTutBalance;

    public static float DragSensitive => DeveloperOverrides.DragSensitive;

    public static float BalanceSensitive => DeveloperOverrides.BalanceSensitive;

    public static float BalanceForce => DeveloperOverrides.BalanceForce;

    public static float BalanceSpeedRatio => DeveloperOverrides.BalanceSpeedRatio;

    public static bool RandomObstacleInGroup => DeveloperOverrides.RandomObstacleInGroup;

    public static bool MaxProgressUnlock => DeveloperOverrides.MaxProgressUnlock;

    public static bool EnableNPC => DeveloperOverrides.EnableNPC;

    public static float NPCDistance => DeveloperOverrides.NPCDistance;

    public static bool UseNewEnd => DeveloperOverrides.UseNewEnd;

    public static bool UseBucket => DeveloperOverrides.UseBucket;

    public static bool UseNewSlider => DeveloperOverrides.UseNewSlider;

    public static string DefaultCharacter => DeveloperOverrides.DefaultCharacter;

    public static string DefaultHeels => DeveloperOverrides.DefaultHeels;

    public static bool EnableFlowSongList => DeveloperOverrides.EnableFlowSongList;

    public static bool IsActiveBall => DeveloperOverrides.IsActiveBall;

    public static bool EnableCollectCoinEffect => DeveloperOverrides.EnableCollectCoinEffect;

    public static bool CombineMeshRuntime => DeveloperOverrides.CombineMeshRuntime;

    public static bool ReduceNPC => DeveloperOverrides.ReduceNPC;

    public static bool EnableBattleRacing => DeveloperOverrides.EnableBattleRacing;

    public static bool EnableMultipleNPC => DeveloperOverrides.EnableMultipleNPC;

    public static bool UseCreativeCamera => DeveloperOverrides.UseCreativeCamera;

    public static bool UseCreativeCamera2 => DeveloperOverrides.UseCreativeCamera2;

    public static bool UseFPSCamera => DeveloperOverrides.UseFPSCamera;

    public static bool UseSuperpowered => DeveloperOverrides.UseSuperpowered;

    public static bool EnableRandomCharacterOnBeat => DeveloperOverrides.EnableRandomCharacterOnBeat;

    public static bool HideGameUI => DeveloperOverrides.HideGameUI;

    public static bool enableBannerAds => DeveloperOverrides.EnableBannerAds;

    public static bool bannerAdsIsBottom => DeveloperOverrides.BannerAdsIsBottom;

    public static bool EnableGreenScreen => DeveloperOverrides.EnableGreenScreen;

    public static string GreenScreenColor => DeveloperOverrides.GreenScreenColor;

    public static bool UseLocalTime => DeveloperOverrides.UseLocalTime;

    public static bool TestIronSource => DeveloperOverrides.TestIronSource;
}
