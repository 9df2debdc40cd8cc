using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>How far one rival runs ahead of the player, and the rules by which the player's play moves that.</summary>
internal sealed class RivalLead(NPC rival, RivalRules rules)
{
    public float Distance { get; private set; } = rules.Start;

    /// <summary>The main rival starts where her rules put her, within their limits.</summary>
    public static RivalLead ForMainRival(NPC rival, RivalRules rules)
    {
        var lead = new RivalLead(rival, rules);
        lead.Move(0);
        return lead;
    }

    public void OnHeelCollected() => Move(rules.CollectHeel);

    public void OnMissed(Collectable item) => Move(item switch
    {
        Heels or Ball => rules.MissHeel,
        Diamond => rules.MissDiamond,
        _ => 0,
    });

    public bool IsBehind(float playerZ) => rival.Transform.Position.Z <= playerZ;

    public void Aim(float playerZ) => rival.playerMovement.UpdateMaxZ(playerZ + Distance);

    private void Move(float step) => Distance = Maths.Clamp(Distance + step, rules.Min, rules.Max);
}
