/*
 * Builds a dimmed overlay with a label and a spinner; the template stores the spinner in the
 * panel, and OnFrame turns it.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Covers the game between the request for an ad and its start.</summary>
public sealed class AdLoadingPanel : Behaviour
{
    private const float DegreesPerSecond = -240;

    public static readonly Template<AdLoadingPanel> Template = new(() =>
    {
        var panel = Canvas.Create(nameof(AdLoadingPanel), HouseAds.LoadingOrder).Owner.Add<AdLoadingPanel>();
        return panel.With(
            Dim(),
            panel.spinner = Picture(Icon.Record, 216).Around(Anchor.Center, 0, Space.XL),
            Label.Key("AD_LOADING").Outlined(60).Around(Anchor.Center, 0, -120));
    });

    private Image spinner = null!;

    /// <summary>
    /// Unscaled time keeps it turning while game time is stopped. At -240 degrees a second, a full
    /// turn takes 1.5 seconds.
    /// </summary>
    protected override void OnFrame() => spinner.Transform.Rotate(Vector3.Forward * DegreesPerSecond * Clock.UnscaledDelta);
}
