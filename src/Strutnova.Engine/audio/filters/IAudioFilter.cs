namespace Strutnova.Engine;

/// <summary>Changes, or listens to, the sound of one source.</summary>
public interface IAudioFilter
{
    /// <summary>Works on the frames (x left, y right) in place. Runs on the device's thread, outside any launch.</summary>
    void Process(Span<Vector2> frames);
}
