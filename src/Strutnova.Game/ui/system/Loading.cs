using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The screen of any wait that knows its own progress.</summary>
public sealed class Loading : GUIBase
{
    public static readonly Template<Loading> Template = ScreenOf<Loading>(screen =>
        [LoadingPicture.Build(screen.percentText = Label.Plain(), screen.fill = MeterFill(Tone.Video))]);

    private Text percentText = null!;
    private Image fill = null!;
    private Data? data;

    public override bool Show(params object?[] parameter)
    {
        ShowProgress(0);
        data = parameter.Length == 0 ? null : DataIn<Data>(parameter) ?? data;
        return base.Show(parameter);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (data?.GetProgress?.Invoke() is { } progress)
        {
            ShowProgress(Maths.Clamp01(progress));
        }
    }

    private void ShowProgress(float progress)
    {
        percentText.Set(Maths.RoundToInt(progress * 100), "%");
        fill.FillAmount = progress;
    }

    public sealed class Data
    {
        public Func<float>? GetProgress;
    }
}
