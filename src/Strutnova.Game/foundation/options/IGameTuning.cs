namespace Strutnova.Game.Foundation;

/// <summary>
/// The values that the game decides for itself above the boot (the run's tuning, the rival, the battle race), which a switch falls
/// back on while the developer has set nothing. The launcher fills it in at start-up; each value is asked when a switch needs it,
/// so it is always the live one.
/// </summary>
public interface IGameTuning
{
    bool EnableEndless { get; }

    float DragSensitive { get; }

    float BalanceSensitive { get; }

    float BalanceForce { get; }

    float BalanceSpeedRatio { get; }

    bool EnableNPC { get; }

    float NPCDistance { get; }

    bool EnableBattleRacing { get; }

    bool EnableMultipleNPC { get; }
}
