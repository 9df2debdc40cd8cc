namespace Strutnova.Engine;

/// <summary>What the host knows of the machine. The defaults describe an ordinary one, for headless launches.</summary>
public sealed record DeviceInfo
{
    public string Id { get; init; } = "5f1d0c6e8a7b4c3d9e2f1a0b6c7d8e9f";

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "Desktop OS 1.0";

    /// <summary>The system language by its English name.</summary>
    public string Language { get; init; } = "English";

    /// <summary>The two-letter code of the system's region.</summary>
    public string Country { get; init; } = "US";

    public string ProcessorName { get; init; } = "Processor";

    public int ProcessorCount { get; init; } = 8;

    public int ProcessorMegahertz { get; init; } = 3000;

    public int MemoryMegabytes { get; init; } = 8192;

    public string GraphicsName { get; init; } = "Graphics";

    /// <summary>There is no graphics card, and the processor fills the pixels.</summary>
    public bool DrawsInSoftware { get; init; }

    public int GraphicsMemoryMegabytes { get; init; } = 2048;

    public string GraphicsApi { get; init; } = "OpenGLCore";

    /// <summary>The shading language's version, as 33 for 3.3.</summary>
    public int ShaderLevel { get; init; } = 33;

    /// <summary>The charge from 0 to 1, or -1 where there is no battery.</summary>
    public float BatteryLevel { get; init; } = -1;

    public int MaxTextureSize { get; init; } = 8192;

    public int RefreshRate { get; init; } = 60;
}
