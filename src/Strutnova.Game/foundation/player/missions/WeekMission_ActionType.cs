namespace Strutnova.Game.Foundation;

/// <summary>What a mission counts. The numbers index the stored counters.</summary>
public enum WeekMission_ActionType
{
    OPEN_APP_TODAY,
    COLLECT_COIN,
    PLAY_LEVEL,
    FINISH_LEVEL,
    COLLECT_HEEL,
    PLAY_SONG_IN_SONG_LIST,
    UNLOCK_CHARACTER,
    UNLOCK_HEEL,
    UNLOCK_WING,
}
