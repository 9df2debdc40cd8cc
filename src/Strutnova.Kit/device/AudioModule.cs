/*
 * Tracks the current audio output and its latency, and tells listeners through KivGDK.dispatcher.
 * InitModule adds the detector, connects it to RouteSource and takes a first reading; after that
 * each reported change leads to AnnounceOutput, which detects again and dispatches. Detect asks
 * RouteSource for the output and, for a Bluetooth headset, gets the delay from the preferences,
 * then the latency table, then a default.
 */
namespace Strutnova.Kit;

/// <summary>Knows which output the sound goes to and how late it arrives, and announces changes and interruptions.</summary>
public sealed class AudioModule
{
    /// <summary>
    /// The headset's name is appended to form the key, so changing this prefix or the name clean-up
    /// in Describe loses the remembered latencies.
    /// </summary>
    public const string PREF_AUDIO_LATENCY = "AUDIO_LATENCY_";
    public const int ANDROID_DEFAULT_LATENCY_FOR_HEADSET = 400;
    public const int IOS_DEFAULT_LATENCY_FOR_HEADSET = 200;
    public const int DEFAULT_FOR_SPEAKER = 30;

    public static readonly AudioDeviceInfo NO_DEVICE = new(AudioDeviceType.Unknown, "", "NO_DEVICE");

    // A platform reports a change before the new route is in effect.
    private const float SettlingTime = 1;

    private AudioDeviceInfo? _currentDevice;
    private AudioDeviceDetector? _audioDeviceDetector;
    private List<DeviceLatency>? _deviceLatency;

    /// <summary>Set before the kit starts; without one the output is unknown.</summary>
    public IAudioRouteSource? RouteSource { get; set; }

    /// <summary>
    /// Before InitModule has run this is NO_DEVICE, never null.
    /// </summary>
    public AudioDeviceInfo currentDevice => _currentDevice ?? NO_DEVICE;

    public void SetOnAudioDeviceChangeCallback(Action<AudioDeviceInfo>? callback)
    {
        DemandEnabled();
        if (callback == null)
        {
            Logging.LogWarning("Cannot add a null callback!");
        }

        // The callback is added to those already listening and does not replace them. A null one
        // is dropped in Listen.
        Listen(KivGDK.Event.GDK_AUDIO_INFO_CHANGE, callback);
    }

    public void SetOnAudioInterruptedCallback(Action? beginCallback, Action? endCallback)
    {
        DemandEnabled();
        Listen(KivGDK.Event.GDK_AUDIO_INTERRUPT_BEGIN, beginCallback);
        Listen(KivGDK.Event.GDK_AUDIO_INTERRUPT_END, endCallback);
    }

    public bool IsConnectingBluetoothHeadset()
    {
        DemandEnabled();
        return IsHeadset(currentDevice);
    }

    public bool IsRecordingWithMicrophone()
    {
        DemandEnabled();
        return false;
    }

    internal void InitModule()
    {
        // The facade instance must exist by now, because the detector is added to its owner.
        _audioDeviceDetector = KivGDK.State._instance!.Owner.Add<AudioDeviceDetector>();
        RouteSource?.registerEvents(_audioDeviceDetector);
        // The report's text is ignored: it only starts the delay, after which Detect asks
        // RouteSource afresh. Two reports in quick succession therefore cause two announcements.
        _audioDeviceDetector.Changed += _ => GDKUtils.DelayCall(SettlingTime, AnnounceOutput);
        // Only the exact word "began" marks a beginning; every other phase, null included, is
        // raised as an end.
        _audioDeviceDetector.Interrupted += phase =>
            KivGDK.dispatcher.Dispatch(phase == "began" ? KivGDK.Event.GDK_AUDIO_INTERRUPT_BEGIN : KivGDK.Event.GDK_AUDIO_INTERRUPT_END);
        _currentDevice = Detect();
    }

    private static void DemandEnabled() =>
        GDKUtils.ThrowIf(!KivGDK.Config.enableAudioModule, "Audio Module is disabled, Please enable it in the KivGDKConfig");

    private static void Listen(string eventName, Delegate? listener)
    {
        if (listener != null)
        {
            KivGDK.dispatcher.AddListener(eventName, listener);
        }
    }

    private static bool IsHeadset(AudioDeviceInfo output) =>
        output.rawType is "AVAudioSessionPortBluetoothA2DP" or "TYPE_BLUETOOTH_A2DP" or "AVAudioSessionPortBluetoothHFP";

    private void AnnounceOutput()
    {
        // The field is updated before the dispatch, so a listener that reads currentDevice sees
        // the same output it was handed.
        _currentDevice = Detect();
        KivGDK.dispatcher.Dispatch(KivGDK.Event.GDK_AUDIO_INFO_CHANGE, _currentDevice);
    }

    private AudioDeviceInfo Detect()
    {
        if (_audioDeviceDetector == null)
        {
            Logging.LogWarning("KivGDK | [Audio] Module has not been initialized!");
            return NO_DEVICE;
        }

        var output = AudioDeviceDetector.Describe(RouteSource?.getAudioInfo());
        // Outputs other than these headsets keep the 30 ms of DEFAULT_FOR_SPEAKER. The name cannot
        // be null here, since Describe gives a rawType only together with a name.
        return IsHeadset(output) ? output with { latencyMs = HeadsetLatency(output.name!) } : output;
    }

    private int HeadsetLatency(string name)
    {
        // The -1 marks a missing entry, so a remembered 0 is a valid latency and is returned,
        // while a negative value leads on to the table.
        if (Preferences.GetInt(PREF_AUDIO_LATENCY + name, -1) is >= 0 and var remembered)
        {
            return remembered;
        }

        // The table is loaded on the first headset that has no remembered latency, then kept for
        // later ones.
        _deviceLatency ??= DeviceLatency.ReadTable(Resources.LoadText("kit/device-latency"));
        var latency = DeviceLatency.LookUp(_deviceLatency, name);
        // The default is not saved, so an unlisted headset is looked up again at each detection
        // and can pick up a row added to the table later.
        if (latency <= 0)
        {
            return ANDROID_DEFAULT_LATENCY_FOR_HEADSET;
        }

        Preferences.SetInt(PREF_AUDIO_LATENCY + name, latency);
        Preferences.Save();
        return latency;
    }
}
