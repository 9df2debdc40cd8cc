/*
 * Shows the frame rate on a panel that Build puts together for Template. Each OnFrame fades the
 * flash and then, if DrawnFrames has a new frame, feeds the overlay's own FPSGraph and from time
 * to time rewrites the figure; Paint draws the graph. It measures for itself, apart from KivFPS,
 * whose drops cause a flash only if OnFrameDrop is hooked to the settings.
 */
using System.Globalization;

namespace Strutnova.Kit;

/// <summary>An overlay for developers: a graph of the frame rate, its figure, and a red flash for each drop.</summary>
public sealed class KivFPSVisualizer : Graphic
{
    /// <summary>
    /// Counts drawn frames. The counter starts at 0, so the first frame shows a figure at once and
    /// the 62nd shows the next.
    /// </summary>
    private const int FramesBetweenFigures = 61;

    public static readonly Template<KivFPSVisualizer> Template = new(Build);

    public bool flashEnabled = true;
    public Color flashColor = new(1, 0, 0, 0.5f);
    public float flashingSpeed = 10;
    public bool textEnabled = true;
    public bool graphEnabled = true;
    public Image flashImage = null!;
    public Text text = null!;

    /// <summary>
    /// Each distinct figure is formatted once and kept, so a steady rate creates no new strings.
    /// </summary>
    private readonly Dictionary<int, string> figureByTenths = [];
    private FPSGraph graph = null!;
    private DrawnFrames drawnFrames;
    private int frames;

    /// <summary>Meant for <see cref="FPSConfig.onFrameDrop"/>.</summary>
    public void OnFrameDrop() => flashImage.Color = flashColor;

    public override void Paint(CanvasPainter painter)
    {
        if (graphEnabled)
        {
            graph.Paint(painter, RectTransform.Rect);
        }
    }

    protected override void OnCreate()
    {
        // The flash and text switches are applied once, here, while graphEnabled is read at each
        // Paint. Both child fields must be set by now.
        flashImage.Owner.SetActive(flashEnabled);
        text.Owner.SetActive(textEnabled);
        graph = new FPSGraph(KivGDK.Config.fpsConfig);

        // The window already draws in step with the display, so there is nothing to raise.
        Logging.Log($"Target FrameRate: {Device.Info.RefreshRate}");
    }

    protected override void OnFirstFrame()
    {
        var inset = Screen.SafeArea.Min / Screen.SafeArea.Size * RectTransform.Size;
        RectTransform.AnchoredPosition = new Vector2(inset.X, -inset.Y);
    }

    protected override void OnFrame()
    {
        // Runs ahead of the early return, so the fade does not wait for a drawn frame. From an
        // alpha of 0.5 at speed 10 it takes 0.05 seconds.
        flashImage.Alpha = Math.Max(0, flashImage.Alpha - (flashingSpeed * Clock.Delta));
        // A frame time of zero is passed over, because the graph and the figure both divide by it.
        if (!drawnFrames.TryTake(out var seconds) || seconds <= 0)
        {
            return;
        }

        graph.UpdateFrame(seconds);
        if (frames++ % FramesBetweenFigures == 0)
        {
            // The rate of this one frame, not of a frame group as in the graph: 0.02 seconds gives
            // 50.0.
            text.Value = Figure(1 / seconds);
        }
    }

    private static KivFPSVisualizer Build()
    {
        var panel = RectTransform.Create(nameof(KivFPSVisualizer));
        panel.Size = new Vector2(480, 200);
        panel.Pin(new Vector2(0, 1));
        var overlay = panel.Owner.Add<KivFPSVisualizer>();
        overlay.flashImage = Layer<Image>("Flash");
        overlay.flashImage.Alpha = 0;
        overlay.text = Layer<Text>("Figure");
        (overlay.text.Align, overlay.text.VerticalAlign, overlay.text.Outline) = (Align.Start, Align.End, 4);
        return overlay;

        T Layer<T>(string name)
            where T : Graphic, new()
        {
            var layer = RectTransform.Create(name, panel);
            layer.Stretch();
            return layer.Owner.Add<T>();
        }
    }

    private string Figure(float fps)
    {
        // A rate of 59.94 gets the key 599 and the text 59.9.
        var tenths = (int)Math.Round(fps * 10);
        if (!figureByTenths.TryGetValue(tenths, out var figure))
        {
            figureByTenths[tenths] = figure = string.Format(CultureInfo.InvariantCulture, "{0:F1}", tenths / 10f);
        }

        return figure;
    }
}
