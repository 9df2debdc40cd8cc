using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

// Which levels matter on the map, and what they bring.
public sealed partial class SagaMap
{
    public const int BEACH_THEME_LAST_LEVEL = 9;
    public const int MOUNTAIN_THEME_LAST_LEVEL = 20;
    public const int DESERT_THEME_LAST_LEVEL = 49;
    public const int BUILDING_THEME_LAST_LEVEL = 101;
    public const int LAST_SAGA_LEVEL = 101;

    private const int IntroLevel = 2;

    /// <summary>The levels that end a landscape.</summary>
    public static readonly IReadOnlyList<int> UNLOCK_THEME_LEVELS =
        [BEACH_THEME_LAST_LEVEL, MOUNTAIN_THEME_LAST_LEVEL, DESERT_THEME_LAST_LEVEL, BUILDING_THEME_LAST_LEVEL];

    public enum SagaTheme
    {
        None,
        Desert,
        Mountain,
        Building,
    }

    private static bool hasLevelUp { get => SagaProgress.HasLevelUp; set => SagaProgress.HasLevelUp = value; }

    private static int CurrentLevel => UserDataService.Instance.GetLevel();

    public static bool IsActive() => MenuOptions.Current.HasSagaMap;

    public static void OnLevelUp() => SagaProgress.OnLevelUp();

    public static bool NeedShowMap() => hasLevelUp && CurrentLevel is var level and <= LAST_SAGA_LEVEL
        && (level == IntroLevel || IsBigGiftLevel(level) || UNLOCK_THEME_LEVELS.Contains(level - 1));

    public static bool IsBigGiftLevel(int level) => level % StageProgressionController.NUMBEROFLEVELS == 0;

    public static bool HasGift(int level, out ItemType rewardType)
    {
        if (IsBigGiftLevel(level))
        {
            rewardType = ItemType.Characters;
            return true;
        }

        var stage = GlobalServices.Instance.FirebaseConfig.stage_progression?.Find(stage => stage.level == level);
        rewardType = StageProgressionController.ConvertRewardString(stage?.reward, out var isValid);
        return isValid;
    }

    /// <summary>The theme that winning this level opens.</summary>
    public static SagaTheme GetUnlockTheme(int level) => level switch
    {
        BEACH_THEME_LAST_LEVEL => SagaTheme.Mountain,
        MOUNTAIN_THEME_LAST_LEVEL => SagaTheme.Desert,
        DESERT_THEME_LAST_LEVEL => SagaTheme.Building,
        _ => SagaTheme.None,
    };

    /// <summary>The id of the theme that the current level is played in; null when the map is off or has been left behind.</summary>
    public static int? CurrentThemeId() => IsActive() ? SagaLand.All.FirstOrDefault(land => CurrentLevel <= land.LastLevel)?.ThemeId : null;
}
