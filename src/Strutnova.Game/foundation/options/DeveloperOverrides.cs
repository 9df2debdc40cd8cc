namespace Strutnova.Game.Foundation;

/// <summary>
/// The developer's overrides as the game reads them. Each switch answers from the held record when there is one, and otherwise
/// as the game would without the tool: a remote switch, an experiment, or a tuning value. Every answer is asked afresh, since the
/// developer can change the record at any moment and the game's own values settle during the boot.
/// </summary>
public static class DeveloperOverrides
{
    internal const string RedBunnyCharacter = "MC_F2_RED";
    private const string RedBunnyHeels = "Heels_7";

    private static readonly PerLaunch<OverrideRecord?> record = new();
    private static readonly PerLaunch<IGameTuning?> tuning = new();

    /// <summary>The overrides in force; null while there are none. The developer's tool holds and stores it.</summary>
    public static OverrideRecord? Record
    {
        get => record.Value;
        set => record.Value = value;
    }

    /// <summary>Where the game's own tuning is asked. Before it is filled in, every such value is its type's default.</summary>
    public static IGameTuning? Tuning
    {
        get => tuning.Value;
        set => tuning.Value = value;
    }

    public static bool ShowNoteIndex => Record?.showNoteIndex ?? false;

    public static bool Immortal => Record?.immortal ?? false;

    public static bool DebugSongList => Record?.debugSongList ?? false;

    public static bool EnableEndless => Record?.enableEndless ?? Tuning?.EnableEndless ?? false;

    public static bool EnableForceBridge => Record?.enableForceBridge ?? false;

    public static bool AlwaysShowTutBalance => Record?.alwaysShowTutBalance ?? false;

    public static float DragSensitive => Record?.dragSensitive ?? Tuning?.DragSensitive ?? 0;

    public static float BalanceSensitive => Record?.balanceSensitive ?? Tuning?.BalanceSensitive ?? 0;

    public static float BalanceForce => Record?.balanceForce ?? Tuning?.BalanceForce ?? 0;

    public static float BalanceSpeedRatio => Record?.balanceSpeedRatio ?? Tuning?.BalanceSpeedRatio ?? 0;

    public static bool RandomObstacleInGroup => Record?.randomObstacleInGroup ?? false;

    public static bool MaxProgressUnlock => Record?.maxProgressUnlock ?? false;

    /// <summary>A battle race always has her rival, whatever the record says.</summary>
    public static bool EnableNPC =>
        Hub?.CurrentMode == GameMode.BATTLE_RACING || (Record?.enableNPC ?? Tuning?.EnableNPC ?? false);

    public static float NPCDistance => Record?.npcDistance ?? Tuning?.NPCDistance ?? 0;

    public static bool UseNewEnd => Record?.useNewEnd ?? ABNewGameController.UseNewEnd;

    public static bool UseBucket => Record?.useBucket ?? ABNewGameController.UseBucket;

    public static bool UseNewSlider =>
        Record?.useNewSlider ?? (ABNewGameController.UseNewSlider || ABBeachBall.SliderType == ABBeachBall.WaterSlider);

    public static string DefaultCharacter => Record is { useRedBunny: true } ? RedBunnyCharacter : ABNewGameController.DefaultCharacter;

    public static string DefaultHeels => Record is { useRedBunny: true } ? RedBunnyHeels : ABNewGameController.DefaultHeels;

    public static bool EnableFlowSongList => Record?.enableFlowSonglist ?? ABRemakeController.EnableFlowSongList;

    public static bool IsActiveBall => Record?.useBall ?? ABBeachBall.IsActive;

    public static bool EnableCollectCoinEffect => Record?.coinCollectEffect ?? Tuning?.CoinCollectEffect ?? false;

    public static bool CombineMeshRuntime => Record?.combineMeshRuntime ?? true;

    public static bool ReduceNPC => Record?.reduceNPC ?? true;

    /// <summary>Several rivals need the battle race, so asking for them offers it too.</summary>
    public static bool EnableBattleRacing =>
        Record is { } held ? held.enableBattleRacing || held.enableMultipleNPC : Tuning?.EnableBattleRacing ?? false;

    public static bool EnableMultipleNPC => Record?.enableMultipleNPC ?? Tuning?.EnableMultipleNPC ?? false;

    public static bool UseCreativeCamera => Record?.useCreativeCamera ?? false;

    public static bool UseCreativeCamera2 => Record?.useCreativeCamera2 ?? false;

    public static bool UseFPSCamera => Record?.usePOVCamera ?? false;

    public static bool UseSuperpowered => Record?.useSuperpowered ?? Hub?.FirebaseConfig.IsEnableSuperPw() ?? false;

    public static bool EnableRandomCharacterOnBeat => Record?.randomCharacterOnBeat ?? false;

    public static bool HideGameUI => Record?.hideGameUI ?? false;

    public static bool EnableBannerAds => Record?.enableBannerAds ?? false;

    public static bool BannerAdsIsBottom => Record?.bannerAdsIsBottom ?? false;

    public static bool EnableGreenScreen => Record?.enableGreenScreen ?? false;

    public static string GreenScreenColor => Record?.greenScreenColor ?? "";

    public static bool UseLocalTime => Record?.useLocalTime ?? false;

    public static bool TestIronSource => Record?.testIronSource ?? false;

    private static GlobalServices? Hub => GlobalServices.Instance;
}
