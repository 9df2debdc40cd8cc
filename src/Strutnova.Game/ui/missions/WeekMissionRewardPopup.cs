namespace Strutnova.Game.UI;

/// <summary>The reward of a finished mission or day.</summary>
public sealed class WeekMissionRewardPopup : UnbuiltScreen
{
    public static readonly Template<WeekMissionRewardPopup> Template = StandIn<WeekMissionRewardPopup>(); // TODO(#14)
}
