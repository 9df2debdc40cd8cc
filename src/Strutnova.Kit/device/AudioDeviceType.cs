namespace Strutnova.Kit;

/// <summary>How an audio output is connected.</summary>
public enum AudioDeviceType
{
    Unknown = 0,
    Internal = 1,
    Wire = 2,
    Wireless = 3,
    Bluetooth = 4,
}
