/*
 * Pairs a switchable heading with a countdown to the next day. Init starts the countdown, puts the
 * heading back to Normal and then lets CheckOutOfMission change it if today's missions are done.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The line over the missions: how long today's still run, or how long it is until the next.</summary>
public sealed class UI_WeekMissionTitle : Component
{
    private LookSwitcher visualState = null!;
    private UI_WeekMissionCountDown timeCountDown = null!;

    public enum State
    {
        Normal,
        OutOfMission,
    }

    public static UI_WeekMissionTitle Build()
    {
        var time = Label.Plain().Heading(46).Tinted(Color.White).Wide(200);
        var title = new UI_WeekMissionTitle
        {
            visualState = Looks(Label.Key("TODAYS_MISSIONS").Outlined(54).Leading(), Label.Key("NEW_MISSIONS_IN").Outlined(54).Leading())
                .Flex(),
            timeCountDown = time.Owner.Add(new UI_WeekMissionCountDown { countDownText = time }),
        };
        return Row(title.visualState, Plate(Icon.Clock, time)).Padded(new Insets(Top: Space.S)).Owner.Add(title);
    }

    /// <summary>
    /// A missing mission list counts as not completed, while an empty one counts as completed,
    /// because TrueForAll holds for no elements.
    /// </summary>
    public static bool IsAllMissionCompleted() =>
        WeekMission_System.Instance.GetTodayMission()?.TrueForAll(mission => mission.IsCompleted) == true;

    public void Init()
    {
        timeCountDown.Init(TimeManager.Instance.GetStartOfDay().AddDays(1));
        SetState(State.Normal);
        CheckOutOfMission();
    }

    public void CheckOutOfMission()
    {
        // On the last day no new missions follow within the week, so the heading stays Normal even
        // when all are completed.
        if (IsAllMissionCompleted() && WeekMission_System.Instance.GetCurrentDay() < WeekMission_System.MAX_MISSION_DAY)
        {
            SetState(State.OutOfMission);
        }
    }

    /// <summary>
    /// The enum value is the index of the look, so State must keep the order in which Build passes
    /// the labels.
    /// </summary>
    public void SetState(State state) => visualState.Show((int)state);
}
