using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The screen of the boot. Its bar never stands still: it runs at a guessed pace, and hurries while the boot is ahead.</summary>
public sealed class FirstLoading : GUIBase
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

    private Text percentText = null!;
    private Image fill = null!;
    private Data? data;
    private float progressSimulator;

    public override bool Show(params object?[] parameter)
    {
        ShowProgress(0);
        data = parameter.Length == 0 ? null : DataIn<Data>(parameter) ?? data;
        return base.Show(parameter);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (data?.GetProgress?.Invoke() is { } real)
        {
            var pace = progressSimulator >= CreepFrom
                ? CreepPerSecond
                : (real > progressSimulator ? CatchUpFactor : 1) / ESTIMATED_LOADING_TIME;
            progressSimulator = Maths.Clamp01(progressSimulator + pace * Clock.Delta);
            ShowProgress(progressSimulator);
        }
    }

    private void ShowProgress(float progress)
    {
        percentText.Set(Maths.FloorToInt(progress * 100), "%");
        fill.FillAmount = progress;
    }

    public sealed class Data
    {
        public Func<float>? GetProgress;
    }
}
