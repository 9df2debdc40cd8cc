/*
 * Lays out the settings screen and keeps the widgets that the rest of the class works with. The
 * template builds the tree in one expression and assigns the fields on the way, so they are null
 * until it has run. The main panel and the language list are siblings, and the list starts hidden.
 * Small helpers give the rows and links a common shape.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// The switches and links are silent: the screen plays its own click, once it knows whether sound is still on.
public sealed partial class Settings
{
    public static readonly Template<Settings> Template = ScreenOf<Settings>(screen =>
    [
        screen.mainPanel = Popup("SETTINGS", screen.OnCloseBtnClick,
            Column(Space.XS,
                Line(Icon.Sound, "SOUND", screen.toggleSound = Silent(Switch("Sound"))),
                Line(Icon.Note, "MUSIC", screen.toggleMusic = Silent(Switch("Music"))),
                Line(Icon.Vibration, "VIBRATION", screen.toggleVibration = Silent(Switch("Vibration"))),
                Line(Icon.Globe, "LANGUAGE", PushButton("Language", Tone.Accent, screen.OnBtnLanguageClicked,
                    screen._curLanguage = Label.Plain().Outlined(44, Tone.Accent.Edge), Picture(Icon.Next, 48)).Sized(360, 116)),
                Line(Icon.Graphics, "GRAPHICS"),
                screen.graphic = GraphicsSwitch(screen.listOptGraphic)),
            Column(Space.XS,
                Row(Silent(Link("Privacy", screen.OnPrivacyClick, Icon.Shield, "PRIVACY")),
                    Silent(Link("Terms", screen.OnTermClick, Icon.Document, "TERMS"))),
                screen.consentSettings = Link("Consent", screen.ConsentSetting, Icon.Info, "CONSENT_SETTINGS").Owner),
            Row(Space.XS, Label.Key("VERSION").Small(), screen.versionTxt = Label.Plain().Small())),
        screen._settingLanguage = LanguagePanel.Build(screen.OnSettingLanguageBtnBackClicked).Hidden(),
    ]);

    /// <summary>
    /// Filled by GraphicsSwitch while the template runs, in the order of the STATE members, so an
    /// index here matches the enum's value.
    /// </summary>
    private readonly List<Button> listOptGraphic = [];
    private readonly AudioClip audioTest = SoundEffects.Load(SoundEffects.SettingsClick)!;
    private RectTransform mainPanel = null!;
    private ToggleSlide toggleSound = null!;
    private ToggleSlide toggleMusic = null!;
    private ToggleSlide toggleVibration = null!;
    /// <summary>
    /// Kept as the link's scene object, not as a button, so the link can be shown or hidden as a
    /// whole.
    /// </summary>
    private SceneObject consentSettings = null!;
    private GraphicSlide graphic = null!;
    private Text versionTxt = null!;
    private SettingLanguage _settingLanguage = null!;
    private Text _curLanguage = null!;

    /// <param name="options">Receives the three buttons.</param>
    private static GraphicSlide GraphicsSwitch(List<Button> options)
    {
        var slide = TabBar().Owner.Add<GraphicSlide>();
        var faces = Enum.GetNames<GraphicSlide.STATE>().ToDictionary(name => name, name => TabFace("GRAPHICS_" + name.ToUpperInvariant()));
        slide.visualState = slide.Owner.Add<LookSwitcher>();
        // Each pass has its own name and face, so the lambdas keep the right pair. A look repaints
        // all the faces, not just its own, which is how the tab chosen before loses its highlight.
        foreach (var (name, face) in faces)
        {
            options.Add(Pressable(name, () => slide.OnToggleClick(name), face).Flex().Grow().Also(button => button.Silent = true));
            slide.With(options[^1]).visualState.Add(name, () => faces.Values.ToList().ForEach(other => PaintTab(other, other == face)));
        }

        return slide;
    }

    /// <summary>
    /// The label takes the place between icon and control. The control may be left out, as for the
    /// graphics row, whose switch is too wide and follows as a row of its own.
    /// </summary>
    private static RectTransform Line(Icon icon, string key, params Element[] control) =>
        Row([Picture(icon, 96), Label.Key(key).Heading(50).Leading(), .. control]).Tall(120);

    private static ChunkyButton Link(string name, Action onClick, Icon icon, string key) =>
        PushButton(name, Tone.Paper, onClick, Picture(icon, 64), Label.Key(key).Heading(38)).Tall(120).Flex();

    /// <summary>
    /// Returns the widget with its own type, so a call can sit inside the layout and still be
    /// assigned to a field such as toggleSound. The widget must have a ChunkyButton on the same
    /// object, or this throws.
    /// </summary>
    private static T Silent<T>(T widget)
        where T : Component => widget.Also(_ => widget.Get<ChunkyButton>()!.Silent = true);
}
