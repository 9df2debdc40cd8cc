namespace Strutnova.Game.Foundation;

/// <summary>Turns an action type into the index of its counter.</summary>
public static class WeekMission_Extension
{
    public static int ToInt(this WeekMission_ActionType actionType) => (int)actionType;
}
