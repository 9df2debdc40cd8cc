using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using static Strutnova.Game.UI.SagaMap;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>What the map's levels bring, and when a won level opens the map, asked also while the map is closed.</summary>
internal static class SagaRules
{
    private static int CurrentLevel => UserDataService.Instance.GetLevel();

    /// <summary>The map is offered only while its switch is on.</summary>
    public static bool IsActive() => SagaProgress.IsMapOn;

    public static void OnLevelUp() => SagaProgress.OnLevelUp();

    public static bool NeedShowMap() => SagaProgress.HasLevelUp && CurrentLevel is var level and <= LAST_SAGA_LEVEL
        && (level == IntroLevel || IsBigGiftLevel(level) || UNLOCK_THEME_LEVELS.Contains(level - 1));

    public static bool IsBigGiftLevel(int level) => level % StageProgressionController.NUMBEROFLEVELS == 0;

    public static bool HasGift(int level, out ItemType rewardType)
    {
        if (IsBigGiftLevel(level))
        {
            rewardType = ItemType.Characters;
            return true;
        }

        rewardType = StageProgressionController.ConvertRewardString(SagaProgress.StageRewardOf(level), out var isValid);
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
