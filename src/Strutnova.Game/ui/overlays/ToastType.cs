namespace Strutnova.Game.UI;

/// <summary>The kinds of toast, each with its own view.</summary>
public enum ToastType
{
    WeekMission,
}
