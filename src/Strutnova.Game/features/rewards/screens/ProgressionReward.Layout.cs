/*
 * Builds the reward popup and the fields its logic drives. One tree holds three looks, the fixed
 * bonus, the timed bonus and the unlocked item, and a LookSwitcher is told which parts belong to
 * which. BuildBonus and BuildPrize make the two large panels and fill their own fields on the way;
 * the template adds the buttons, the timing bar, the confetti and the coin spread around them. The
 * logic then only switches looks and sets values, without building widgets again.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

public sealed partial class ProgressionReward
{
    /// <summary>
    /// Applied to the parent that the shoes hang from in BuildPrize, so it enlarges the shoes
    /// without touching the rest of the stage.
    /// </summary>
    private const float ShoesScale = 5.5f;

    /// <summary>In the middle of the rays, and shifted so that the pair turns about its own middle.</summary>
    private static readonly Vector3 ShoesPlace = new(0, 2.4f, 1);

    public static readonly Template<ProgressionReward> Template = ScreenOf<ProgressionReward>(screen =>
    {
        // The panels are built ahead of the popup because both the switcher and the popup need the
        // same objects.
        var bonus = screen.BuildBonus();
        var prize = screen.BuildPrize();
        // Sits inside the claim button and shows the multiplier next to the multiplied bonus. The
        // item look leaves it out, since a video then gives the item and no diamonds.
        var amounts = Row(Space.XS,
            screen.lbMultiBonus = Caption(Label.Plain(), Tone.Video),
            Picture(Icon.Diamond, 84),
            screen.lbWatchDiamondBonus = Caption(Label.Plain(), Tone.Video));
        var plainBonus = Row(Space.XS,
            Label.Key("TAKE").Heading(46).Tinted(Palette.Muted),
            Picture(Icon.Diamond, 64),
            screen.lbDiamondBonus = Label.Plain().Heading(46).Tinted(Palette.Muted));
        // Shares one button with plainBonus. The switcher shows one or the other, while
        // OnCloseitButtonClicked tells the two meanings apart by the current mode.
        var decline = Label.Key("NO_THANKS").Heading(44).Tinted(Palette.Muted);
        var confetti = Confetti();
        screen._timing = Timing.Build(804, 2, 3, 5, 3, 2);
        screen._btnClaim = VideoButton("Claim", screen.OnClaimButtonClicked, "CLAIM", amounts).Tall(168).Moving(IdleMotion.Kind.Pulse);
        screen.btnBonus = Pressable("Decline", screen.OnCloseitButtonClicked, Row(plainBonus, decline)).Tall(Space.Touch).Owner;
        // Groups both buttons so that ShowResultUI can hide them together while the new item is
        // admired.
        screen.functionsGroup = Column(Space.XS, screen._btnClaim, screen.btnBonus).Across(Anchor.Top, margin: 0).Owner;
        // The looks must be added in the order of the Mode enum: Show receives a Mode cast to int,
        // and CurrentMode casts the index back. FixedBonus is 0, Item 1 and TimedBonus 2. A part
        // used by several looks has to be listed under each of them.
        screen.uiState = screen.Owner.Add<LookSwitcher>()
            .Add(nameof(Mode.FixedBonus), bonus.Owner, amounts.Owner, plainBonus.Owner)
            .Add(nameof(Mode.Item), prize.Owner, decline.Owner, confetti.Owner)
            .Add(nameof(Mode.TimedBonus), bonus.Owner, amounts.Owner, plainBonus.Owner, screen._timing.Owner);

        // The buttons come and go in a room of their own, so that the panel does not jump.
        var popup = Popup("FABULOUS", onClose: null, bonus, prize, screen._timing, Node("Buttons", screen.functionsGroup).Sized(804, 280))
            .Celebrated(confetti);
        AdPlacements.Current.MakeRoomForBanner(popup.Owner, BannerRoom.WhenShown);
        return [popup, screen._coinSpread = CoinSpread.Build()];
    });

    /// <summary>The shadow of the coming item, and over it the part of it that has been earned.</summary>
    private readonly Image[] unLockTypes =
    [
        Picture(null, 360, 360).Tinted(Palette.Accent.WithAlpha(0.3f)).Also(shadow => shadow.Grey = 1),
        Picture(null, 360, 360).Also(earned => earned.FillMode = FillMode.BottomToTop),
    ];

    /// <summary>
    /// Filled by ShowProgress with the same share as the second picture in unLockTypes, so bar and
    /// picture rise together.
    /// </summary>
    private readonly Image barFill = MeterFill(Tone.Confirm);
    private LookSwitcher uiState = null!;
    private Text lbCurUnlockPercent = null!;
    private Text lbDiamondBonus = null!;
    private Text lbWatchDiamondBonus = null!;
    private Text lbMultiBonus = null!;
    private MultiLayersText headline = null!;
    private ChunkyButton _btnClaim = null!;
    /// <summary>
    /// The whole decline button, kept apart from the group because it stays hidden until the bar
    /// has finished filling.
    /// </summary>
    private SceneObject btnBonus = null!;
    private SceneObject functionsGroup = null!;
    private ModelStage stage = null!;
    private PlayerCharacter playerCharacter = null!;
    private Timing _timing = null!;
    private CoinSpread _coinSpread = null!;

    private RectTransform BuildBonus()
    {
        // Two labels lie on top of each other, a wide halo below and the golden letters above.
        // MultiLayersText holds both, so the headline must be set through it for the layers to
        // show the same words.
        Text[] layers =
            [Label.Plain().Outlined(132, Palette.Diamond.Lighter(0.3f)).Also(halo => halo.Outline = 22), Label.Plain().Golden(132)];
        headline = layers[0].With(layers[1].Around(Anchor.Center)).Owner.Add(new MultiLayersText { texts = [.. layers] });
        return Column(Space.M,
            Row(Picture(Icon.Diamonds, 170).Moving(IdleMotion.Kind.Wiggle), headline),
            Well(
                Spotlight(380, unLockTypes[0], unLockTypes[1]),
                Meter(barFill, 84).With(lbCurUnlockPercent = Label.Plain().Outlined(44).Filling((Space.S, 0)))).Padded(Space.M));
    }

    private RectTransform BuildPrize()
    {
        stage = Stage(804, 860);
        playerCharacter = stage.AddCharacter();
        // Gives the character a separate place for shoes on the stand, so that heels can be shown
        // as a pair on the turning stage.
        playerCharacter.parentShoes = stage.Stand.Owner.Child("Shoes", ShoesPlace).Transform;
        playerCharacter.parentShoes.LocalScale = new Vector3(ShoesScale);
        return Column(Label.Key("ITEM_UNLOCKED", upper: true).Heading(), Showcase(stage));
    }
}
