/*
 * Covers the strips outside the safe area with two ink bars, which Build stretches over the whole
 * layer. Calculation then cuts each bar down by moving one anchor, and Show and Hide only switch
 * the bars.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Two bars that cover the screen above and below its safe area.</summary>
public sealed class SagaMapBorder : Behaviour
{
    private RectTransform topBorder = null!;
    private RectTransform bottomBorder = null!;

    public static SagaMapBorder Build()
    {
        var border = Layer("Border").Owner.Add<SagaMapBorder>();
        return border.With(border.topBorder = Box(Palette.Ink).Filling().Frame, border.bottomBorder = Box(Palette.Ink).Filling().Frame);
    }

    public void Show() => SetBars(shown: true);

    public void Hide() => SetBars(shown: false);

    /// <summary>
    /// Anchors are shares of the screen's height: with a height of 2000 and a safe area from 100 to
    /// 1900, the top bar starts at 0.95 and the bottom bar ends at 0.05. It runs on enabling, so a
    /// safe area that changes later needs another call.
    /// </summary>
    public void Calculation()
    {
        topBorder.AnchorMin = new Vector2(0, Screen.SafeArea.Max.Y / Screen.Height);
        bottomBorder.AnchorMax = new Vector2(1, Screen.SafeArea.Y / Screen.Height);
    }

    protected override void OnEnable() => Calculation();

    private void SetBars(bool shown)
    {
        topBorder.Owner.SetActive(shown);
        bottomBorder.Owner.SetActive(shown);
    }
}
