/*
 * Keeps the rates of the last 64 frame groups in a ring and paints a column for each, with a line
 * at each of three thresholds. The base class's UpdateFrame closes a group and calls
 * UpdateGroupFrame, which stores its rate; Paint only reads.
 */
namespace Strutnova.Kit;

/// <summary>A recorder that keeps its latest values to paint them as coloured columns, the newest on the right.</summary>
public sealed class FPSGraph(FPSConfig config) : FrameRecorder(config)
{
    private const int Columns = 64;
    private const float MarkThickness = 2;

    public readonly Color[] colors = [new(1, 0, 0, 1), new(1, 0.65f, 0, 1), new(1, 0.9215686f, 0.01568628f, 1), new(0, 1, 0, 1)];

    public float lowerFPSBoundary = 15;
    public float upperFPSBoundary = 60;
    public float badFPS = 30;
    public float acceptableFPS = 45;
    public float goodFPS = 55;

    private readonly float[] values = new float[Columns];
    private int groups;

    public void Paint(CanvasPainter painter, Rect area)
    {
        // The 64 columns are centred on the ends of 63 steps, so the two outermost lie half
        // outside the area and Intersect trims them.
        var step = area.Width / (Columns - 1);
        for (var age = 0; age < Math.Min(groups, Columns); age++)
        {
            // With groups at 70, age 0 reads slot 69 % 64 = 5, the one written last.
            var fps = values[(groups - 1 - age) % Columns];
            var column = new Rect(area.Max.X - ((age + 0.5f) * step), area.Y, step, HeightOf(fps, area));
            painter.Box(column.Intersect(area), new Brush(ColorOf(fps), ColorOf(fps).WithAlpha(0)));
        }

        foreach (var mark in (ReadOnlySpan<float>)[goodFPS, acceptableFPS, badFPS])
        {
            var y = area.Y + HeightOf(mark, area) - (MarkThickness / 2);
            painter.Box(new Rect(area.X, y, area.Width, MarkThickness), new Brush(ColorOf(mark)));
        }
    }

    /// <summary>
    /// The base version is not called, so minFPS, maxFPS and avgFPS stay at -1 and bands receives
    /// no values.
    /// </summary>
    protected override void UpdateGroupFrame() => values[groups++ % Columns] = lastFPS;

    /// <summary>
    /// With the default bounds of 15 and 60, a rate of 37.5 gives half the height.
    /// </summary>
    private float HeightOf(float fps, Rect area) => area.Height * Maths.InverseLerp(lowerFPSBoundary, upperFPSBoundary, fps);

    private Color ColorOf(float fps) => colors[fps <= badFPS ? 0 : fps <= acceptableFPS ? 1 : fps <= goodFPS ? 2 : 3];
}
