/*
 * Declares the widget tree of the onboarding overlay and the fields for the parts that the rest of
 * the class drives. The template puts each of those parts in its field while it builds the tree,
 * so it has to run before OnShow or the text methods touch them.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

public sealed partial class OnboardingUI
{
    /// <summary>
    /// Where the class only switches a part on and off, its Owner is what gets stored. The four
    /// arrows take pulse offsets of 0, 0.2, 0.4 and 0.6, so they do not beat as one.
    /// </summary>
    public static readonly Template<OnboardingUI> Template = ScreenOf<OnboardingUI>(screen =>
    [
        screen.tutorial = TapArea("Start", screen.OnStartGame, TouchPrompt("DRAG_TO_MOVE").At(Anchor.Bottom, 0, Space.Margin))
            .Also(area => area.ClicksOnPress = true).Owner,
        screen.resumeBtn = ResumePrompt(screen.OnResumeGame).Owner,
        RoundButton("Pause", Tone.Accent, screen.OnBackKeyAndroid, Icon.Pause, Space.Touch).At(Anchor.TopLeft, Space.Margin, Space.Margin),
        screen.progressBar = TutorialProgressBar.Build().At(Anchor.Top, 0, 186),
        screen.text = Label.Plain().Outlined(96).Wrapped().Wide(880).Around(Anchor.Top, 0, 460),
        screen.swipeRight = Column(0,
            Label.Key("SWIPE_RIGHT").Outlined(72),
            Node("Swipe",
                Row(0, [.. Enumerable.Range(0, 4).Select(i => (Element)Picture(Icon.Next, 108).Moving(IdleMotion.Kind.Pulse, i * 0.2f))])
                    .Around(Anchor.Top, 0, 54),
                Picture(Icon.Hand, 170).Around(Anchor.Top, 0, 150).Moving(IdleMotion.Kind.SwipeRight)).Sized(560, 230))
            .At(Anchor.Bottom, 0, 72).Owner,
        screen.transitionEffect = Sparkles(1800, count: 60).Also(burst => burst.PlaysWhenShown = false),
    ]);

    private TutorialProgressBar progressBar = null!;
    private SceneObject tutorial = null!;
    private SceneObject resumeBtn = null!;
    private SceneObject swipeRight = null!;
    /// <summary>
    /// Built with PlaysWhenShown off, so it waits for the Play call in ShowTransitionEffect.
    /// </summary>
    private CanvasParticles transitionEffect = null!;
    private Text text = null!;
}
