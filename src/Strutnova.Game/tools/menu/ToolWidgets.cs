/*
 * Composes the shared widgets into the pages, cards, buttons and setting rows of the developer
 * panels. The row builders hand their control back through an out parameter, so that a panel can
 * keep it in a field while it is still building its layout. Written and TryRead are a pair that
 * turns numbers into field text and back, independent of the device's language.
 */
using System.Globalization;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>The rows that the developer's panels are made of. Players never see them, so their captions are not translated.</summary>
internal static class ToolWidgets
{
    /// <summary>A full page, hidden at first, with a way back, a title and a column of content.</summary>
    public static RectTransform Panel(string title, Action onBack, params Element[] content) => Layer(title,
        Backdrop(Palette.Ink.Lighter(0.15f), Palette.Accent),
        Column(content).Aligned(Align.Start, Align.Stretch).Filling(new Insets(Space.Margin, 200, Space.Margin, Space.Margin)),
        Row(RoundButton("ToolBack", Tone.Primary, onBack, Icon.Back), Label.Plain(title).Outlined(72).Leading())
            .Across(Anchor.Top, Space.Margin)).Hidden();

    public static Image Section(string title, params Element[] rows) =>
        Card([Label.Plain(title).Heading(48).Tinted(Palette.Accent).Leading(), .. rows]).Aligned(Align.Start, Align.Stretch);

    public static ChunkyButton Command(string caption, Tone tone, Action onClick, Icon icon) =>
        Command(Label.Plain(caption), tone, onClick, icon);

    /// <summary>
    /// Takes a ready Text, so that the caller can keep it and change the caption later, as the
    /// pause button of the overrides does.
    /// </summary>
    public static ChunkyButton Command(Text caption, Tone tone, Action onClick, Icon icon) =>
        PushButton(caption.Value, tone, onClick, icon, Caption(caption, tone, 46)).Tall(132).Flex();

    public static RectTransform Line(string caption, Element control) => Row(Label.Plain(caption).Leading(), control);

    public static RectTransform SwitchLine(string caption, out ToggleSlide toggle) => Line(caption, toggle = Switch(caption));

    /// <summary>
    /// A fixed width without flex lines the fields up, whatever the length of their captions.
    /// </summary>
    public static RectTransform FieldLine(string caption, out TextInput field) =>
        Line(caption, field = Field(caption, "").Flex(0).Wide(440));

    /// <summary>
    /// The label starts without text, and the caller must fill it. The name goes to the slider
    /// only.
    /// </summary>
    public static RectTransform SliderLine(string name, float min, float max, out Slider slider, out Text label)
    {
        slider = SliderBar(name, Tone.Primary);
        (slider.Min, slider.Max) = (min, max);
        return Column(0, Row(label = Label.Plain().Leading()), Row(slider).Padded((Space.M, 0)));
    }

    /// <summary>
    /// Gives "0.5" even where the device would write "0,5", which TryRead would refuse.
    /// </summary>
    public static string Written(float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The finite test refuses "NaN" and "Infinity", and numbers too large for a float such as
    /// "1e99". The out value means something only when the answer is true.
    /// </summary>
    public static bool TryRead(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
