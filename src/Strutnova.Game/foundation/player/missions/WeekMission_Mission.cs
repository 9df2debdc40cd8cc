/*
 * Keeps a mission's target and its completion flag, while progress is asked of WeekMissions by
 * action type alone, so missions with the same action report the same progress.
 */
namespace Strutnova.Game.Foundation;

/// <summary>One mission of one day.</summary>
public sealed class WeekMission_Mission
{
    public int day;

    [Stored]
    private bool isComplete;

    public WeekMission_RequireAction requireAction = new();

    public bool IsCompleted => isComplete;

    public void Complete() => isComplete = true;

    public int GetProgress() => WeekMissions.Current.GetActionProgress(requireAction.actionType);

    public string GetDescription() =>
        string.Format(WeekMissions.Current.GetActionDescription(requireAction.actionType), requireAction.requirement);
}
