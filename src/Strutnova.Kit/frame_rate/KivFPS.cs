/*
 * Takes the time of each drawn frame and feeds it to two FrameRecorders: one for the running
 * figures, if the settings enable it, and one that the game starts and stops to get a report.
 * OnFrameUpdate asks DrawnFrames for a new frame, and UpdateFrame skips it or passes it on. The
 * settings arrive in OnKitInit; until then the running figures are 0 and no frames are skipped.
 * Reports leave through Send.
 */
namespace Strutnova.Kit;

/// <summary>Reports the launch time, and the frame rate over a stretch of play. It counts drawn frames, not fixed steps.</summary>
public sealed class KivFPS : IOnFrameUpdate, IOnApplicationFocus, IOnApplicationPause
{
    /// <summary>
    /// Caps the measured rate at 1200 and keeps a frame time of zero away from the divisions in
    /// FrameRecorder.
    /// </summary>
    private const float ShortestFrame = 1f / 1200;

    /// <summary>When set, the monitor's events go here and not to the analytics module.</summary>
    public Action<string, Dictionary<string, object>>? LogEventHook;

    private FPSConfig? _config;
    private FrameRecorder? _recorder;
    private FrameRecorder? _realtime;
    /// <summary>
    /// A struct that changes itself: if this field were readonly, TryTake would work on a copy and
    /// forget which frame it had seen.
    /// </summary>
    private DrawnFrames drawnFrames;
    private bool _isAppReady;
    private int _skipFrames;

    internal KivFPS()
    {
        // If the kit has already initialized, OnKitInit runs right here, inside the constructor.
        KivGDK.SetCallback_OnGDKInit(OnKitInit);
        GDKUtils.AddUnityCallbacks(this);
    }

    /// <summary>A recording has been started and not yet stopped.</summary>
    public bool IsRecording => _recorder is { isRecording: true };

    public float CurrentFPS => _realtime?.lastFPS ?? 0;

    /// <summary>
    /// The average, minimum and maximum are 0 before the kit initializes, and then -1, the
    /// recorder's mark for unknown, until the first frame group is complete.
    /// </summary>
    public float AverageFPS => _realtime?.avgFPS ?? 0;

    public float MinFPS => _realtime?.minFPS ?? 0;

    public float MaxFPS => _realtime?.maxFPS ?? 0;

    public void TrackLaunchTime()
    {
        if (_isAppReady)
        {
            Logging.Log("TrackAppReady() being called multiple time!");
            return;
        }

        _isAppReady = true;
        Send("pm_launch_time", PerformanceReport.OfLaunch());
    }

    public void StartRecordFPS(string context, Dictionary<string, object>? userData = null)
    {
        if (IsRecording)
        {
            Logging.LogWarning("Not yet support - Start multiple recorders at the same time! Please stop the previous session first!");
            return;
        }

        // One recorder serves all sessions, as Start clears it. It keeps the settings it was made
        // with, read straight from the kit if OnKitInit has not run yet.
        _recorder ??= new FrameRecorder(_config ?? KivGDK.Config.fpsConfig);
        _recorder.Start(context, userData);
    }

    public Dictionary<string, object>? StopRecordFPS(bool logEvent = true)
    {
        if (_recorder is not { isRecording: true })
        {
            Logging.LogWarning("No tracking session found!");
            return null;
        }

        // Stop only clears the flag, so the figures are still there for the report; the next Start
        // wipes them.
        _recorder.Stop();
        var report = PerformanceReport.Of(_recorder);
        if (logEvent)
        {
            Send("fps_measurement", report);
        }

        return report;
    }

    public void OnFrameUpdate()
    {
        if (drawnFrames.TryTake(out var seconds))
        {
            UpdateFrame(seconds);
        }
    }

    // The frames around such a change are long for reasons that are not the game's.
    public void OnApplicationFocus(bool hasFocus) => _skipFrames = _config?.skipFrameFocus ?? 0;

    public void OnApplicationPause(bool pauseStatus) => OnApplicationFocus(!pauseStatus);

    internal void UpdateFrame(float dt)
    {
        // Skipped frames reach neither recorder, so they are missing from the duration as well as
        // the count. With skipFrameFocus at 3, the three drawn frames after the latest focus or
        // pause change are dropped.
        if (_skipFrames > 0)
        {
            _skipFrames--;
            return;
        }

        dt = Math.Max(dt, ShortestFrame);
        if (_config is { enableRealtimeFPS: true })
        {
            _realtime?.UpdateFrame(dt);
        }

        if (_recorder is { isRecording: true })
        {
            _recorder.UpdateFrame(dt);
        }
    }

    private void OnKitInit()
    {
        _config = KivGDK.Config.fpsConfig;
        _realtime = new FrameRecorder(_config);
        _realtime.bands.onFPSDrop += () => _config.onFrameDrop?.Invoke();
    }

    private void Send(string eventName, Dictionary<string, object> parameters)
    {
        if (LogEventHook != null)
        {
            LogEventHook(eventName, parameters);
        }
        else
        {
            KivGDK.Analytics.LogEvent(eventName, parameters);
        }
    }
}
