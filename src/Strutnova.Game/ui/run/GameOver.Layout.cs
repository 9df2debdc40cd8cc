/*
 * Declares the widgets of the result screen and wires its buttons to the click handlers. The
 * template's function builds the tree for one screen instance and fills that instance's fields on
 * the way, so they must not be used before it has run. BigStar also adds to the shared star list,
 * whose order and count later drive the star animation.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// The result at the top, the songs to play next in the middle, the ways on at the bottom.
public sealed partial class GameOver
{
    /// <summary>
    /// The looks of nextVS are named after UnlockType values because RefreshBtnState picks one by
    /// PriceOf(song).ToString(), so a renamed look would no longer be found. replayVS is picked by
    /// position: 0 has the replay icon, 1 the infinity icon.
    /// </summary>
    public static readonly Template<GameOver> Template = ScreenOf<GameOver>(screen =>
    [
        Backdrop(),

        // Behind the cards, so that it falls around the result and never over it.
        screen.confetti = Confetti().Owner,
        Column(
            Node("Big Stars", Rays(1300, Color.White.WithAlpha(0.35f)),
                screen.BigStar(210, -250, -40, 14), screen.BigStar(280, 0, 10, 0), screen.BigStar(210, 250, -40, -14)).Sized(800, 300),
            Card(
                Row(Icon.Note, screen.songNameText = Label.Plain().Heading(54).Leading(), screen.starUI = Stars()),
                Row(Figure("SCORE", screen.scoreText = Label.Plain("0").Heading(84).Tinted(Palette.Primary)),
                    Figure("DIAMONDS", Row(Space.XS, Icon.Diamond, screen.rewardText = Label.Plain().Heading(84))))),
            Label.Key("RECOMMENDED").Outlined(52),
            screen.recommendSongList = Recycler<SongList>(),
            Row(PushButton("Home", Tone.Accent, screen.OnHomeBtnClick, Icon.Home).Wide(180),
                screen.replayVS = Looks(
                    PushButton("Replay", Tone.Primary, screen.OnReplayBtnClick, Icon.Replay),
                    PushButton("Replay", Tone.Primary, screen.OnReplayBtnClick, Icon.Infinity)).Wide(180),
                screen.nextVS = Looks(
                    Column(PushButton("Next", Tone.Confirm, screen.OnNextBtnClick, "NEXT", Icon.Next)).Named(nameof(UnlockType.FREE)),
                    Column(VideoButton("Next", screen.OnNextBtnClick, "NEXT")).Named(nameof(UnlockType.REWARD_ADS)),
                    Column(PushButton("Next", Tone.Diamond, screen.OnNextBtnClick,
                        "NEXT", Icon.Diamond, screen.priceText = Caption(Label.Plain(), Tone.Diamond))).Named(nameof(UnlockType.DIAMOND)))
                            .Flex()))
            .Filling(new Insets(Space.Margin, 132, Space.Margin, Space.Margin)),
        DiamondCounter().At(Anchor.TopRight, Space.Margin, Space.Margin),
    ]);

    /// <summary>
    /// Filled in the order of the template's BigStar calls, at x -250, 0 and 250, which is also the
    /// order in which the stars light up. PlayStars takes its count as the full score.
    /// </summary>
    private readonly List<Animator> stars = [];
    private Text songNameText = null!;
    private Text scoreText = null!;
    private Text rewardText = null!;
    private Text priceText = null!;
    private LookSwitcher replayVS = null!;
    private LookSwitcher nextVS = null!;
    private SongList recommendSongList = null!;
    private StarUI starUI = null!;
    private SceneObject confetti = null!;

    private static Image Figure(string key, Element value) =>
        Well(Label.Key(key).Small(), value).Also(well => well.Get<StackLayout>()!.Gap = 0).Flex();

    /// <summary>
    /// Returns the star it has just registered, so that the call can stand directly in the node's
    /// list of children.
    /// </summary>
    private Animator BigStar(float size, float x, float y, float tilt)
    {
        stars.Add(StarView.Build(size).Around(Anchor.Center, x, y).Tilted(tilt));
        return stars[^1];
    }
}
