namespace Strutnova.Game.Foundation;

/// <summary>What a mission asks for, and how many times.</summary>
public sealed class WeekMission_RequireAction
{
    public int requirement;
    public WeekMission_ActionType actionType;
}
