namespace Strutnova.Game.UI;

/// <summary>The choice of a rival to race.</summary>
public sealed class BattleMode : UnbuiltScreen
{
    public static readonly Template<BattleMode> Template = StandIn<BattleMode>(); // TODO(#14)
}
