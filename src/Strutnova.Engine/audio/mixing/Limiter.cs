namespace Strutnova.Engine;

/// <summary>Keeps blocks under a ceiling. It holds each back until it has seen the next, to turn down ahead of a peak.</summary>
public sealed class Limiter(float ceiling = 0.98f)
{
    public const int BlockFrames = AudioMixer.BlockFrames;

    private const float RecoveryPerBlock = 0.04f;

    private readonly Vector2[] held = new Vector2[BlockFrames];
    private float heldLimit = 1;
    private float gain = 1;

    /// <summary>Takes a block of <see cref="BlockFrames"/> frames and leaves the previous one in its place.</summary>
    public void Process(Span<Vector2> block)
    {
        var peak = Vector2.Zero;
        foreach (var frame in block)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        var limit = ceiling / Math.Max(ceiling, Math.Max(peak.X, peak.Y));
        var target = Math.Min(float.Lerp(gain, 1, RecoveryPerBlock), Math.Min(limit, heldLimit));
        for (var i = 0; i < BlockFrames; i++)
        {
            (block[i], held[i]) = (held[i] * float.Lerp(gain, target, (i + 1f) / BlockFrames), block[i]);
        }

        gain = target;
        heldLimit = limit;
    }
}
