using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Every few levels, puts heels that the player does not own on the track, for her to wear for the rest of the run.</summary>
public sealed class ABTryShoeController : Behaviour
{
    private const string TRY_SHOE_NEXT_LEVEL = "try_shoe_next_level";
    private const int Unscheduled = -1;
    private const float HueDistance = 0.1f;

    private static readonly PerLaunch<ABTryShoeController> instance = new();

    /// <summary>Heels that are kept out of the draw.</summary>
    public string prevShoe = "";

    private int nextLevelAppear;
    private int itemIndex;

    /// <summary>Null outside the run's scene.</summary>
    public static ABTryShoeController Instance => instance.Value;

    /// <summary>The launch's rules, as the options of the run being played carry them.</summary>
    public static HeelTrialRules? Config => GameManager.Instance.Options.HeelTrial;

    public static bool IsActive => Config is { Enable: true };

    /// <summary>Which of the run's items is replaced by the pick-up.</summary>
    public static int ItemIndex => Instance?.itemIndex ?? 0;

    public static bool CanTryNewShoe =>
        IsOn && Instance.CurrentShoeId.Length > 0 && UserDataService.Instance.GetLevel() == Instance.nextLevelAppear;

    public static bool IsTryingNewShoe => IsOn && Instance.IsTrying;

    public string CurrentShoeId { get; private set; } = "";

    public bool IsTrying { get; private set; }

    private static bool IsOn => Instance != null && IsActive;

    /// <summary>
    /// Takes the trial's rules for the launch, once the experiments are assigned. That is at the boot, before any run is built, so
    /// the answers are taken where the boot left them.
    /// </summary>
    public static void ApplyWithABTest() =>
        HeelTrialRules.TakeForLaunch(GlobalServices.Instance.FirebaseConfig.tryShoeConfig, ExperimentAnswers.Gather());

    public static void Init()
    {
        if (IsOn)
        {
            Instance.DoInit(Config!.Value);
        }
    }

    public static void TryShoe()
    {
        if (IsOn)
        {
            Instance.IsTrying = true;
        }
    }

    public void UnlockShoe()
    {
        if (IsActive && CurrentShoeId.Length > 0)
        {
            UserDataService.Instance.AddItem(ItemType.Heels, CurrentShoeId);
            UserDataService.Instance.AddEquipment(ItemType.Heels, CurrentShoeId);
        }
    }

    /// <summary>Where it can, avoids the hue of the rival's heels, which lie on the same track.</summary>
    public string GetRandomShoeId()
    {
        var rivalShoe = NPCController.Instance?.ShoeId;
        var unowned = GameItemDatabase.Instance.GetNotBoughtItem(ItemType.Heels);
        var candidates = unowned.Select(item => item.data.id).Where(id => id != prevShoe && id != rivalShoe).ToList();
        if (candidates.Count == 0)
        {
            return unowned.Count == 0 ? "" : prevShoe;
        }

        Rng.Shuffle(candidates);
        var looks = GameItemDatabase.Instance.characterAsset;
        var distinct = GameManager.Instance.Options.EnableNPC && looks.GetShoeInfoById(rivalShoe) is { } rival
            ? candidates.Find(id =>
                looks.GetShoeInfoById(id) is { } shoe && !Helper.IsColorInThreshold(shoe.color, rival.color, HueDistance))
            : null;
        return distinct ?? candidates[0];
    }

    protected override void OnCreate() => instance.Value = this;

    private void DoInit(HeelTrialRules rules)
    {
        CurrentShoeId = GetRandomShoeId();
        IsTrying = false;
        itemIndex = Rng.Range(rules.StartIndex, rules.EndIndex + 1);

        var level = UserDataService.Instance.GetLevel();
        nextLevelAppear = Preferences.GetInt(TRY_SHOE_NEXT_LEVEL, Unscheduled);
        if (nextLevelAppear < level)
        {
            var isBeforeFirstTrial = nextLevelAppear == Unscheduled && level < rules.StartLevel;
            nextLevelAppear = isBeforeFirstTrial ? rules.StartLevel : level + Rng.Range(rules.RepeatFrom, rules.RepeatTo + 1);
            Preferences.SetInt(TRY_SHOE_NEXT_LEVEL, nextLevelAppear);
            Preferences.Save();
        }
    }
}
