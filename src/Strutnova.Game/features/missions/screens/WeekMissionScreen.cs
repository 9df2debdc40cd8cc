/*
 * Shows the reward days, the heading with its countdown and today's mission list on one page. The
 * template builds the three parts and stores them in the fields, and Init then fills them from the
 * mission system. OnShow does this once on opening and ties the same Init to the new day event, so
 * an open page moves on to the next day by itself.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The week's rewards and today's missions.</summary>
public sealed class WeekMissionScreen : GUIBase<NoData>
{
    public static readonly Template<WeekMissionScreen> Template = ScreenOf<WeekMissionScreen>(screen =>
    [
        Page("MISSIONS", screen.OnHideClick,
            screen.missionTab = UI_WeekMissionTab.Build(),
            screen.missionTitle = UI_WeekMissionTitle.Build(),
            Scroll(screen.missionList = Column(Space.M).Padded(new Insets(Bottom: Space.XS)).Owner.Add<UI_WeekMissionList>()),
            Plate(Icon.Gift, Label.Key("MISSIONS_HINT").Heading(40).Tinted(Color.White).Wrapped().Flex()).Padded((Space.L, Space.S))),
    ]);

    private UI_WeekMissionTab missionTab = null!;
    private UI_WeekMissionList missionList = null!;
    private UI_WeekMissionTitle missionTitle = null!;

    private static WeekMission_System Missions => WeekMission_System.Instance;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        Init();
        // No mission list for today counts as zero completed.
        var completed = Missions.GetTodayMission()?.Count(mission => mission.IsCompleted) ?? 0;
        FireEventManager.mission_show(Missions.ActiveDay, Missions.GetCurrentDay(), completed);
        // A new day repeats Init alone, so the show event is not reported again. The handler is
        // removed when the screen is destroyed.
        SubscribeUntilDestroyed(Init, handler => Missions.OnNewDay += handler, handler => Missions.OnNewDay -= handler);
    }

    public override void OnBackKeyAndroid() => OnHideClick();

    public void OnHideClick() => Hide();

    private void Init()
    {
        missionList.Init(Missions.GetTodayMission());
        missionTab.Init(Missions.DayRewardList, Missions.GetCurrentDay());
        missionTitle.Init();
    }
}
