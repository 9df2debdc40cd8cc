namespace Strutnova.Game.Foundation;

/// <summary>The kind of run being played.</summary>
public enum GameMode
{
    NORMAL,
    BATTLE_RACING,
    LOCAL_SONG,
    ENDLESS_MODE,
    LIMIT_TIME_EVENT,
    CATWALK_CHALLENGE,
}
