using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.WidgetKit;

/// <summary>Buttons. Each has a name, by which tests press it.</summary>
internal static class ButtonWidgets
{
    public const float SmallCaption = 42;

    private const float ButtonHeight = 144;
    private const float LipDepth = 14;

    /// <summary>A chunky button around icons, keys and labels. In a column it takes the whole width.</summary>
    public static ChunkyButton PushButton(string name, Tone tone, Action? onClick, params Element[] content)
    {
        var row = Row(Space.XS + 6, Styled(content, label => Caption(label, tone), 88)).Padded((Space.M + 6, 0));
        var button = Chunky(name, tone, onClick, row, radius: 48).Tall(ButtonHeight);
        button.Face!.With(Box(Color.White.WithAlpha(0.34f), Image.Round).Sized(54, 15).At(Anchor.TopLeft, 24, 15).Tilted(12));
        return button;
    }

    /// <summary>A <see cref="PushButton"/> for the cell of a list. Its plain labels take a <see cref="SmallCaption"/>.</summary>
    public static ChunkyButton SmallButton(string name, Tone tone, Action? onClick, params Element[] content)
    {
        var row = Row(Space.XS / 2, Styled(content, label => Caption(label, tone, SmallCaption), 62)).Padded((Space.XS, 0));
        return Chunky(name, tone, onClick, row, radius: 36).Tall(Space.Touch + LipDepth);
    }

    /// <summary>A button that is paid for by watching a video.</summary>
    public static ChunkyButton VideoButton(string name, Action? onClick, params Element[] content) =>
        PushButton(name, Tone.Video, onClick, [Icon.Video, .. content]);

    /// <summary>A button that is paid for with the diamonds that <paramref name="price"/>, a plain label, shows.</summary>
    public static ChunkyButton PriceButton(string name, Action? onClick, Text price) =>
        PushButton(name, Tone.Diamond, onClick, Icon.Diamond, Caption(price, Tone.Diamond));

    public static ChunkyButton RoundButton(string name, Tone tone, Action? onClick, Icon icon, float size = 120) =>
        Chunky(name, tone, onClick, Row(Picture(icon, size * 0.64f)), Image.Round).Sized(size, size + LipDepth * 0.7f)
            .Padded(new Insets(Bottom: LipDepth * 0.7f)).Also(button => button.Face!.Lip = new Shadow(tone.Edge, LipDepth * 0.7f));

    /// <summary>A tile with a large icon and a caption under it, for a menu over the world.</summary>
    public static ChunkyButton MenuButton(string name, Action? onClick, Icon icon, string key, float size = 150)
    {
        var button = Chunky(name, Tone.Paper, onClick, Row(Picture(icon, size * 0.8f)), radius: size * 0.3f).Sized(size, size + LipDepth);
        (button.Face!.BorderColor, button.Face.Border) = (Tone.Paper.Edge, 5);
        button.Face.With(Label.Key(key).Outlined(size * 0.23f).Wide(size * 1.3f).Around(Anchor.Bottom, 0, -LipDepth));
        return button;
    }

    /// <summary>A quiet way out, such as "no thanks": words alone, on paper or, with <paramref name="overWorld"/>, on anything.</summary>
    public static ChunkyButton LinkButton(string name, Action? onClick, string key, bool overWorld = false)
    {
        var label = overWorld ? Label.Key(key).Outlined(48) : Label.Key(key).Heading(44).Tinted(Palette.Muted);
        return Pressable(name, onClick, label).Padded((Space.S, 0)).Tall(Space.Touch);
    }

    /// <summary>Makes any widget a button that shrinks under the finger and clicks.</summary>
    public static ChunkyButton Pressable(string name, Action? onClick, Element content)
    {
        var body = content.Build().Transform.Flex().Grow();
        var button = Column(body).Named(name).Owner.Add<ChunkyButton>();
        (button.Body, button.Clicked) = (body, onClick);
        return button;
    }

    /// <summary>An unseen, silent button as large as its parent.</summary>
    public static Button TapArea(string name, Action? onClick, params Element[] children) =>
        Layer(name, children).Owner.Add<Button>().Also(area => area.Clicked = onClick);

    /// <summary>An unseen area as large as its parent that starts the run: see <see cref="WidgetKit.StartPress"/>.</summary>
    public static StartPress StartArea(string name, Func<bool> canStart, Action onStart, params Element[] children) =>
        Layer(name, children).Owner.Add<StartPress>().Also(area => (area.Clicked, area.CanStart) = (onStart, canStart));

    /// <summary>Dresses a label to sit on a button of this tone.</summary>
    public static Text Caption(Text label, Tone tone, float? size = null) =>
        tone == Tone.Paper ? label.Heading(size ?? 46) : label.Outlined(size ?? 54, tone.Edge);

    private static ChunkyButton Chunky(string name, Tone tone, Action? onClick, RectTransform content, float radius)
    {
        var face = content.Named("Face").Owner.Add<Image>();
        (face.Radius, face.Lip, face.Shadow) = (radius, new Shadow(tone.Edge, LipDepth), new Shadow(Palette.Ink.WithAlpha(0.22f), 22, 20));
        (face.Border, face.BorderColor) = (4, tone == Tone.Paper ? Palette.Well : tone.Top.Lighter(0.3f));
        tone.Paint(face);
        var button = Pressable(name, onClick, face).Padded(new Insets(Bottom: LipDepth));
        (button.Face, button.Tone) = (face, tone);
        return button;
    }
}
