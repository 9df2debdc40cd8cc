/*
 * Builds the hub's missions button with a badge that counts the rewards ready to be claimed. The
 * count is worked out anew from the mission list at each use, so the badge and the click follow
 * the same rule.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The hub's way to the missions. It counts the rewards that wait, and leads to them first.</summary>
public sealed class UI_WeekMissionButton : Behaviour
{
    private Text notiNumberText = null!;
    private SceneObject notiContainter = null!;

    private static IWeekMissions Missions => WeekMissions.Current;

    /// <summary>
    /// Of three rewards, one claimed, one claimable and one not yet earned, this counts 1.
    /// </summary>
    private static int RewardsWaiting => Missions.DayRewardList.Count(reward => reward is { canClaim: true, isClaimed: false });

    public static UI_WeekMissionButton Build()
    {
        var badge = Badge().Owner;
        var button = new UI_WeekMissionButton { notiContainter = badge, notiNumberText = badge.GetInChildren<Text>(includeHidden: true)! };
        return MenuButton("Missions", OnClick, Icon.Mission, "MISSIONS").With(badge).Owner.Add(button);
    }

    public static void OnClick()
    {
        FireEventManager.mission_open();
        GUIManager.instance.ShowGUI(RewardsWaiting > 0 ? GUIName.GUI_WeekMissionRewardPopupHandler : GUIName.GUI_WeekMissionScreenHandler);
    }

    protected override void OnEnable()
    {
        UpdateNoti();
        // Held in a local so that the handlers are removed from the object they were added to,
        // even if WeekMissions.Current has changed by then.
        var missions = Missions;
        Subscribe<Action>(UpdateNoti, handler => missions.OnRewardClaimed += handler, handler => missions.OnRewardClaimed -= handler);
        Subscribe<Action>(UpdateNoti, handler => missions.OnRewardEarned += handler, handler => missions.OnRewardEarned -= handler);
    }

    private void UpdateNoti()
    {
        // While the missions are not active, the badge keeps whatever state it had.
        if (Missions.IsActive)
        {
            notiContainter.SetActive(RewardsWaiting > 0);
            notiNumberText.Set(RewardsWaiting);
        }
    }
}
