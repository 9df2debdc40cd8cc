namespace Strutnova.Game.Foundation;

/// <summary>The counters of the current mission day.</summary>
public sealed class WeekMission_TrackingData
{
    public int[] progressArr = new int[Enum.GetValues<WeekMission_ActionType>().Length];
    public List<string> playedLevelSongs = [];
    public List<string> playedSongListSongs = [];
    public int currentDay;
}
