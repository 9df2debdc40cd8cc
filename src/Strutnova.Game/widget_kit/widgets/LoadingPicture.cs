using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.WidgetKit;

/// <summary>
/// The picture that every wait shows: the logo, a dancing heel and a bar. It has no words, as the boot has no language yet.
/// </summary>
public static class LoadingPicture
{
    /// <param name="percentText">A plain label.</param>
    /// <param name="fill">From <see cref="Widgets.MeterFill"/>.</param>
    public static RectTransform Build(Text percentText, Image fill) => Layer("Loading Picture",
        Backdrop(),
        Node("Emblem", Rays(1500, Color.White.WithAlpha(0.32f)), Glow(Color.White.WithAlpha(0.4f), 800),
            Picture(Icon.Heel, 400).Around(Anchor.Center).Moving(IdleMotion.Kind.Bob)).Around(Anchor.Center, 0, -130),
        Picture(Icons.Logo, 880, 495).Around(Anchor.Center, 0, 430),
        Column(percentText.Outlined(64), Meter(fill, 60)).Across(Anchor.Bottom, 200, margin: 168));
}
