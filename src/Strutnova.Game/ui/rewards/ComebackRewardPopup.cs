namespace Strutnova.Game.UI;

/// <summary>Welcomes back a player who came from the reminder.</summary>
public sealed class ComebackRewardPopup : UnbuiltScreen
{
    public static readonly Template<ComebackRewardPopup> Template = StandIn<ComebackRewardPopup>(); // TODO(#14)
}
