using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

// Which levels matter on the map; what they bring is told by the rules of their own.
public sealed partial class SagaMap
{
    public const int BEACH_THEME_LAST_LEVEL = 9;
    public const int MOUNTAIN_THEME_LAST_LEVEL = 20;
    public const int DESERT_THEME_LAST_LEVEL = 49;
    public const int BUILDING_THEME_LAST_LEVEL = 101;
    public const int LAST_SAGA_LEVEL = 101;

    /// <summary>The level after the first win, when the map shows a newcomer around.</summary>
    internal const int IntroLevel = 2;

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

    private static int CurrentLevel => UserDataService.Instance.GetLevel();

    /// <inheritdoc cref="SagaRules.IsActive"/>
    public static bool IsActive() => SagaRules.IsActive();

    /// <inheritdoc cref="SagaRules.OnLevelUp"/>
    public static void OnLevelUp() => SagaRules.OnLevelUp();

    /// <inheritdoc cref="SagaRules.NeedShowMap"/>
    public static bool NeedShowMap() => SagaRules.NeedShowMap();

    /// <inheritdoc cref="SagaRules.IsBigGiftLevel"/>
    public static bool IsBigGiftLevel(int level) => SagaRules.IsBigGiftLevel(level);

    /// <inheritdoc cref="SagaRules.HasGift"/>
    public static bool HasGift(int level, out ItemType rewardType) => SagaRules.HasGift(level, out rewardType);

    /// <inheritdoc cref="SagaRules.GetUnlockTheme"/>
    public static SagaTheme GetUnlockTheme(int level) => SagaRules.GetUnlockTheme(level);

    /// <inheritdoc cref="SagaRules.CurrentThemeId"/>
    public static int? CurrentThemeId() => SagaRules.CurrentThemeId();
}
