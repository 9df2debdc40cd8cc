namespace Strutnova.Game.Tools;

// Each query answers from the developer's record when one is held, and otherwise as the game would without the tool.
public sealed partial class GMTool
{
    internal const string RedBunnyCharacter = "MC_F2_RED";
    private const string RedBunnyHeels = "Heels_7";

    private static readonly PerLaunch<bool> enableLog = new();

    /// <summary>The log viewer has been opened in this launch.</summary>
    public static bool EnableLog { get => enableLog.Value; set => enableLog.Value = value; }

    public static bool ShowNoteIndex => Record?.showNoteIndex ?? false;

    public static bool Immortal => Record?.immortal ?? false;

    public static bool DebugSongList => Record?.debugSongList ?? false;

    public static bool EnableEndless => Record?.enableEndless ?? GameManager.enableEndless;

    public static bool EnableForceBridge => Record?.enableForceBridge ?? false;

    public static bool AlwaysShowTutBalance => Record?.alwaysShowTutBalance ?? false;

    public static float DragSensitive => Record?.dragSensitive ?? GameManager.dragSensitive;

    public static float BalanceSensitive => Record?.balanceSensitive ?? GameManager.balanceSensitive;

    public static float BalanceForce => Record?.balanceForce ?? GameManager.balanceForce;

    public static float BalanceSpeedRatio => Record?.balanceSpeedRatio ?? GameManager.balanceSpeedRatio;

    public static bool RandomObstacleInGroup => Record?.randomObstacleInGroup ?? false;

    public static bool MaxProgressUnlock => Record?.maxProgressUnlock ?? false;

    public static bool EnableNPC => Hub?.CurrentMode == GameMode.BATTLE_RACING || (Record?.enableNPC ?? NPCController.EnableNPC);

    public static float NPCDistance => Record?.npcDistance ?? NPCController.NPCDistance;

    public static bool UseNewEnd => Record?.useNewEnd ?? ABNewGameController.UseNewEnd;

    public static bool UseBucket => Record?.useBucket ?? ABNewGameController.UseBucket;

    public static bool UseNewSlider =>
        Record?.useNewSlider ?? (ABNewGameController.UseNewSlider || ABBeachBall.SliderType == ABBeachBall.WaterSlider);

    public static string DefaultCharacter => Record is { useRedBunny: true } ? RedBunnyCharacter : ABNewGameController.DefaultCharacter;

    public static string DefaultHeels => Record is { useRedBunny: true } ? RedBunnyHeels : ABNewGameController.DefaultHeels;

    public static bool EnableFlowSongList => Record?.enableFlowSonglist ?? ABRemakeController.EnableFlowSongList;

    public static bool IsActiveBall => Record?.useBall ?? ABBeachBall.IsActive;

    public static bool EnableCollectCoinEffect => Record?.coinCollectEffect ?? Player.IsActiveCoinCollectEffect;

    public static bool CombineMeshRuntime => Record?.combineMeshRuntime ?? true;

    public static bool ReduceNPC => Record?.reduceNPC ?? true;

    public static bool EnableBattleRacing =>
        Record is { } record ? record.enableBattleRacing || record.enableMultipleNPC : BattleRacingController.IsEnable;

    public static bool EnableMultipleNPC => Record?.enableMultipleNPC ?? BattleRacingController.Config?.enableMultipleNPC ?? false;

    public static bool UseCreativeCamera => Record?.useCreativeCamera ?? false;

    public static bool UseCreativeCamera2 => Record?.useCreativeCamera2 ?? false;

    public static bool UseFPSCamera => Record?.usePOVCamera ?? false;

    public static bool UseSuperpowered => Record?.useSuperpowered ?? Hub?.FirebaseConfig.IsEnableSuperPw() ?? false;

    public static bool EnableRandomCharacterOnBeat => Record?.randomCharacterOnBeat ?? false;

    public static bool HideGameUI => Record?.hideGameUI ?? false;

    public static bool enableBannerAds => Record?.enableBannerAds ?? false;

    public static bool bannerAdsIsBottom => Record?.bannerAdsIsBottom ?? false;

    public static bool EnableGreenScreen => Record?.enableGreenScreen ?? false;

    public static string GreenScreenColor => Record?.greenScreenColor ?? "";

    public static bool UseLocalTime => Record?.useLocalTime ?? false;

    public static bool TestIronSource => Record?.testIronSource ?? false;

    private static DevTool.SaveConfig? Record => DevTool.Config;

    private static GlobalServices? Hub => GlobalServices.Instance;
}
