/*
 * Gives the device a Low, Mid or High class. The player's QualitySetting decides if it names a
 * class; Auto, or any other value, leaves it to Classify, which compares memory, processor count
 * and clock speed with the thresholds below.
 */
namespace Strutnova.Kit;

/// <summary>Sorts the device into a class, by the player's choice or else by its hardware.</summary>
public sealed class GDKDevice
{
    private const int MidMemory = 4096;
    private const int MidProcessors = 8;
    private const int MidFrequency = 2000;
    private const int HighMemory = 6144;
    private const int HighFrequency = 2500;

    public enum DeviceSpec
    {
        Low = 0,
        Mid = 1,
        High = 2,
    }

    /// <summary>
    /// The numbers are one higher than those of DeviceSpec because of Auto, so convert by name:
    /// casting Low (1) would give DeviceSpec.Mid.
    /// </summary>
    public enum QualitySetting
    {
        Auto = 0,
        Low = 1,
        Mid = 2,
        High = 3,
    }

    public DeviceSpec GetDeviceSpec()
    {
        var spec = KivGDK.User.QualitySetting switch
        {
            QualitySetting.Low => DeviceSpec.Low,
            QualitySetting.Mid => DeviceSpec.Mid,
            QualitySetting.High => DeviceSpec.High,
            _ => Classify(Device.Info.MemoryMegabytes, Device.Info.ProcessorCount, Device.Info.ProcessorMegahertz),
        };
        Logging.Log($"Device info:DeviceSpec: {spec}\nsystemMemorySize: {Device.Info.MemoryMegabytes}\n" +
            $"processorCount: {Device.Info.ProcessorCount}\n" +
            $"processorFrequency: {Device.Info.ProcessorMegahertz}\ngraphicsMemorySize: {Device.Info.GraphicsMemoryMegabytes}\n");
        return spec;
    }

    internal static DeviceSpec Classify(int megabytes, int processors, int megahertz)
    {
        // One weak value is enough for Low. The limits themselves pass: 4096 MB, 8 processors and
        // 2000 MHz make Mid.
        if (megabytes < MidMemory || processors < MidProcessors || megahertz < MidFrequency)
        {
            return DeviceSpec.Low;
        }

        // High needs both memory and frequency: 6000 MB at 2600 MHz is still Mid, as 6000 is below
        // 6144.
        return megabytes < HighMemory || megahertz < HighFrequency ? DeviceSpec.Mid : DeviceSpec.High;
    }
}
