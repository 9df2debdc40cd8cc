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
}
