namespace Strutnova.Game.Foundation;

/// <summary>
/// The developer's overrides as the game reads them. Each switch answers from the held record when there is one, and otherwise
/// as the game would without the tool: a remote switch, an experiment, or a tuning value. These are the switches read at a moment
/// of their own (the boot, a screen, the mode of the run about to start), so every answer is asked afresh; those that the run's
/// rules and the screens read are weighed once in <see cref="GameOptions"/>.
/// </summary>
public static class DeveloperOverrides
{
    internal const string RedBunnyCharacter = "MC_F2_RED";
    private const string RedBunnyHeels = "Heels_7";

    private static readonly PerLaunch<OverrideRecord?> record = new();

    /// <summary>The overrides in force; null while there are none. The developer's tool holds and stores it.</summary>
    public static OverrideRecord? Record
    {
        get => record.Value;
        set
        {
            record.Value = value;
            GameOptions.Refresh();
        }
    }

    public static bool DebugSongList => Record?.debugSongList ?? false;

    public static bool EnableEndless => Record?.enableEndless ?? GameOptions.Tuning?.EnableEndless ?? false;

    public static bool AlwaysShowTutBalance => Record?.alwaysShowTutBalance ?? false;

    public static bool MaxProgressUnlock => Record?.maxProgressUnlock ?? false;

    public static bool UseNewEnd => Record?.useNewEnd ?? ABNewGameController.UseNewEnd;

    public static string DefaultCharacter => Record is { useRedBunny: true } ? RedBunnyCharacter : ABNewGameController.DefaultCharacter;

    public static string DefaultHeels => Record is { useRedBunny: true } ? RedBunnyHeels : ABNewGameController.DefaultHeels;

    public static bool EnableFlowSongList => Record?.enableFlowSonglist ?? ABRemakeController.EnableFlowSongList;

    public static bool CombineMeshRuntime => Record?.combineMeshRuntime ?? true;

    public static bool UseSuperpowered => Record?.useSuperpowered ?? Hub?.FirebaseConfig.IsEnableSuperPw() ?? false;

    public static bool HideGameUI => Record?.hideGameUI ?? false;

    public static bool EnableBannerAds => Record?.enableBannerAds ?? false;

    public static bool BannerAdsIsBottom => Record?.bannerAdsIsBottom ?? false;

    public static bool UseLocalTime => Record?.useLocalTime ?? false;

    public static bool TestIronSource => Record?.testIronSource ?? false;

    private static GlobalServices? Hub => GlobalServices.Instance;
}
