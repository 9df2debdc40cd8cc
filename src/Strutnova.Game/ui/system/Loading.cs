/*
 * Shows the reported progress as it is, without smoothing. Follow holds it between 0 and 1 and
 * rounds the label, so 0.426 reads 43% and 1.2 counts as full.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The screen of any wait that knows its own progress.</summary>
public sealed class Loading : LoadingScreen
{
    public static readonly Template<Loading> Template = ScreenOf<Loading>(screen =>
        [LoadingPicture.Build(screen.percentText = Label.Plain(), screen.fill = MeterFill(Tone.Video))]);

    protected override void Follow(float progress)
    {
        progress = Maths.Clamp01(progress);
        ShowProgress(progress, Maths.RoundToInt(progress * 100));
    }
}
