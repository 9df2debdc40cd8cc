namespace Strutnova.Game.Foundation;

/// <summary>
/// The developer's overrides, in their stored order: the keys of the stored record follow the order of these fields. The tool
/// edits and stores them; <see cref="DeveloperOverrides"/> says what each one stands in for.
/// </summary>
public class OverrideRecord
{
    public bool eventLog;
    public bool immortal;
    public bool debugSongList;
    public bool enableEndless;
    public bool enableForceBridge;
    public bool alwaysShowTutBalance;
    public bool showNoteIndex;
    public bool randomObstacleInGroup;
    public bool maxProgressUnlock;
    public float dragSensitive = 1.5f;
    public float balanceSensitive = 1;
    public float balanceForce = 5;
    public float balanceSpeedRatio = 0.5f;
    public bool enableNPC;
    public float npcDistance = 25;
    public bool useNewEnd;
    public bool useBucket;
    public bool useNewSlider;
    public bool useRedBunny;
    public bool enableFlowSonglist;
    public bool useBall;
    public bool coinCollectEffect;
    public bool combineMeshRuntime = true;
    public bool reduceNPC = true;
    public bool enableBattleRacing;
    public bool useCreativeCamera;
    public bool useSuperpowered;
    public bool usePOVCamera;
    public bool randomCharacterOnBeat;
    public bool enableMultipleNPC;
    public bool hideGameUI;
    public bool enableBannerAds;
    public bool bannerAdsIsBottom = true;
    public bool enableGreenScreen;
    public string greenScreenColor = "";
    public bool useCreativeCamera2;
    public bool useLocalTime;
    public bool testIronSource;
}
