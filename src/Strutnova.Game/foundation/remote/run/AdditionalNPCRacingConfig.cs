namespace Strutnova.Game.Foundation;

/// <summary>The lead of one extra rival; see <see cref="BattleRacingConfig"/>.</summary>
public sealed class AdditionalNPCRacingConfig
{
    public float npcStartDistance;
    public float npcMinDistance;
    public float npcMaxDistance;
    public float collectHeelDistance;
    public float missHeelDistance;
    public float collectDiamondDistance;
    public float missDiamondDistance;
}
