/*
 * Chooses the icons for mission tasks and day rewards.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Features;

/// <summary>The pictures of the missions' tasks and rewards.</summary>
public static class MissionIcons
{
    public static Sprite GetActionIcon(WeekMission_ActionType action) => (action switch
    {
        WeekMission_ActionType.OPEN_APP_TODAY => Icon.Calendar,
        WeekMission_ActionType.COLLECT_COIN => Icon.Diamond,
        WeekMission_ActionType.PLAY_LEVEL => Icon.Note,
        WeekMission_ActionType.FINISH_LEVEL => Icon.Flag,
        WeekMission_ActionType.PLAY_SONG_IN_SONG_LIST => Icon.Songs,
        WeekMission_ActionType.UNLOCK_CHARACTER => Icon.Dress,
        WeekMission_ActionType.UNLOCK_WING => Icon.Wings,
        WeekMission_ActionType.UNLOCK_HEEL => Icon.Shop,
        _ => Icon.Heel,
    }).Sprite();

    /// <summary>
    /// Skins are recognised through the rewarder's own mapping, so a skin type added there gets its
    /// icon here too. Of the remaining types SONG has its own picture, and coins or an unknown type
    /// fall back to diamonds.
    /// </summary>
    public static Sprite GetRewardSprite(WeekMission_RewardType reward) => (WeekMission_Rewarder.ItemTypeOf(reward) is { } item
        ? Widgets.IconOf(item)
        : reward == WeekMission_RewardType.SONG ? Icon.Songs : Icon.Diamonds).Sprite();
}
