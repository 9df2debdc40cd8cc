using Strutnova.Game.Framework;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.WidgetKit;

/// <summary>
/// The widget set that every screen is declared with, in one place so that a screen imports one name. The containers and surfaces are
/// its own; the buttons, inputs, screen frames and prizes are built by a class of their own each, and named here. See docs/screens.md.
/// </summary>
public static class Widgets
{
    internal const string PodiumName = "Podium";

    /// <inheritdoc cref="ScreenFrames.PanelName"/>
    internal const string PanelName = ScreenFrames.PanelName;

    /// <summary>An empty rectangle whose children place themselves.</summary>
    public static RectTransform Node(string name, params Element[] children) => RectTransform.Create(name).With(children);

    /// <summary>A <see cref="Node"/> as large as its parent.</summary>
    public static RectTransform Layer(string name, params Element[] children) => Node(name, children).Filling();

    public static RectTransform Row(params Element[] children) => Row(Space.S, children);

    public static RectTransform Row(float gap, params Element[] children) => Stack(Node("Row"), vertical: false, gap).With(children);

    public static RectTransform Column(params Element[] children) => Column(Space.S, children);

    /// <summary>Its rows, cards and labels take its whole width; pictures and anything of a set width are centred.</summary>
    public static RectTransform Column(float gap, params Element[] children) => Stack(Node("Column"), vertical: true, gap).With(children);

    public static RectTransform Grid(int columns, float cellWidth, float cellHeight, params Element[] cells)
    {
        var grid = Node("Grid", cells).Fitted().Owner.Add<GridLayout>();
        (grid.Columns, grid.CellSize, grid.Gap) = (columns, new Vector2(cellWidth, cellHeight), Space.S);
        return grid.RectTransform;
    }

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static RectTransform Spacer() => Node("Spacer").Flex().Grow();

    /// <summary>Shows one of its children at a time, chosen by index or by the child's name.</summary>
    public static LookSwitcher Looks(params Element[] looks)
    {
        var switcher = Column(looks).Named("Looks").Owner.Add<LookSwitcher>();
        foreach (var look in switcher.Transform.Children)
        {
            switcher.Add(look.Owner.Name, look.Owner);
        }

        return switcher;
    }

    public static Image Picture(Icon icon, float size) => Picture(icon.Sprite(), size, size).Named(icon.ToString());

    /// <summary>Any sprite, fitted into its rectangle. A cover or portrait gets a <paramref name="radius"/>.</summary>
    public static Image Picture(Sprite? sprite, float width, float height, float radius = 0)
    {
        var picture = Box(Color.White, radius).Named("Picture").Sized(width, height);
        picture.Sprite = sprite;
        return picture;
    }

    public static Image Box(Color color, float radius = 0)
    {
        var box = Node("Box").Owner.Add<Image>();
        (box.Color, box.Radius) = (color, radius);
        return box;
    }

    /// <summary>A round light that fades out.</summary>
    public static Image Glow(Color color, float size) =>
        Box(color, Image.Round).Sized(size / 2, size / 2).Also(glow => glow.Softness = size / 2);

    /// <summary>A raised white column.</summary>
    public static Image Card(params Element[] children) =>
        Surface(Column(children).Named("Card"), Color.White, radius: 44, Space.S).Also(card => card.Lip = new Shadow(Palette.PaperEdge, 9));

    /// <summary>A column set into the paper.</summary>
    public static Image Well(params Element[] children) => Surface(Column(children).Named("Well"), Palette.Well, radius: 44, Space.S);

    /// <summary>A dark, rounded row that keeps white text readable over the world.</summary>
    public static Image Plate(params Element[] children) =>
        Surface(Row(Space.XS, Styled(children, label => label.Heading(44).Tinted(Color.White), 64)).Named("Plate"),
            Palette.Ink.WithAlpha(0.62f), Image.Round, (Space.M, Space.XS));

    /// <summary>A small coloured tag.</summary>
    public static Image Pill(Tone tone, params Element[] children) =>
        Surface(Row(Space.XS, Styled(children, label => label.Outlined(36, tone.Edge), 52)).Named("Pill"), Color.White, Image.Round,
            (Space.S, 9))
            .Also(tone.Paint);

    /// <summary>The red mark on a button that has something waiting. Add it with <c>With</c>.</summary>
    public static Image Badge() => Box(Color.Hex("#FF3B5C"), Image.Round).Named("Badge").Also(badge => badge.Border = 6)
        .With(Label.Plain("!").Heading(40).Tinted(Color.White)).Sized(58, 58).Around(Anchor.TopRight, 12, 12).Moving(IdleMotion.Kind.Pulse);

    /// <summary>A bar that shows the fill amount of <paramref name="fill"/>, which comes from <see cref="MeterFill"/>.</summary>
    public static Image Meter(Image fill, float height = 48) => Box(Palette.Ink.WithAlpha(0.72f), Image.Round).Named("Meter")
        .With(fill.Filling(height / 7)).Tall(height).Flex();

    public static Image MeterFill(Tone tone) => Box(Color.White, Image.Round).Named("Fill").Also(tone.Paint);

    /// <summary>A row of small stars.</summary>
    public static StarUI Stars(float size = 56, int count = 3)
    {
        var stars = Row(0).Named("Stars").Owner.Add<StarUI>();
        stars.stars = [.. Enumerable.Range(0, count).Select(_ => Looks(Picture(Icon.StarEmpty, size), Picture(Icon.Star, size)))];
        stars.stars.ForEach(star => stars.With(star));
        return stars;
    }

    /// <summary>The player's diamonds, kept up to date.</summary>
    public static DiamondUI DiamondCounter()
    {
        var counter = Plate().Named("Diamonds").Padded(new Insets(Left: 96, Right: Space.M)).Tall(80).Owner.Add<DiamondUI>();
        return counter.With(
            counter.diamondText = Label.Plain("0").Heading(50).Tinted(Color.White),
            counter.icon = Picture(Icon.Diamond, 104).Around(Anchor.Left, 36));
    }

    /// <summary>A line of text that scrolls when it is too long for its box. <paramref name="style"/> dresses a label.</summary>
    public static MoveTextBox Marquee(Func<Text, Text> style)
    {
        var box = Node("Marquee").Flex().Owner.Add<MoveTextBox>();
        box.Owner.Add<RectClip>();
        (box.textA, box.textB, box.onlyLongCharacter) = (Copy(), Copy(), true);
        box.Frame.Pivot = Anchor.Left;
        return box.With(box.textA, box.textB).Tall(box.textA.FontSize * box.textA.LineHeight);

        Text Copy() => style(Label.Plain()).At(Anchor.Left).Also(copy => copy.Rich = false);
    }

    /// <summary>A live picture of whatever is put on its <see cref="ModelStage.Stand"/>.</summary>
    public static ModelStage Stage(float width, float height) =>
        Picture(null, width, height).Named("Stage").Owner.Add(new ModelStage(width, height));

    /// <summary>A lit booth with a podium around a <see cref="Stage"/>.</summary>
    public static Image Showcase(ModelStage stage)
    {
        var size = stage.Frame.Size;
        var podium = Box(Color.White, Image.Round)
            .Also(disc => (disc.BottomColor, disc.Lip) = (Palette.Well, new Shadow(Tone.Paper.Edge, 90)))
            .Sized(size.Y * 0.6f, size.Y * 0.6f).Around(Anchor.Bottom, 0, size.Y * 0.095f)
            .Also(disc => disc.Transform.LocalScale = new Vector3(1, 0.17f, 1));
        return Box(Tone.Accent.Top, 48).Named("Showcase").Also(booth => booth.BottomColor = Tone.Primary.Top.Lighter(0.35f))
            .With(Rays(MathF.Min(size.X, size.Y)), podium.Named(PodiumName), stage).Sized(size.X, size.Y);
    }

    /// <summary>Turning rays of light, to stand behind a prize.</summary>
    public static Sunburst Rays(float size, Color? color = null) =>
        Node("Rays").Sized(size, size).Around(Anchor.Center).Owner.Add<Sunburst>().Tinted(color ?? Color.White.WithAlpha(0.5f));

    /// <summary>Confetti over its parent, thrown whenever it is shown.</summary>
    public static CanvasParticles Confetti() => Layer("Confetti").Owner.Add(new CanvasParticles(CanvasParticles.Look.Confetti, count: 70));

    /// <summary>A burst of twinkles from its middle, whenever it is shown or played.</summary>
    public static CanvasParticles Sparkles(float size, Color? color = null, int count = 14) => Node("Sparkles").Sized(size, size)
        .Around(Anchor.Center).Owner.Add(new CanvasParticles(CanvasParticles.Look.Sparkles, count)).Tinted(color ?? Palette.Gold);

    public const float SmallCaption = ButtonWidgets.SmallCaption;

    /// <inheritdoc cref="ButtonWidgets.PushButton"/>
    public static ChunkyButton PushButton(string name, Tone tone, Action? onClick, params Element[] content) =>
        ButtonWidgets.PushButton(name, tone, onClick, content);

    /// <inheritdoc cref="ButtonWidgets.SmallButton"/>
    public static ChunkyButton SmallButton(string name, Tone tone, Action? onClick, params Element[] content) =>
        ButtonWidgets.SmallButton(name, tone, onClick, content);

    /// <inheritdoc cref="ButtonWidgets.VideoButton"/>
    public static ChunkyButton VideoButton(string name, Action? onClick, params Element[] content) =>
        ButtonWidgets.VideoButton(name, onClick, content);

    /// <inheritdoc cref="ButtonWidgets.PriceButton"/>
    public static ChunkyButton PriceButton(string name, Action? onClick, Text price) => ButtonWidgets.PriceButton(name, onClick, price);

    /// <inheritdoc cref="ButtonWidgets.RoundButton"/>
    public static ChunkyButton RoundButton(string name, Tone tone, Action? onClick, Icon icon, float size = 120) =>
        ButtonWidgets.RoundButton(name, tone, onClick, icon, size);

    /// <inheritdoc cref="ButtonWidgets.MenuButton"/>
    public static ChunkyButton MenuButton(string name, Action? onClick, Icon icon, string key, float size = 150) =>
        ButtonWidgets.MenuButton(name, onClick, icon, key, size);

    /// <inheritdoc cref="ButtonWidgets.LinkButton"/>
    public static ChunkyButton LinkButton(string name, Action? onClick, string key, bool overWorld = false) =>
        ButtonWidgets.LinkButton(name, onClick, key, overWorld);

    /// <inheritdoc cref="ButtonWidgets.Pressable"/>
    public static ChunkyButton Pressable(string name, Action? onClick, Element content) => ButtonWidgets.Pressable(name, onClick, content);

    /// <inheritdoc cref="ButtonWidgets.StartArea"/>
    public static StartPress StartArea(string name, Func<bool> canStart, Action onStart, params Element[] children) =>
        ButtonWidgets.StartArea(name, canStart, onStart, children);

    /// <inheritdoc cref="ButtonWidgets.TapArea"/>
    public static Button TapArea(string name, Action? onClick, params Element[] children) => ButtonWidgets.TapArea(name, onClick, children);

    /// <inheritdoc cref="ButtonWidgets.Caption"/>
    public static Text Caption(Text label, Tone tone, float? size = null) => ButtonWidgets.Caption(label, tone, size);

    /// <inheritdoc cref="InputWidgets.Switch"/>
    public static ToggleSlide Switch(string name = "Switch") => InputWidgets.Switch(name);

    /// <inheritdoc cref="InputWidgets.Choice"/>
    public static Toggle Choice(string name, ToggleGroup? group, params Element[] content) => InputWidgets.Choice(name, group, content);

    /// <inheritdoc cref="InputWidgets.IconToggle"/>
    public static Toggle IconToggle(string name, Icon off, Icon on, float size = 72) => InputWidgets.IconToggle(name, off, on, size);

    /// <inheritdoc cref="InputWidgets.TabBar"/>
    public static ToggleGroup TabBar(params Toggle[] tabs) => InputWidgets.TabBar(tabs);

    /// <inheritdoc cref="InputWidgets.Tab"/>
    public static Toggle Tab(string name, params Element[] content) => InputWidgets.Tab(name, content);

    /// <inheritdoc cref="InputWidgets.TabFace"/>
    public static Image TabFace(params Element[] content) => InputWidgets.TabFace(content);

    /// <inheritdoc cref="InputWidgets.PaintTab"/>
    public static void PaintTab(Image face, bool selected) => InputWidgets.PaintTab(face, selected);

    /// <inheritdoc cref="InputWidgets.Field"/>
    public static TextInput Field(string name, string hintKey, int lines = 1) => InputWidgets.Field(name, hintKey, lines);

    /// <inheritdoc cref="InputWidgets.SliderBar"/>
    public static Slider SliderBar(string name, Tone tone) => InputWidgets.SliderBar(name, tone);

    /// <inheritdoc cref="InputWidgets.Scroll(Element, bool)"/>
    public static ScrollView Scroll(Element content, bool horizontal = false) => InputWidgets.Scroll(content, horizontal);

    /// <inheritdoc cref="InputWidgets.Recycler{TList}"/>
    public static TList Recycler<TList>(bool horizontal = false)
        where TList : ScrollView, new() => InputWidgets.Recycler<TList>(horizontal);

    /// <inheritdoc cref="InputWidgets.PageDots"/>
    public static PageDotGroup PageDots() => InputWidgets.PageDots();

    /// <inheritdoc cref="ScreenFrames.ScreenOf{T}"/>
    public static Template<T> ScreenOf<T>(Func<T, Element[]> declare)
        where T : GUIBase, new() => ScreenFrames.ScreenOf<T>(declare);

    /// <inheritdoc cref="ScreenFrames.Popup"/>
    public static RectTransform Popup(Element title, Action? onClose, params Element[] content) =>
        ScreenFrames.Popup(title, onClose, content);

    /// <inheritdoc cref="ScreenFrames.Celebrated"/>
    public static RectTransform Celebrated(this RectTransform popup, CanvasParticles? confetti = null) =>
        ScreenFrames.Celebrated(popup, confetti);

    /// <inheritdoc cref="ScreenFrames.PoppingIn"/>
    public static RectTransform PoppingIn(this RectTransform popup) => ScreenFrames.PoppingIn(popup);

    /// <inheritdoc cref="ScreenFrames.Page"/>
    public static RectTransform Page(Element title, Action onBack, params Element[] content) => ScreenFrames.Page(title, onBack, content);

    /// <inheritdoc cref="ScreenFrames.Ribbon"/>
    public static Image Ribbon(Element title, Tone? tone = null) => ScreenFrames.Ribbon(title, tone);

    /// <inheritdoc cref="ScreenFrames.CloseButton"/>
    public static ChunkyButton CloseButton(Action onClose) => ScreenFrames.CloseButton(onClose);

    /// <inheritdoc cref="ScreenFrames.Dim"/>
    public static Image Dim(float opacity = 0.72f) => ScreenFrames.Dim(opacity);

    /// <inheritdoc cref="ScreenFrames.Backdrop"/>
    public static Image Backdrop(Color? top = null, Color? bottom = null) => ScreenFrames.Backdrop(top, bottom);

    /// <inheritdoc cref="ScreenFrames.ResumePrompt"/>
    public static Button ResumePrompt(Action onResume) => ScreenFrames.ResumePrompt(onResume);

    /// <inheritdoc cref="ScreenFrames.TouchPrompt"/>
    public static RectTransform TouchPrompt(string key) => ScreenFrames.TouchPrompt(key);

    /// <inheritdoc cref="PrizeWidgets.Spotlight"/>
    public static RectTransform Spotlight(float size, params Element[] prize) => PrizeWidgets.Spotlight(size, prize);

    /// <inheritdoc cref="PrizeWidgets.IconOf"/>
    public static Icon IconOf(ItemType type) => PrizeWidgets.IconOf(type);

    private static RectTransform Stack(RectTransform rect, bool vertical, float gap)
    {
        var stack = rect.Fitted().Owner.Add<StackLayout>();
        (stack.Vertical, stack.Gap, stack.Align) = (vertical, gap, vertical ? Align.Stretch : Align.Center);
        return rect;
    }

    internal static Image Surface(RectTransform container, Color color, float radius, Insets padding)
    {
        var surface = container.Padded(padding).Owner.Add<Image>();
        (surface.Color, surface.Radius) = (color, radius);
        return surface;
    }

    internal static Element[] Styled(Element[] children, Func<Text, Text> style, float iconSize) =>
        Array.ConvertAll(children, child => (Element)child.Build(style, iconSize));
}
