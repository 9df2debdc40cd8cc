/*
 * Lays out the icons and widgets on sheets, each built on a canvas of its own in a freshly booted
 * game. Sheet does the launching, building and photographing, and Buttons, Inputs and Prizes only
 * return the elements to place. Handlers are null or empty, since nothing on the sheets is tapped.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Workbench;

/// <summary>Every icon and widget, as a catalogue for whoever builds a screen.</summary>
internal sealed class WidgetPages : IGallerySection
{
    /// <summary>
    /// The icon sheet reads the values of the enum, so a new icon appears there by itself. A new
    /// widget has to be added to one of the lists below.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        Sheet("widgets-icons", () => [Backdrop(), Grid(7, 120, 120, [.. Enum.GetValues<Icon>().Select(icon => (Element)icon)])]),
        Sheet("widgets-buttons", () => [Page(Label.Plain("BUTTONS"), () => { }, Buttons())]),
        Sheet("widgets-inputs", () => [Backdrop(), Popup(Label.Plain("INPUTS"), () => { }, Inputs())]),
        Sheet("widgets-prizes", () => [Page(Label.Plain("PRIZES"), () => { }, Prizes()), Confetti()]),
    ];

    /// <summary>
    /// Takes a function and not finished elements, so that the widgets are created inside
    /// Template.Construct, after the game has booted, and not while the pages are being listed.
    /// </summary>
    private static GalleryPage Sheet(string name, Func<Element[]> declare) => new(name, photographer =>
    {
        using var game = TestGame.Boot();
        game.Run(1);
        // The game has run for a second by now. Another 1.2 seconds follow, so that opening
        // animations are not caught at their start.
        Template.Construct(() => Canvas.Create("Sheet", GUIManager.GUILayer.LOADING).With(declare()));
        game.Run(1.2f);
        photographer.Take();
    });

    /// <summary>
    /// States that would otherwise need play are set through Also: a button that cannot be pressed,
    /// a meter at 0.6, two stars.
    /// </summary>
    private static Element[] Buttons() =>
    [
        PushButton("Play", Tone.Confirm, null, Icon.Play, "CONTINUE"),
        Row(VideoButton("Video", null, "REVIVE").Flex(), PriceButton("Buy", null, Label.Plain("1500")).Flex()),
        Row(PushButton("A", Tone.Primary, null, "YES").Flex(), PushButton("B", Tone.Paper, null, "NO").Flex(),
            PushButton("C", Tone.Confirm, null, Icon.Lock, "OK").Flex().Also(button => button.Interactable = false)),
        Row(Space.L, RoundButton("Home", Tone.Accent, null, Icon.Home), CloseButton(() => { }),
            MenuButton("Shop", null, Icon.Shop, "SHOP").With(Badge()), LinkButton("No", null, "NO_THANKS", overWorld: true)),
        Row(Plate(Icon.Clock, Label.Plain("2d 14h").Tinted(Color.White)), Pill(Tone.Primary, "NEXT"),
            Pill(Tone.Video, Icon.Crown, "LEVEL")),
        Label.Plain("Golden 120").Golden(),
        Label.Plain("Outlined, with <color=#39D5FF>colour</color> and <sprite=0>").Outlined(),
        Card(
            Label.Plain("Heading").Heading(),
            Label.Plain("Body text wraps when it is asked to, and can be <b>bold</b>: déjà vu, größer, ¿qué?").Wrapped(),
            Well(Label.Plain("Small, in a well").Small(), Meter(MeterFill(Tone.Confirm).Also(fill => fill.FillAmount = 0.6f))),
            Row(Stars().Also(stars => stars.UpdateStar(2)),
                Marquee(label => label.Heading(44)).Also(box => box.text = "A marquee scrolls a text that is far too long for its box"))),
    ];

    /// <summary>
    /// Shows switches and choices both on and off. The nine cards fill three rows of at least 190
    /// each, 570 in all, in a well of 360, so the scroll has something to hide.
    /// </summary>
    private static Element[] Inputs() =>
    [
        TabBar(Tab("A", Icon.Dress, "SHOP").Also(tab => tab.IsOn = true), Tab("B", Icon.Heel), Tab("C", "SONGS")),
        Row(Icon.Sound, Label.Key("SOUND").Leading(), Switch(), Switch().Also(slide => slide.isOn = true)),
        Choice("One", null, "MUSIC").Also(choice => choice.IsOn = true),
        Row(Choice("Two", null, "VIBRATION").Flex(), IconToggle("Favourite", Icon.HeartEmpty, Icon.Heart)),
        Field("Name", "ENTER_PASSWORD"),
        SliderBar("Volume", Tone.Accent).Also(slider => slider.Value = 0.4f),
        Well(Scroll(Grid(3, 230, 190, [.. Enumerable.Range(0, 9).Select(_ => (Element)Card(Picture(Icon.Gift, 132)))]))).Tall(360),
        PageDots().Also(dots => dots.Init(4)),
    ];

    private static Element[] Prizes() =>
    [
        Ribbon(Label.Plain("NEW MODEL!"), Tone.Video),
        Showcase(Stage(900, 900).Also(stage => stage.AddCharacter().Owner.Add(new Dresser()))),
        Timing.Build(840, 2, 3, 5, 3, 2),
        TouchPrompt("TAP_TO_PLAY"),
    ];

    /// <summary>
    /// Has to be added to the character's own object, as Prizes does, because it looks for
    /// PlayerCharacter there. Dressing waits for the first frame and is not done while the sheet is
    /// being built.
    /// </summary>
    private sealed class Dresser : Behaviour
    {
        protected override void OnFirstFrame() => Get<PlayerCharacter>()!.InitWithEquipment();
    }
}
