using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>How far one rival runs ahead of the player, and the rules by which the player's play moves that.</summary>
internal sealed class RivalLead(NPC rival, AdditionalNPCRacingConfig rules)
{
    public float Distance { get; private set; } = rules.npcStartDistance;

    /// <summary>The main rival's rules have the same shape as an extra rival's.</summary>
    public static RivalLead ForMainRival(NPC rival, BattleRacingConfig config)
    {
        var lead = new RivalLead(rival, new AdditionalNPCRacingConfig
        {
            npcStartDistance = config.npcStartDistance,
            npcMinDistance = config.npcMinDistance,
            npcMaxDistance = config.npcMaxDistance,
            collectHeelDistance = config.collectHeelDistance,
            missHeelDistance = config.missHeelDistance,
            missDiamondDistance = config.missDiamondDistance,
        });
        lead.Move(0);
        return lead;
    }

    public void OnHeelCollected() => Move(rules.collectHeelDistance);

    public void OnMissed(Collectable item) => Move(item switch
    {
        Heels or Ball => rules.missHeelDistance,
        Diamond => rules.missDiamondDistance,
        _ => 0,
    });

    public bool IsBehind(float playerZ) => rival.Transform.Position.Z <= playerZ;

    public void Aim(float playerZ) => rival.playerMovement.UpdateMaxZ(playerZ + Distance);

    private void Move(float step) => Distance = Maths.Clamp(Distance + step, rules.npcMinDistance, rules.npcMaxDistance);
}
