namespace Strutnova.Game.Foundation;

/// <summary>What a mission day pays.</summary>
public enum WeekMission_RewardType
{
    COIN,
    HEEL,
    SONG,
    WING,
    CHARACTER,
}
