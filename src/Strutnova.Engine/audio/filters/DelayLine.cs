namespace Strutnova.Engine;

/// <summary>Remembers the latest frames so that they can be read again later.</summary>
internal sealed class DelayLine(float longestSeconds)
{
    // Far below hearing, and far above the tiny numbers that processors are slow at, which a dying echo would otherwise reach.
    private static readonly Vector2 Floor = new(1e-18f);

    private readonly Vector2[] frames = new Vector2[(int)(longestSeconds * AudioMixer.SampleRate) + 2];
    private int next;

    public void Write(Vector2 frame)
    {
        frames[next] = frame + Floor;
        next = (next + 1) % frames.Length;
    }

    public Vector2 Read(float secondsAgo)
    {
        var back = Math.Clamp(secondsAgo * AudioMixer.SampleRate, 1, frames.Length - 1);
        var at = next - (int)back + frames.Length;
        return Vector2.Lerp(frames[at % frames.Length], frames[(at - 1) % frames.Length], back - (int)back);
    }
}
