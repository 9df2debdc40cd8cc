namespace Strutnova.Engine;

/// <summary>The enabled virtual cameras of a launch, and the directors that choose among them once everything else has moved.</summary>
internal sealed class CameraCrew
{
    private static readonly PerLaunch<CameraCrew> current = new(() => new CameraCrew());

    private CameraCrew() => App.Current.AddHook(FramePhase.Layout, () => Directors.ForEach(static director => director.Direct()));

    public static CameraCrew Current => current.Value;

    /// <summary>In the order they were enabled.</summary>
    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraDirector> Directors { get; } = [];
}
