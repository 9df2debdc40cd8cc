using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>The column of today's missions.</summary>
public sealed class UI_WeekMissionList : Component
{
    private readonly List<UI_WeekMissionMission> missionList = [];

    public void Init(List<WeekMission_Mission>? missions)
    {
        Reset();
        foreach (var mission in missions ?? [])
        {
            var (row, task) = (UI_WeekMissionMission.Template.Instantiate(Transform), mission.requireAction);

            // The counters start over with an unfinished day, but what was completed stays so.
            var count = mission.IsCompleted ? task.requirement : mission.GetProgress();
            row.Init(MissionIcons.GetActionIcon(task.actionType), mission.GetDescription(), count, task.requirement);
            missionList.Add(row);
        }
    }

    public void Reset()
    {
        missionList.ForEach(row => row.Owner.SetActive(false).Destroy());
        missionList.Clear();
    }
}
