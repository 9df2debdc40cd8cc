namespace Strutnova.Game.Foundation;

/// <summary>The rival's lead in a race, in world units: where it starts, its limits, and what each pick-up or miss adds.</summary>
public sealed class BattleRacingConfig
{
    public bool enable;
    public bool enableMultipleNPC;
    public float npcStartDistance;
    public float npcMinDistance;
    public float npcMaxDistance;
    public float collectHeelDistance;
    public float missHeelDistance;
    public float collectDiamondDistance;
    public float missDiamondDistance;
    public string? songUrl;
    public List<AdditionalNPCRacingConfig>? additionalNPCs;

    /// <summary>Takes an experiment's distances and rivals, but not its switch or its song table.</summary>
    public void TakeRulesFrom(BattleRacingConfig variant)
    {
        TakeDistancesFrom(variant);
        enableMultipleNPC = variant.enableMultipleNPC;
        if (variant.additionalNPCs is { Count: > 0 } rivals)
        {
            additionalNPCs = [.. rivals];
        }
    }

    public void TakeDistancesFrom(BattleRacingConfig variant)
    {
        (npcStartDistance, npcMinDistance, npcMaxDistance) = (variant.npcStartDistance, variant.npcMinDistance, variant.npcMaxDistance);
        (collectHeelDistance, missHeelDistance) = (variant.collectHeelDistance, variant.missHeelDistance);
        (collectDiamondDistance, missDiamondDistance) = (variant.collectDiamondDistance, variant.missDiamondDistance);
    }
}
