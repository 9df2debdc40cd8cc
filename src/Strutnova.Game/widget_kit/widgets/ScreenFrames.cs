using Strutnova.Game.Framework;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.WidgetKit;

/// <summary>Whole screens and their frames.</summary>
internal static class ScreenFrames
{
    /// <summary>The child that the popup motion scales.</summary>
    internal const string PanelName = "Panel";

    private const string DimName = "Dim";

    private static readonly Shadow SoftShadow = new(Palette.Ink.WithAlpha(0.3f), Drop: 18, Blur: 36);

    private const float PanelWidth = 900;
    private const float HeaderHeight = 200;

    /// <summary>The template of a screen: a canvas with the screen's component, holding what <paramref name="declare"/> returns.</summary>
    public static Template<T> ScreenOf<T>(Func<T, Element[]> declare)
        where T : GUIBase, new() => new(() =>
    {
        var root = Canvas.Create(typeof(T).Name).Owner;
        root.Add<CanvasHelper>();
        root.Add<CanvasGroup>();
        var screen = root.Add<T>();
        screen.animController = root.Add<Animator>();
        return screen.With(declare(screen));
    });

    /// <summary>
    /// A paper panel over a dimmed screen, as tall as its column of content. The title is a key or a plain label; without
    /// <paramref name="onClose"/> it has no close button.
    /// </summary>
    public static RectTransform Popup(Element title, Action? onClose, params Element[] content)
    {
        var panel = Surface(Column(Space.M, content).Named(PanelName), Color.White, 72, new Insets(Space.L, 120, Space.L, Space.L));
        (panel.BottomColor, panel.Lip, panel.Shadow) = (Palette.Paper, new Shadow(Palette.PaperEdge, 18), SoftShadow with { Drop = 36 });
        panel.With(Ribbon(title).Around(Anchor.Top, 0, 6)).Wide(PanelWidth).Around(Anchor.Center, 0, -Space.S);
        return Layer("Popup", Dim(), onClose is null ? panel : panel.With(CloseButton(onClose).Around(Anchor.TopRight, 24, 24)));
    }

    /// <summary>
    /// Throws confetti between a <see cref="Popup"/>'s dim and its panel: it falls around the panel and behind it, so that it never
    /// hides a word of what the panel says.
    /// </summary>
    public static RectTransform Celebrated(RectTransform popup, CanvasParticles? confetti = null)
    {
        var layer = (confetti ?? Confetti()).Transform;
        layer.SetParent(popup, keepWorldPose: false);
        layer.SiblingIndex = popup.Find(DimName)!.SiblingIndex + 1;
        return popup;
    }

    /// <summary>Gives a <see cref="Popup"/> inside another screen the entrance that a popup screen gets from its handler.</summary>
    public static RectTransform PoppingIn(RectTransform popup) => popup.Also(_ => popup.Find(PanelName)!.Moving(IdleMotion.Kind.PopIn));

    /// <summary>A screen of its own: a backdrop, a header with the way back, the title and the diamonds, and a column of content.</summary>
    public static RectTransform Page(Element title, Action onBack, params Element[] content) => Layer("Page",
        Backdrop(),
        Column(content).Aligned(Align.Start, Align.Stretch).Filling(new Insets(Space.Margin, HeaderHeight, Space.Margin, Space.Margin)),
        Row(RoundButton("Back", Tone.Primary, onBack, Icon.Back), title.Build().Get<Text>()!.Outlined(76).Leading(), DiamondCounter())
            .Across(Anchor.Top, Space.Margin));

    /// <summary>The band that carries a title.</summary>
    public static Image Ribbon(Element title, Tone? tone = null)
    {
        tone ??= Tone.Primary;
        var label = title.Build().Get<Text>()!.Outlined(68, tone.Edge);
        var band = Surface(Row(label).Named("Ribbon"), Color.White, 54, (Space.L, 0)).Sized(620, 132);
        (band.Lip, band.Border, band.BorderColor) = (new Shadow(tone.Edge, 12), 5, tone.Top.Lighter(0.35f));
        return band.Also(tone.Paint);
    }

    public static ChunkyButton CloseButton(Action onClose) => RoundButton("Close", Tone.Accent, onClose, Icon.Close, Space.Touch);

    /// <summary>Darkens whatever is behind the screen, and keeps presses from it.</summary>
    public static Image Dim(float opacity = 0.72f) =>
        Box(Palette.Ink.WithAlpha(opacity)).Named(DimName).Filling().Also(dim => dim.BlocksPointer = true);

    /// <summary>Hides whatever is behind the screen with a gradient and drifting twinkles.</summary>
    public static Image Backdrop(Color? top = null, Color? bottom = null) => Dim().Named("Backdrop")
        .Also(sky => (sky.Color, sky.BottomColor) = (top ?? Palette.Accent, bottom ?? Color.Hex("#FF8DBE")))
        .With(Layer("Twinkles").Owner.Add(new CanvasParticles(CanvasParticles.Look.Drift, count: 22)).Tinted(Color.White.WithAlpha(0.4f)));

    /// <summary>The play sign of a paused run. A touch anywhere answers it.</summary>
    public static Button ResumePrompt(Action onResume) => TapArea("Resume", onResume,
        Column(
            Glow(Color.White.WithAlpha(0.5f), 600).Around(Anchor.Top, 0, 130),
            Box(Color.White, Image.Round).Also(Tone.Confirm.Paint)
                .Also(disc => (disc.Border, disc.Lip) = (12, new Shadow(Tone.Confirm.Edge, 14))).With(Picture(Icon.Play, 160)).Sized(260, 260),
            Label.Key("RESUME").Outlined(72)).Around(Anchor.Center, 0, 240).Moving(IdleMotion.Kind.Pulse))
        .Also(area => area.ClicksOnPress = true);

    /// <summary>The bobbing words and swaying hand that ask for a touch.</summary>
    public static RectTransform TouchPrompt(string key) => Column(Space.XS,
        Label.Key(key).Outlined(84).Moving(IdleMotion.Kind.Pulse),
        Node("Swipe",
            Box(Color.White.WithAlpha(0.85f), Image.Round).Sized(400, 18).Around(Anchor.Top, 0, 36)
                .Also(line => line.Lip = new Shadow(Palette.Ink, 5)),
            Picture(Icon.Back, 72).Around(Anchor.Top, -240, 36),
            Picture(Icon.Next, 72).Around(Anchor.Top, 240, 36),
            Picture(Icon.Hand, 150).Around(Anchor.Top, 12, 90).Moving(IdleMotion.Kind.Swipe)).Sized(560, 170)).Named("Prompt");
}
