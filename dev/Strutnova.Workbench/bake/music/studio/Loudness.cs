namespace Strutnova.Workbench.Music;

/// <summary>Loudness in decibels below full scale, weighted roughly as the ear does: less bass, more treble.</summary>
internal static class Loudness
{
    private const double WindowSeconds = 0.4;
    private const int WindowsOverlapping = 4;

    // Windows this far below the loudest are rests, and do not count.
    private const double RestShare = 0.01;
    private const double LoudShare = 0.2;

    public static float Overall(Tape tape) => Decibels(Powers(tape));

    public static float AtItsLoudest(Tape tape)
    {
        var powers = Powers(tape);
        return Decibels([.. powers.OrderDescending().Take((int)Math.Ceiling(powers.Count * LoudShare))]);
    }

    private static float Decibels(List<double> powers) => 10 * (float)Math.Log10(powers.DefaultIfEmpty().Average());

    private static List<double> Powers(Tape tape)
    {
        var window = Tape.FrameAt(WindowSeconds);
        var hops = tape.Copy().CutBelow(50).Brighten(1700, 0.65f).Frames
            .Chunk(window / WindowsOverlapping)
            .Select(hop => hop.Sum(frame => (double)frame.LengthSquared()) / window)
            .ToList();
        var powers = hops.Select((_, start) => hops.Skip(start).Take(WindowsOverlapping).Sum()).ToList();
        var floor = powers.Max() * RestShare;
        return powers.FindAll(power => power > floor);
    }
}
