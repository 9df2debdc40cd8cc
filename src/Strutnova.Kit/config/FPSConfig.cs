namespace Strutnova.Kit;

/// <summary>Settings of the frame-rate monitor.</summary>
public sealed class FPSConfig
{
    public bool enableRealtimeFPS;

    /// <summary>Frames to one frame-rate value, 1 to 60.</summary>
    public int frameGroup = 20;

    /// <summary>Values in the moving average, 10 to 100.</summary>
    public int windowSize = 15;

    /// <summary>How far below the average a value may fall before it is a drop, 0 to 0.3.</summary>
    public float deviation = 0.1f;

    /// <summary>Frames ignored after a change of focus or pause, 0 to 60.</summary>
    public int skipFrameFocus = 10;

    public Action? onFrameDrop;
}
