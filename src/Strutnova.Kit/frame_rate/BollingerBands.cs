namespace Strutnova.Kit;

/// <summary>A moving average of frame rates that counts the values falling too far below it.</summary>
public sealed class BollingerBands(int windowSize, float deviation)
{
    private readonly float[] buffer = new float[windowSize];
    private readonly float tolerance = 1 - deviation;
    private int bIndex;
    private float sum;

    /// <summary>Raised when a streak of drops begins.</summary>
    public event Action? onFPSDrop;

    public float Min => buffer.Min();

    public float Max => buffer.Max();

    public float Last { get; private set; }

    public int currentDropCount { get; private set; }

    public int totalDrop { get; private set; }

    /// <summary>The number of streaks.</summary>
    public int isoDrop { get; private set; }

    public void Reset(float value)
    {
        Array.Fill(buffer, value);
        sum = buffer.Length * value;
        bIndex = currentDropCount = totalDrop = isoDrop = 0;
    }

    public void Add(float value)
    {
        sum += value - buffer[bIndex];
        buffer[bIndex] = Last = value;
        bIndex = (bIndex + 1) % buffer.Length;
        if (value >= sum / buffer.Length * tolerance)
        {
            currentDropCount = 0;
            return;
        }

        totalDrop++;
        if (++currentDropCount == 1)
        {
            isoDrop++;
            GDKUtils.SafeInvoke(onFPSDrop);
        }
    }
}
