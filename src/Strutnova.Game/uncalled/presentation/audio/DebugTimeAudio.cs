/*
 * Builds a canvas with five lines of text and keeps them up to date from three sides. OnFrame
 * compares the player's clock with that of its audio source, OnTriggerPlayer compares the player's
 * clock with a note's time, and OnEnable shows the latency measured by AutoDetectLatency.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Presentation;

/// <summary>A developer's overlay that shows the clocks of both audio paths side by side.</summary>
public sealed class DebugTimeAudio : Behaviour
{
    public static readonly Template<DebugTimeAudio> Template = new(() =>
    {
        var canvas = Canvas.Create(nameof(DebugTimeAudio), SortingOrder);
        var overlay = canvas.Owner.Add<DebugTimeAudio>();
        (overlay.tSp, overlay.tAus, overlay.diff, overlay.diffau, overlay.latencyHardware) = (Line(0), Line(1), Line(2), Line(3), Line(4));
        return overlay;

        Text Line(int row)
        {
            var rect = RectTransform.Create("Line", canvas.Transform);
            // Rows are stacked downwards: row 0 is offset by -60 * 5 = -300 and row 4 by -540.
            rect.Pin(Vector2.UnitY, new Vector2(LineHeight, -LineHeight * (FirstRow + row)));
            rect.Size = new Vector2(Canvas.ReferenceSize.X - 2 * LineHeight, LineHeight);
            return rect.Owner.Add(new Text { Align = Align.Start, Color = Color.Black, Outline = 4, OutlineColor = Color.White });
        }
    });

    public Text tSp = null!;
    public Text tAus = null!;
    public Text diff = null!;
    public Text diffau = null!;
    public Text latencyHardware = null!;

    private const int SortingOrder = 900;
    private const float LineHeight = 60;
    private const int FirstRow = 5;
    private const float WorryingDifference = 0.1f;

    /// <summary>
    /// The item must have a level note. A positive difference means that the music is already past
    /// the note's time; more than 0.1 either way turns the line red, and the next closer one turns
    /// it black again.
    /// </summary>
    public void OnTriggerPlayer(ItemBase item)
    {
        var difference = AudioPlayer.Instance.Time - item.levelNote!.timeAppear;
        diff.Value = "diff sp - note: " + difference;
        diff.Color = Math.Abs(difference) > WorryingDifference ? new Color(1, 0, 0, 1) : Color.Black;
    }

    /// <summary>
    /// Read only here, so a measurement that ends later shows up the next time the overlay is
    /// enabled.
    /// </summary>
    protected override void OnEnable() => latencyHardware.Value = "Latency hardware : " + AutoDetectLatency.timeLatency;

    protected override void OnFrame()
    {
        var (sp, au) = (AudioPlayer.Instance.Time, AudioPlayer.Instance.TimeAudioSource);
        tSp.Value = " sp : " + sp;
        tAus.Value = " au : " + au;
        diffau.Value = "diff sp - audiosource: " + (sp - au);
    }
}
