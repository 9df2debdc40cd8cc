namespace Strutnova.Game.WidgetKit;

/// <summary>A toggle that clicks, and whose look follows its state however that was set.</summary>
public sealed class ThemedToggle(Action<bool> show) : Toggle
{
    private bool shown;

    protected override void OnClick()
    {
        ChunkyButton.PlayClick();
        base.OnClick();
    }

    protected override void OnEnable() => show(shown = IsOn);

    protected override void OnLateFrame()
    {
        if (shown != IsOn)
        {
            show(shown = IsOn);
        }
    }
}
