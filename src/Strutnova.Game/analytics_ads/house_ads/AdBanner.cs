/*
 * Builds a banner from a subject's first picture, headline and pitch on a canvas of its own, and
 * returns that canvas's object so that the caller can remove it. The whole strip is one button
 * that calls onClick.
 */
using Strutnova.Game.WidgetKit;
using Strutnova.Services;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>A house ad as a strip along the top or the bottom of the screen.</summary>
internal static class AdBanner
{
    public static SceneObject Open(AdSubject subject, AdSize size, bool atBottom, Action onClick) => new Template(() =>
    {
        var density = NativeDeviceDisplay.GetNativeDensity();
        // The requested size is multiplied by the screen's density, as the width is below: a
        // height of 50 at density 3 gives 150.
        var height = size.Height * density;
        var words = Column(0,
            Label.Key(subject.Headline).Outlined(48, subject.Tone.Edge).Leading(),
            Label.Key(subject.Pitch).Heading(30).Tinted(Palette.Ink).Leading());
        // The white box is a little smaller than the strip and the picture smaller again, which
        // leaves a frame around it.
        var strip = Row(
            Box(Color.White, 24).Sized(height - Space.S, height - Space.S)
                .With(Picture(subject.Pictures[0], height - Space.M, height - Space.M, 18)),
            words.Flex(),
            Pill(Tone.Video, "AD_LABEL")).Padded(new Insets(Space.XS, 0, Space.S, 0)).Owner.Add<Image>();
        (strip.Color, strip.BottomColor, strip.Radius) = (subject.Tone.Top, subject.Tone.Top.Lighter(0.5f), 30);
        (strip.Border, strip.Shadow) = (5, new Shadow(Palette.Ink.WithAlpha(0.3f), Drop: 6, Blur: 12));
        // This order keeps the banner below the loading layer and the full-screen card.
        return Canvas.Create(nameof(AdBanner), HouseAds.BannerOrder)
            .With(Pressable("BannerAd", onClick, strip).Sized(size.Width * density, height)
                .At(atBottom ? Anchor.Bottom : Anchor.Top, 0, 6)).Owner;
    }).Instantiate();
}
