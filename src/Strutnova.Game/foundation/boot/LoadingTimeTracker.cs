/*
 * Times one loading at a time by adding up frame times from StartTracker until StopTracker, then
 * sends the result as an analytics event. The boot skips that clock and calls LogTracker with its
 * own elapsed time. The owner object is active only while a measurement runs, and one tracker
 * serves the launch.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Reports how long each piece of loading took.</summary>
public sealed class LoadingTimeTracker : Behaviour
{
    /// <summary>What stands in place of a song's id for the steps of the boot.</summary>
    public const string BootSongId = "init_loading";

    /// <summary>
    /// Takes a tracker already in the scene before making one, so a placed one is not doubled.
    /// </summary>
    private static readonly PerLaunch<LoadingTimeTracker> instance = new(() => Scenes.Find<LoadingTimeTracker>() ?? Create());

    private string currentLoadingType = "";
    private string currentSongID = "";
    private bool isTracking;
    private float duration;

    public static LoadingTimeTracker Instance => instance.Value;

    public void StartTracker(string loadingType, string songID)
    {
        (currentLoadingType, currentSongID, duration, isTracking) = (loadingType, songID, 0, true);
        Owner.SetActive(true);
    }

    public void StopTracker(bool isSuccess) => LogTracker(currentLoadingType, currentSongID, duration, isSuccess);

    /// <summary>
    /// The parameters hide the fields of the same names, so what is sent is what the caller passed.
    /// A direct call also ends a measurement in progress, as the clock is reset and the owner
    /// switched off.
    /// </summary>
    public void LogTracker(string currentLoadingType, string currentSongID, float loadingTime, bool isSuccess)
    {
        KivGDK.Analytics.LogEvent("loading_result", new Dictionary<string, object>
        {
            ["ep_time"] = loadingTime,
            ["ep_loading_type"] = currentLoadingType,
            ["ep_song_id"] = currentSongID,
            ["ep_internet_status"] = Device.IsOnline ? "Reachable via Local Area Network." : "Not Reachable.",
            ["ep_result"] = isSuccess ? "Success" : "Fail",
        });
        isTracking = false;
        duration = 0;
        Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (isTracking)
        {
            duration += Clock.Delta;
        }
    }

    private static LoadingTimeTracker Create()
    {
        var owner = new SceneObject(nameof(LoadingTimeTracker));
        // Lets a measurement that spans a scene change keep its tracker.
        owner.KeepAcrossScenes();
        return owner.Add<LoadingTimeTracker>();
    }
}
