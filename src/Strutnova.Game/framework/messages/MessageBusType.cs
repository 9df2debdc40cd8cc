namespace Strutnova.Game.Framework;

/// <summary>The ids of the game's messages.</summary>
public static class MessageBusType
{
    public const int OnDirectionChanged = 1;

    /// <summary>Shares its id, so its subscribers also receive direction changes.</summary>
    public const int OnStandChanged = OnDirectionChanged;

    public const int OnNewWeekMissionDay = 2;
    public const int OnNewLeaderboardSeason = 3;
    public const int OnDayChanged = 4;
}
