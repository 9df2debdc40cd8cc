/*
 * Shows a popup with a wrench picture, which just hides when closed.
 */
namespace Strutnova.Game.UI;

/// <summary>The week's missions.</summary>
public sealed class WeekMissionScreen : UnbuiltScreen
{
    public static readonly Template<WeekMissionScreen> Template = StandIn<WeekMissionScreen>(); // TODO(#14)
}
