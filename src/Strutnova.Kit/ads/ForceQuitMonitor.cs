namespace Strutnova.Kit;

/// <summary>Notices that the player killed the game during a full-screen ad, and reports it at the next launch.</summary>
public sealed class ForceQuitMonitor : IOnApplicationFocus, IOnApplicationPause
{
    private readonly ForceQuitData localData = new();

    public void Init()
    {
        GDKUtils.AddUnityCallbacks(this);
        OnAppOpen();
    }

    public void OnAppOpen()
    {
        if (localData.LoadJsonFromFile().Pending is { } pending)
        {
            KivGDK.Analytics.LogEvent(AdsEvent.EVENT_NAME, pending.Parameters);
            Clear();
        }
    }

    public void OnLogEvent(string eventNameToSend, Dictionary<string, object> parameters)
    {
        switch (eventNameToSend)
        {
            case "fullads_show_called":
                Open("watch_fullads");
                break;
            case "videoads_show_called":
                Open("watch_videoads");
                break;
            case "fullads_show_notready" or "fullads_finish" or "videoads_show_notready" or "videoads_finish":

            // A video that fails or is closed early logs no finish, only the end of its container.
            case "ctn_videoads_show_end":
                Clear();
                break;
            case "ad_impression" when localData.Pending is { } pending && Text("ad_format") is "rewarded_video" or "interstitial":
                pending.detail = JsonUtils.TupleToJson(("ad_source", Text("ad_source")), ("ad_unit_name", Text("ad_unit_name")));
                localData.SaveIfDirty(forceSave: true);
                break;
        }

        string Text(string key) => ValueText.Of(parameters.GetValueOrDefault(key)).Trim().ToLowerInvariant();
    }

    /// <summary>The ad is over. This is saved at once: the next pause may never come, and the file would tell of a kill.</summary>
    private void Clear()
    {
        var wasPending = localData.Pending != null;
        localData.adsEvent = null;
        localData.SaveIfDirty(forceSave: wasPending);
    }

    public void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);

    public void OnApplicationPause(bool pauseStatus)
    {
        if (pauseStatus)
        {
            localData.SaveIfDirty(forceSave: false);
        }
    }

    private void Open(string reason) => (localData.adsEvent, localData.isDirty) = (new AdsEvent { reason = reason }, true);

    /// <summary>The ad that was asked for and has not ended.</summary>
    public sealed class AdsEvent
    {
        public const string EVENT_NAME = "force_quit";

        public string reason = "";
        public string detail = "";

        public Dictionary<string, object> Parameters => new() { ["reason"] = reason, ["detail"] = detail };
    }

    /// <summary>The monitor's file.</summary>
    public sealed class ForceQuitData : IJsonFile
    {
        public AdsEvent? adsEvent;

        internal bool isDirty;

        internal AdsEvent? Pending => string.IsNullOrWhiteSpace(adsEvent?.reason) ? null : adsEvent;

        public void SaveIfDirty(bool forceSave)
        {
            if (isDirty || forceSave)
            {
                this.SaveJsonToFile();
                isDirty = false;
            }
        }
    }
}
