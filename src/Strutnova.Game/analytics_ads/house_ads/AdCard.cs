/*
 * Shows a full-screen ad and tells its opener, once it is left, whether a reward is due. Open
 * builds the widgets and stores the ones that change in fields; OnFrame then counts real time and
 * redraws the footer through ShowProgress. The close button, the footer buttons and the back key
 * all go through Leave, which only calls onLeave. Removing the card is up to whoever receives that
 * call.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>A full-screen house ad. It can always be left at once; a rewarded one pays only after it has run its time.</summary>
public sealed class AdCard : Behaviour
{
    public const float RewardSeconds = 3;

    private Action<bool> onLeave = null!;
    private bool isRewarded;
    /// <summary>
    /// Seconds since the card opened, in unscaled time. It goes on growing after RewardSeconds.
    /// </summary>
    private float elapsed;
    private LookSwitcher footer = null!;
    private Image progress = null!;
    private Text secondsLeft = null!;
    private CanvasParticles hearts = null!;

    private bool HasRunItsTime => elapsed >= RewardSeconds;

    /// <summary>
    /// Needs a subject with at least three pictures, since Fan takes them by index. The button
    /// handlers hold on to the card made here, so it is created before its widgets.
    /// </summary>
    public static AdCard Open(AdSubject subject, bool isRewarded, Action onClick, Action<bool> onLeave) => new Template<AdCard>(() =>
    {
        var card = Canvas.Create(nameof(AdCard), HouseAds.CardOrder).Owner.Add(new AdCard { isRewarded = isRewarded, onLeave = onLeave });
        return card.With(
            Backdrop(subject.Tone.Edge, subject.Tone.Top.Lighter(0.3f)),
            Rays(1500, Color.White.WithAlpha(0.3f)).Around(Anchor.Center, 0, 60),
            Plate(isRewarded ? Icon.Video : Icon.Info, "AD_LABEL").At(Anchor.TopLeft, Space.Margin, Space.Margin + Space.XS),
            RoundButton("CloseAd", Tone.Accent, card.Leave, Icon.Close).At(Anchor.TopRight, Space.Margin, Space.Margin),
            Label.Key(subject.Headline).Golden(124).Across(Anchor.Top, 270),
            Fan(subject).Around(Anchor.Center, 0, 60),
            Pressable("LikeAd", () => card.Like(onClick), Node("Heart", Picture(Icon.Heart, 168).Moving(IdleMotion.Kind.Pulse)))
                .Sized(168, 168).Around(Anchor.Center, 0, -276)
                .With(card.hearts = Sparkles(480, Color.White).Also(sparkles => sparkles.PlaysWhenShown = false)),
            Label.Key(subject.Pitch).Outlined(58).Wrapped().Across(Anchor.Bottom, 372, 168),
            card.footer = Looks(
                Column(
                    Row(Picture(Icon.Gift, 96), Label.Key("AD_REWARD_IN").Outlined(54), card.secondsLeft = Label.Plain().Golden(84)),
                    Meter(card.progress = MeterFill(Tone.Video), 60)),
                PushButton("CollectAd", Tone.Confirm, card.Leave, Icon.Gift, "AD_COLLECT").Moving(IdleMotion.Kind.Pulse),
                PushButton("ContinueAd", Tone.Confirm, card.Leave, Icon.Play, "AD_CONTINUE")).Across(Anchor.Bottom, 132, 168));
    }).Instantiate();

    /// <summary>
    /// Sets the right footer before the first frame. It relies on the footer, progress and
    /// secondsLeft fields that Open fills.
    /// </summary>
    protected override void OnCreate() => ShowProgress();

    // The game's clock stands still behind an ad.
    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        ShowProgress();
        // Back leaves at any moment, while automatic play waits out the full time, even for an ad
        // without a reward.
        if (Input.TakeBack() || (HasRunItsTime && LaunchSettings.Current.AutoPlay))
        {
            Leave();
        }
    }

    /// <summary>One large picture, and two small ones tilted over its lower corners.</summary>
    private static RectTransform Fan(AdSubject subject) => Node("Fan",
        Framed(subject, 0, 612).Around(Anchor.Center).Moving(IdleMotion.Kind.Bob),
        Framed(subject, 1, 300).Around(Anchor.Center, -324, -228).Tilted(10),
        Framed(subject, 2, 300).Around(Anchor.Center, 324, -228).Tilted(-10),
        Plate(Icon.Note, Label.Plain(subject.Caption).Heading(50).Tinted(Color.White)).Tinted(Palette.Ink).Around(Anchor.Center, 0, 312)
            .Also(caption => caption.Owner.SetActive(subject.Caption != "")));

    private static Image Framed(AdSubject subject, int index, float size) => Box(Color.White, 60).Sized(size, size)
        .Also(frame => (frame.BottomColor, frame.Border) = (subject.Tone.Top.Lighter(0.55f), Space.XS))
        .Also(frame => frame.Shadow = new Shadow(Palette.Ink.WithAlpha(0.4f), Drop: 24, Blur: 48))
        .With(Picture(subject.Pictures[index], size - Space.M, size - Space.M, radius: 42));

    private void ShowProgress()
    {
        // Looks are picked by name: the two buttons carry the names given in Open, and "Column" is
        // the countdown. Renaming a button there means changing it here.
        footer.Show(!isRewarded ? "ContinueAd" : HasRunItsTime ? "CollectAd" : "Column");
        progress.FillAmount = elapsed / RewardSeconds;
        // Rounded up, so the number reaches 0 only when the time is over: after 0.5 seconds 2.5
        // remain and it shows 3, after 2.1 it shows 1.
        secondsLeft.Set((int)MathF.Ceiling(Math.Max(0, RewardSeconds - elapsed)));
    }

    /// <summary>
    /// Reports the click but leaves the card open and the countdown running.
    /// </summary>
    private void Like(Action onClick)
    {
        hearts.Play();
        onClick();
    }

    /// <summary>
    /// A rewarded ad left after 2.9 seconds passes false, and from 3 seconds on true, even through
    /// the close button. An ad without a reward passes false however long it ran.
    /// </summary>
    private void Leave() => onLeave(isRewarded && HasRunItsTime);
}
