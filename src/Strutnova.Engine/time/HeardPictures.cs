namespace Strutnova.Engine;

/// <summary>
/// Chooses among a few painted pictures the one to show. Steps run ahead of what is heard, so a picture is painted when its steps
/// are taken and shown once the sound has caught up with them: the runner meets a note on screen when the note is heard. Each
/// slot holds one picture and the steps' time that it shows.
/// </summary>
public sealed class HeardPictures
{
    private readonly double[] times;

    /// <param name="slots">Two at the least: one on screen and one to paint.</param>
    public HeardPictures(int slots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slots, 2);
        times = new double[slots];
        Clear();
    }

    /// <summary>The slot on screen, or -1 before any.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>The steps' time of the picture on screen.</summary>
    public double ShownTime => Shown < 0 ? double.NaN : times[Shown];

    /// <summary>Forgets every picture, as when they no longer fit the window.</summary>
    public void Clear()
    {
        Array.Fill(times, double.NaN);
        Shown = -1;
    }

    /// <summary>
    /// The slot to paint the picture of <paramref name="stepSeconds"/> into: one that is empty, or else the oldest that is not on
    /// screen. With a lead longer than the slots hold, the pictures shown come too soon rather than not at all.
    /// </summary>
    public int Paint(double stepSeconds)
    {
        var slot = -1;
        for (var i = 0; i < times.Length; i++)
        {
            if (i == Shown)
            {
                continue;
            }

            if (double.IsNaN(times[i]))
            {
                slot = i;
                break;
            }

            slot = slot < 0 || times[i] < times[slot] ? i : slot;
        }

        times[slot] = stepSeconds;
        return slot;
    }

    /// <summary>
    /// Answers the slot to put on screen for the sound heard at <paramref name="heardSeconds"/>, the picture whose time is
    /// nearest it, or -1 when the one on screen is still that. A picture older than the one shown is never shown after it.
    /// </summary>
    public int Show(double heardSeconds)
    {
        var best = Shown;
        for (var i = 0; i < times.Length; i++)
        {
            if (double.IsNaN(times[i]) || (Shown >= 0 && times[i] < times[Shown]))
            {
                continue;
            }

            if (best < 0 || Math.Abs(times[i] - heardSeconds) < Math.Abs(times[best] - heardSeconds))
            {
                best = i;
            }
        }

        if (best == Shown)
        {
            return -1;
        }

        Shown = best;
        return best;
    }
}
