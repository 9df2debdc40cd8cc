/*
 * Stands between the platform's audio reports and AudioModule. The On... methods are called by the
 * route source and raise Changed or Interrupted, which AudioModule subscribes to. Describe is
 * separate from that flow: it parses the text of getAudioInfo into an AudioDeviceInfo, using the
 * OutputTypes table.
 */
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

/// <summary>Receives the platform's reports about the audio output, and translates its words for the types of output.</summary>
public sealed partial class AudioDeviceDetector : Component
{
    /// <summary>
    /// Each raw name belongs under a single type, since the search stops at the first entry that
    /// contains it. Add new platform words here, or their outputs are reported as Unknown.
    /// </summary>
    private static readonly (AudioDeviceType Type, string[] RawNames)[] OutputTypes =
    [
        (AudioDeviceType.Internal,
        [
            "AVAudioSessionPortBuiltInReceiver", "AVAudioSessionPortBuiltInSpeaker", "TYPE_BUILTIN_SPEAKER_SAFE", "TYPE_BUILTIN_MIC",
            "TYPE_BUILTIN_EARPIECE", "TYPE_BUILTIN_SPEAKER",
        ]),
        (AudioDeviceType.Wire,
        [
            "AVAudioSessionPortHDMI", "AVAudioSessionPortHeadphones", "AVAudioSessionPortLineOut", "AVAudioSessionPortDisplayPort",
            "AVAudioSessionPortCarAudio", "AVAudioSessionPortFireWire", "AVAudioSessionPortPCI", "AVAudioSessionPortThunderbolt",
            "AVAudioSessionPortUSBAudio", "AVAudioSessionPortVirtual", "TYPE_USB_HEADSET", "TYPE_USB_DEVICE", "TYPE_USB_ACCESSORY",
            "TYPE_TELEPHONY", "TYPE_LINE_ANALOG", "TYPE_LINE_DIGITAL", "TYPE_HDMI_ARC", "TYPE_HDMI_EARC", "TYPE_HDMI", "TYPE_DOCK",
            "TYPE_AUX_LINE", "TYPE_WIRED_HEADSET", "TYPE_WIRED_HEADPHONES",
        ]),
        (AudioDeviceType.Wireless, ["AVAudioSessionPortAirPlay", "TYPE_FM", "TYPE_FM_TUNER", "TYPE_IP"]),
        (AudioDeviceType.Bluetooth,
        [
            "AVAudioSessionPortBluetoothA2DP", "AVAudioSessionPortBluetoothLE", "AVAudioSessionPortBluetoothHFP", "TYPE_BLUETOOTH_SCO",
            "TYPE_BLUETOOTH_A2DP", "TYPE_BLE_HEADSET", "TYPE_BLE_SPEAKER", "TYPE_BLE_BROADCAST",
        ]),
        (AudioDeviceType.Unknown, ["TYPE_REMOTE_SUBMIX", "TYPE_BUS", "TYPE_HEARING_AID", "TYPE_UNKNOWN", "TYPE_TV_TUNER"]),
    ];

    public event Action<string?>? Changed;

    public event Action<string?>? Interrupted;

    public void OnAudioDeviceAdded(string? report)
    {
        // An added or removed device with no text raises nothing, whereas OnAudioRouteChanged
        // passes on even null.
        if (!string.IsNullOrEmpty(report))
        {
            OnAudioRouteChanged(report);
        }
    }

    public void OnAudioDeviceRemoved(string? report) => OnAudioDeviceAdded(report);

    public void OnAudioRouteChanged(string? report) => Changed?.Invoke(report);

    public void OnAudioInterrupted(string? phase) => Interrupted?.Invoke(phase);

    internal static AudioDeviceInfo Describe(string? audioInfo)
    {
        // Null, or text with no semicolon, gives Unknown with a null rawType and name.
        // "Buds;TYPE_BLUETOOTH_A2DP" gives the name "Buds" and type Bluetooth; pieces after the
        // second are ignored.
        if (audioInfo?.Split(';') is not [var name, var rawType, ..])
        {
            return new(AudioDeviceType.Unknown, null, null);
        }

        // With no match, Find returns a default tuple, whose Type is the enum's zero value. This
        // relies on AudioDeviceType.Unknown staying 0.
        var type = Array.Find(OutputTypes, entry => entry.RawNames.Contains(rawType, StringComparer.OrdinalIgnoreCase)).Type;

        // The name becomes part of a preference key, where an emoji has no place.
        return new(type, rawType, type == AudioDeviceType.Internal ? "" : Surrogates().Replace(name, "?"));
    }

    /// <summary>
    /// The pair alternative comes first so that an emoji made of two surrogates becomes one "?" and
    /// not two; the second alternative catches a lone surrogate.
    /// </summary>
    [GeneratedRegex(@"[\uD800-\uDBFF][\uDC00-\uDFFF]|\p{Cs}")]
    private static partial Regex Surrogates();
}
