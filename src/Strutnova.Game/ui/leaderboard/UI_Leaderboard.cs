namespace Strutnova.Game.UI;

/// <summary>The weekly leaderboard.</summary>
public sealed class UI_Leaderboard : UnbuiltScreen
{
    public static readonly Template<UI_Leaderboard> Template = StandIn<UI_Leaderboard>(); // TODO(#15)
}
