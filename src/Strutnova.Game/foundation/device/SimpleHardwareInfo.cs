namespace Strutnova.Game.Foundation;

/// <summary>The facts that the hardware score compares; memory is in megabytes, frequency in megahertz.</summary>
public record SimpleHardwareInfo
{
    private const int OpenGl33 = 33;

    public bool initialized;
    public DeviceType deviceType;
    public string gpuDeviceType = "";
    public int gpuMemory = -1;
    public bool gpuMultiThread;
    public int gpuShaderLevel = -1;
    public int maxTextureSize = -1;
    public int systemMemory = -1;
    public int processorCount = -1;
    public int processorFrequency = -1;
    public bool supportsComputeShaders;
    public bool supportsShadows;
    public float SLIScalar = 1;

    /// <summary>A desktop as our renderer uses it: one thread, OpenGL 3.3, no compute shaders.</summary>
    public static SimpleHardwareInfo Of(DeviceInfo device) => new()
    {
        initialized = true,
        deviceType = DeviceType.Desktop,
        gpuDeviceType = "OpenGL",
        gpuMemory = device.GraphicsMemoryMegabytes,
        gpuShaderLevel = OpenGl33,
        maxTextureSize = device.MaxTextureSize,
        systemMemory = device.MemoryMegabytes,
        processorCount = device.ProcessorCount,
        processorFrequency = device.ProcessorMegahertz,
        supportsShadows = true,
    };
}
