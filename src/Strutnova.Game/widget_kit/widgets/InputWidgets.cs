using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.WidgetKit;

/// <summary>Switches, choices, fields and lists.</summary>
internal static class InputWidgets
{
    public static ToggleSlide Switch(string name = "Switch")
    {
        const float Width = 180, Height = 92, Knob = 76;
        var knob = Box(Color.White, Image.Round).Sized(Knob, Knob).Around(Anchor.Center)
            .Also(box => box.Lip = new Shadow(Palette.Ink.WithAlpha(0.25f), 4, 4));
        var track = Box(Color.White, Image.Round).Sized(Width, Height).With(knob);
        var slide = Pressable(name, null, Row(track)).Sized(Width, Space.Touch).Owner.Add<ToggleSlide>();
        slide.Get<Button>()!.Clicked = slide.OnToggleClick;
        slide.visualState = slide.Owner.Add<LookSwitcher>().Add("off", () => Show(Tone.Off, -1)).Add("on", () => Show(Tone.Confirm, 1));
        return slide;

        void Show(Tone tone, float side)
        {
            (track.Color, track.BottomColor) = (tone.Bottom, tone.Top);
            knob.Transform.KillTweens();
            var glide = knob.Frame.TweenAnchoredPosition(Axis.X, side * (Width - Height) / 2, 0.16f).Eased(Ease.OutBack).Unscaled();
            if (!knob.Owner.IsActive)
            {
                glide.Kill(complete: true);
            }
        }
    }

    /// <summary>A row that is ticked or not. Give several the same <paramref name="group"/> to allow one answer only.</summary>
    public static Toggle Choice(string name, ToggleGroup? group, params Element[] content)
    {
        var mark = Picture(Icon.Check, 54);
        var box = Box(Color.White, group is null ? 18 : Image.Round).Sized(68, 68).Also(frame => frame.Border = 5).With(mark);
        var row = Surface(Row([box, .. Styled(content, label => label.Wrapped().Leading(), 72)]), Color.White, 36, (Space.S, Space.S))
            .Aligned(Align.Start);
        row.Border = 5;
        return Switched(row.Named(name), group, on =>
        {
            (mark.Enabled, box.Color, box.BorderColor) = (on, on ? Palette.Confirm : Palette.Well,
                on ? Tone.Confirm.Edge : Palette.PaperEdge);
            row.BorderColor = on ? Palette.Confirm : Palette.Well;
        });
    }

    /// <summary>A toggle that is only one of two icons, such as a favourite's heart.</summary>
    public static Toggle IconToggle(string name, Icon off, Icon on, float size = 72)
    {
        var picture = Picture(off, size);
        return Switched(Row(picture).Named(name).Sized(Space.Touch, Space.Touch), null, isOn =>
            picture.Sprite = (isOn ? on : off).Sprite());
    }

    /// <summary>A strip for <see cref="Tab"/>s, which join its group. Tabs can also be added later.</summary>
    public static ToggleGroup TabBar(params Toggle[] tabs)
    {
        var group = Surface(Row(Space.XS).Named("Tabs"), Palette.Well, 44, 9).Tall(Space.Touch + 18).Flex().Owner.Add<ToggleGroup>();
        Array.ForEach(tabs, tab => tab.Group = group.With(tab));
        return group;
    }

    public static Toggle Tab(string name, params Element[] content)
    {
        var face = TabFace(content).Named(name);
        return Switched(face, null, on => PaintTab(face, on));
    }

    /// <summary>The look of a tab alone, for a strip that keeps its own state: see <see cref="PaintTab"/>.</summary>
    public static Image TabFace(params Element[] content) =>
        Surface(Row(Space.XS, Styled(content, label => label.Heading(40), 72)), Color.White, 36, (Space.XS, 0)).Flex().Grow();

    public static void PaintTab(Image face, bool selected)
    {
        face.Enabled = selected;
        Tone.Accent.Paint(face);
        face.Owner.GetAllInChildren<Text>().ForEach(label => label.Color = selected ? Color.White : Palette.Muted);
    }

    /// <summary>A field to type in, showing the text of <paramref name="hintKey"/> while it is empty.</summary>
    public static TextInput Field(string name, string hintKey, int lines = 1)
    {
        var field = Box(Color.White, 36).Named(name).Tall(60 + lines * 56).Flex().Owner.Add<TextInput>();
        field.Get<Image>()!.Also(box => (box.Border, box.BorderColor) = (5, Palette.PaperEdge));
        field.MultiLine = lines > 1;
        field.Caret = Box(Palette.Primary, Image.Round).Named("Caret").Sized(5, 56);
        field.Label = Inset(Label.Plain()).With(field.Caret);
        field.Placeholder = Inset(Label.Key(hintKey)).Tinted(Tone.Off.Edge.Lighter(0.3f));
        return field.With(field.Placeholder, field.Label);

        Text Inset(Text label) => label.Filling((Space.M, 30))
            .Also(text => (text.Align, text.VerticalAlign, text.Wrap) = (Align.Start, Align.Start, lines > 1));
    }

    public static Slider SliderBar(string name, Tone tone)
    {
        var slider = Node(name).Tall(Space.Touch).Flex().Owner.Add<Slider>();
        slider.Fill = MeterFill(tone);
        slider.Handle = Box(Color.White, Image.Round)
            .Also(knob => (knob.Border, knob.BorderColor, knob.Lip) = (9, tone.Bottom, new Shadow(tone.Edge, 5)))
            .Sized(72, 72).Around(Anchor.Left).Frame;
        return slider.With(Meter(slider.Fill, 36).Tinted(Palette.PaperEdge).Across(Anchor.Center, margin: 0), slider.Handle);
    }

    /// <summary>Scrolls a column or grid, or with <paramref name="horizontal"/> a row. It takes the spare room of its column.</summary>
    public static ScrollView Scroll(Element content, bool horizontal = false) =>
        Scroll(new ScrollView(), content.Build().Transform.Frame, horizontal);

    /// <summary>A long list that keeps cells only for the items in view.</summary>
    public static TList Recycler<TList>(bool horizontal = false)
        where TList : ScrollView, new() => Scroll(new TList(), Node("Cells"), horizontal);

    /// <summary>A row of page dots.</summary>
    public static PageDotGroup PageDots() => Row(0).Named("Dots").Owner.Add<PageDotGroup>();

    private static TView Scroll<TView>(TView view, RectTransform content, bool horizontal)
        where TView : ScrollView
    {
        (view.Content, view.Horizontal) = (content, horizontal);
        content.Fitted(horizontal, !horizontal).Pin(horizontal ? Anchor.Left : Anchor.Top);
        (content.AnchorMin, content.AnchorMax) = horizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        content.SizeDelta = Vector2.Zero;
        var frame = Node("Scroll", content).Flex().Grow();
        frame.Owner.Add<RectClip>();
        return frame.Owner.Add(view);
    }

    private static Toggle Switched(Component widget, ToggleGroup? group, Action<bool> show) =>
        widget.Owner.Add(new ThemedToggle(show) { Group = group });
}
