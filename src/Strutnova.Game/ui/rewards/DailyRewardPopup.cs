namespace Strutnova.Game.UI;

/// <summary>The calendar of daily rewards.</summary>
public sealed class DailyRewardPopup : UnbuiltScreen
{
    public static readonly Template<DailyRewardPopup> Template = StandIn<DailyRewardPopup>(); // TODO(#14)
}
