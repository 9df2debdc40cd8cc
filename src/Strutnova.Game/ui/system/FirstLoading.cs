using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The screen of the boot. Its bar never stands still: it runs at a guessed pace, and hurries while the boot is ahead.</summary>
public sealed class FirstLoading : LoadingScreen
{
    public const float ESTIMATED_LOADING_TIME = 4;

    private const float CatchUpFactor = 3;
    private const float CreepFrom = 0.95f;
    private const float CreepPerSecond = 0.015f;

    public static readonly Template<FirstLoading> Template = ScreenOf<FirstLoading>(screen =>
    [
        LoadingPicture.Build(screen.percentText = Label.Plain(), screen.fill = MeterFill(Tone.Video)),
        BuildCodeText.Build().At(Anchor.BottomRight, Space.S, Space.XS),
    ]);

    private float progressSimulator;

    protected override void Follow(float progress)
    {
        var pace = progressSimulator >= CreepFrom
            ? CreepPerSecond
            : (progress > progressSimulator ? CatchUpFactor : 1) / ESTIMATED_LOADING_TIME;
        progressSimulator = Maths.Clamp01(progressSimulator + pace * Clock.Delta);
        ShowProgress(progressSimulator, Maths.FloorToInt(progressSimulator * 100));
    }
}
