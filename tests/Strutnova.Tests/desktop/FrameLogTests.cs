/*
 * Drives a FrameLog as a game loop does and reads back the text it writes. Each frame is
 * PaintStarts, SwapStarts, then Shown, with Stepped and Waited called before the frame they count
 * for. Both tests write to a temporary file of their own and delete it at the end. Lines that
 * begin with '#' are marks; the others are frames, with fields parted by spaces.
 */
using System.Diagnostics;
using System.Globalization;
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class FrameLogTests
{
    // The bench reads the song's frames as soon as it sees the song end, while the game is still open.
    [Fact]
    public void ASongsFramesAreWrittenWhenItEndsAndTheRestAtTheClose()
    {
        var path = Path.GetTempFileName();
        try
        {
            bool[] playing = [false, true, true, true, false, false];
            var frame = 0;
            // The lambda reads the loop's own variable, so it answers for the frame in hand; after
            // the loop that is 6, past the end of the array.
            var log = new FrameLog(path, () => playing[frame]);
            for (; frame < playing.Length; frame++)
            {
                log.PaintStarts();
                log.SwapStarts();
                log.Shown();
                if (frame == 1)
                {
                    Assert.Contains(FrameLog.SongStarts, Shared(path));
                }
            }

            var atTheEnd = Lines(Shared(path));
            // The start mark stands above frame 0's line because frame lines are held back while
            // the mark goes out at once. Frame 4, the first without the song, comes before the end
            // mark, and frame 5 waits for Dispose.
            Assert.Equal([FrameLog.Header, FrameLog.SongStarts, "0", "1", "1", "1", "0", FrameLog.SongEnds], atTheEnd);

            log.Dispose();
            Assert.Equal([.. atTheEnd, "0"], Lines(File.ReadAllText(path)));
            var shown = File.ReadLines(path)
                .Where(line => !line.StartsWith('#'))
                .Select(line => double.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture));
            Assert.Equal(shown.Order(), shown);
        }
        finally
        {
            File.Delete(path);
        }
    }

    // What the steps took and the loop slept belongs to the frame shown after them, and to no frame after that.
    [Fact]
    public void StepsAndWaitsAreCountedForTheNextFrameOnly()
    {
        var path = Path.GetTempFileName();
        try
        {
            using (var log = new FrameLog(path, () => true))
            {
                var started = Stopwatch.GetTimestamp();
                Thread.Sleep(5);
                log.Stepped(started);
                log.Waited(started);
                log.Waited(started);
                log.PaintStarts();
                log.SwapStarts();
                log.Shown();
                log.PaintStarts();
                log.SwapStarts();
                log.Shown();
            }

            var frames = File.ReadLines(path)
                .Where(line => !line.StartsWith('#'))
                .Select(line => line.Split(' ').Select(field => double.Parse(field, CultureInfo.InvariantCulture)).ToArray())
                .ToList();
            Assert.Equal(2, frames.Count);
            var (steps, waited) = (frames[0][4], frames[0][5]);
            Assert.InRange(steps, 5, 1000);
            // Both waits run from the same start and add up to about twice the steps: 5 ms of
            // steps allows 9.5 to 60.
            Assert.InRange(waited, 2 * steps - 0.5, 2 * steps + 50);
            Assert.Equal([0, 0], [frames[1][4], frames[1][5]]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    // A frame line is kept only by its fourth field, whether a song was being played.
    private static string[] Lines(string text) =>
        [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.StartsWith('#') ? line : line.Split(' ')[3])];

    private static string Shared(string path)
    {
        // The log still has the file open for writing, so this reader must share writing or the
        // open may be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }
}
