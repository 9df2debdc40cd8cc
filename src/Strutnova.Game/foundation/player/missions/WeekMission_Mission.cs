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

    public int GetProgress() => WeekMission_System.Instance.GetActionProgress(requireAction.actionType);

    public string GetDescription() =>
        string.Format(WeekMission_System.Instance.GetActionDescription(requireAction.actionType), requireAction.requirement);
}
