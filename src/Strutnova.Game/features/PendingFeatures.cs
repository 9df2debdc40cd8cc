// TODO(#13): stand-ins that keep the features switched off until they are built. Each goes when its real class arrives.
namespace Strutnova.Game.Features;

/// <summary>
/// The three flags are constantly false, so a branch that tests for one of them is skipped, and the
/// methods can be called in any order without effect.
/// </summary>
public sealed class ABTryShoeController
{
    public static ABTryShoeController Instance { get; } = new();
    public static bool CanTryNewShoe => false;
    public static bool IsActive => false;
    public static bool IsTryingNewShoe => false;
    public static int ItemIndex => 0;
    public string CurrentShoeId => "";
    public static void ApplyWithABTest() { }
    public static void Init() { }
    public static void TryShoe() { }
}

public sealed class BattleRacingController : Behaviour
{
    /// <summary>
    /// Null in spite of its type, so the compiler gives no warning. Test IsEnable before using it;
    /// the static members need no instance.
    /// </summary>
    public static BattleRacingController Instance => null!;
    public static BattleRacingConfig? Config => null;
    public static bool IsEnable => false;
    public float NPCMaxPositionZ => 0;
    public static void ApplyConfig(BattleRacingConfig config) { }
    public static void ApplyWithABTest() { }
    public static void Deactive() { }
    /// <summary>
    /// Hands back the caller's own address unchanged, so the result can be used without asking
    /// whether the feature is on.
    /// </summary>
    public static string GetSongBattleRacingUrl(string defaultUrl) => defaultUrl;
    public static void Init(Player player, NPC npc) { }
    public static void InitForNormalGameplay(Player player, NPC npc, BattleRacingConfig config) { }
    public static void PreInitConfig(Player player, NPC npc, BattleRacingConfig? custom) { }
    public void RandomAdditionNPCIds(string playerId, string npcId) { }
    public void RandomHeelsForAdditionNPC(string playerShoeId, string npcShoeId) { }
    public string? GetShoeAdditionNPCAt(int index) => null;
    public string? GetAdditionNPCIdAt(int index) => null;
}

public sealed class CatwalkChallengeSongCollection : ConfigBase
{
    public List<CatwalkChallengeSongData> records = [];
    /// <summary>
    /// Ignores the text and leaves records as it was, at first an empty list, over which a loop
    /// runs zero times.
    /// </summary>
    public override void LoadDataFromText(string textAsset) { }
}

public sealed class DailyReward : Behaviour
{
    private static readonly PerLaunch<Action?> dailyReset = new();
    public static DailyReward Instance { get; } = new();
    /// <summary>
    /// Returned by reference, so += and = on the property change the delegate held in dailyReset
    /// without a setter.
    /// </summary>
    public static ref Action? OnDailyReset => ref dailyReset.Value;
    public bool HasDailyRWReady() => false;
    public void Initial() { }
    public void ShowDailyPopUp() { }
}

public sealed class OnboardingManager
{
    public const int END_LEVEL = 2;
    public const int SONG_SUGGESTION_LEVEL = 2;
    public const string mp3Url = "";
    private static readonly PerLaunch<OnboardingManager> instance = new(() => new OnboardingManager());
    public bool IsInTutorialSong;
    public bool IsMp3Downloaded;
    public bool IsSongSuggestionShowed;
    public int currentGenre;
    public string firstSongID = "";
    public AudioClip? mp3;
    public string mp3FullPath = "";
    public List<SongData> SongList = [];
    public Action<TutorialSongManager.Stage>? OnStageChanged;
    public static OnboardingManager Instance => instance.Value;
    /// <summary>
    /// Answers null whatever SongList holds, as GetThirdSong does, so a caller needs a path for
    /// having no song.
    /// </summary>
    public SongData? GetSongData(string id) => null;
    public SongData? GetThirdSong() => null;
    public void OnFinishShortSong(string songId, int star) { }
    public void SetMp3(AudioClip clip, string fullPath) { }
}

public sealed class ProgressionRewardManager
{
    public static ProgressionRewardManager Instance { get; } = new();
    public bool HasReward => false;
    public int PreviousUnlockType => 0;
    public int curUnlockType => -1;
    public float curUnlocked => 0;
    /// <summary>
    /// This and curUnlocked are both 0, so dividing one by the other gives NaN, not 0. HasReward is
    /// the value to test first.
    /// </summary>
    public float nextUnlocked => 0;
    public void Reset() { }
}

/// <summary>
/// Holds flags that its users set and read themselves, since none of its methods changes a field.
/// There is no shared instance, so each new one starts with its flags false.
/// </summary>
public sealed class StageProgressionController
{
    public bool rewardLevel;
    public bool canSpawnReward;
    public bool hasCollectedReward;
    public bool isTryingNewShoes;
    public string currentItemID = "";
    public string GetObjectDefine() => "";
    public void NotifyTryingNewItem(int itemType) { }
    public void TimeCheck() { }
}

public sealed class StageProgressionUI : CanvasBehaviour
{
    /// <summary>
    /// Each call builds another scene object and keeps no reference to it, so the caller must hold
    /// on to the result.
    /// </summary>
    public static StageProgressionUI Build() => new SceneObject("StageProgression", null, new RectTransform()).Add<StageProgressionUI>();
    public void Init() { }
}

public sealed class TutorialSongManager : Behaviour
{
    public const int BPM = 130;
    public const int HEELS_COUNT = 3;
    public const float OBSTACLE_APPEAR_TIME = 15;
    /// <summary>
    /// The entries rise, and OBSTACLE_APPEAR_TIME, 15, falls between the last two, 11.07 and 15.23.
    /// The readonly guards the array reference, not its entries.
    /// </summary>
    public static readonly float[] STAR_ACQUIRE_TIME = [3.69f, 11.07f, 15.23f];
    public enum Stage { CollectFirstHeels, CollectAllHeels, PassObstacle, Transition }
    public void Init(Transform target, Transform startPosition) { }
}

public sealed class WeekMission_System
{
    public static WeekMission_System Instance { get; } = new();
    public static bool IsActive => false;
    public bool IsInited => false;
    /// <summary>
    /// A new empty list at each read, so anything added to the result is lost.
    /// </summary>
    public List<WeekMission_DayReward> DayRewardList => [];
    public int GetCurrentDay() => 0;
    public void AddActionProgress(WeekMission_ActionType type, int amount) { }
    public string GetActionDescription(WeekMission_ActionType type) => "";
    public int GetActionProgress(WeekMission_ActionType type) => 0;
    /// <summary>
    /// The yield break makes this an iterator: the caller gets an enumerator that ends at its first
    /// step, not null.
    /// </summary>
    public IEnumerator Init() { yield break; }
    public void OnApplicationPause(bool paused) { }
    public void OnEndLevel(string songId) { }
    public void OnUnlockNewItem(ItemType type, string? itemId) { }
    public void UpdateProgress() { }
}

public sealed class ChangeShoeItem : Collectable
{
    public string ShoeId = "";
}

public sealed class StageRewardShoesItem : Collectable
{
    public string itemID = "";
}

/// <summary>
/// Has the same single field as StageRewardShoesItem, so the type is what tells the two rewards
/// apart.
/// </summary>
public sealed class StageRewardWingsItem : Collectable
{
    public string itemID = "";
}
