/*
 * Keeps the counters of the current mission day and the songs already counted in it, reading and
 * writing them straight in the player record. Callers pass an action's number as the index into
 * the counters. UpdateNewDay wipes the day's state, and the once-only checks tell the mission
 * system whether a song may raise a counter.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>The counters of the current mission day, in the player record.</summary>
public sealed class WeekMission_Tracker
{
    public WeekMission_TrackingData TrackingData => UserDataService.Instance.UserData.WeekMissionData_TrackingData ??= new();

    public ref int CurrentDay => ref TrackingData.currentDay;

    /// <summary>
    /// An index outside the array reads as 0.
    /// </summary>
    public int GetProgress(int index) => TrackingData.progressArr.ElementAtOrDefault(index);

    public void AddProgress(int index, int amount) => SetProgress(index, GetProgress(index) + amount);

    /// <summary>An older record may have fewer counters; those it lacks are ignored.</summary>
    public void SetProgress(int index, int amount)
    {
        // As an unsigned number, -1 becomes 4294967295, so one comparison turns away negative and
        // too large indexes alike.
        if ((uint)index < TrackingData.progressArr.Length)
        {
            TrackingData.progressArr[index] = amount;
            UserDataService.Instance.SetDirty();
        }
    }

    public void UpdateNewDay(int newDay)
    {
        // Read before the array is cleared and written back after, so this counter survives the
        // change of day.
        var opened = GetProgress(WeekMission_ActionType.OPEN_APP_TODAY.ToInt());
        CurrentDay = newDay;
        Array.Clear(TrackingData.progressArr);
        SetProgress(WeekMission_ActionType.OPEN_APP_TODAY.ToInt(), opened);
        TrackingData.playedLevelSongs.Clear();
        TrackingData.playedSongListSongs.Clear();
    }

    public bool CheckAndAddLevelSong(string songID) => AddOnce(TrackingData.playedLevelSongs, songID);

    public bool CheckAndAddSongListSong(string songID) => AddOnce(TrackingData.playedSongListSongs, songID);

    private static bool AddOnce(List<string> songs, string songID)
    {
        var isNew = !songs.Contains(songID);
        if (isNew)
        {
            songs.Add(songID);
        }

        return isNew;
    }
}
