/*
 * Counts down an offer to continue and reports the outcome through Data: OnContinue after a
 * watched video, OnSkip on refusal or when time runs out. Frames and taps on the dial both go
 * through CountDown, which declines at zero and redraws. Of the shared state, shouldCountDown
 * halts the frame countdown during a video, and hasClosed makes later skips and continue presses
 * do nothing. OnShow resets both along with the timer.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Offers, for five seconds, to continue a lost run in exchange for a video.</summary>
public sealed class Revive : GUIBase<Revive.Data>
{
    private const float OfferSeconds = 5;

    public static readonly Template<Revive> Template = ScreenOf<Revive>(screen =>
    [
        Dim(),
        Column(Space.XL,
            Label.Key("CONTINUE_QUESTION").Golden(124),
            Pressable("Countdown", screen.OnSkipTime, Node("Dial",
                Ring(Color.White.WithAlpha(0.2f)),
                screen.progress = Ring(Palette.Diamond).Also(ring => ring.FillMode = FillMode.Radial),
                Picture(Icon.Heart, 360).Around(Anchor.Center, 0, -12).Moving(IdleMotion.Kind.Pulse),
                screen.countdownText = Label.Plain().Outlined(160))).Sized(540, 540),
            Column(
                VideoButton("Continue", screen.OnContinue, "CONTINUE"),
                LinkButton("Skip", screen.OnSkip, "NO_THANKS", overWorld: true))).Named(PanelName).Wide(780).Around(Anchor.Center),
    ]);

    public bool skipWhenTimeout = true;

    private Text countdownText = null!;
    private Image progress = null!;
    private Data? data;
    private float timer;
    private bool hasClosed;
    private bool shouldCountDown;

    protected override void OnShow(ShowRequest<Data> request)
    {
        data = request.Data ?? data;
        (timer, hasClosed, shouldCountDown) = (OfferSeconds, false, true);
        Clock.Scale = 1;
        UpdateUI();
    }

    public void OnContinue()
    {
        if (hasClosed)
        {
            return;
        }

        FireEventManager.fn_song_revive();
        FireEventManager.song_revive();
        // Cleared before the video is requested, so that the offer does not run out behind it.
        // Closing the video or the notice that no ad is available sets it again.
        shouldCountDown = false;
        AdPlacements.Current.ShowRewardVideo(
            () =>
            {
                // The countdown goes on when the video closes, and must not decline an offer that has been taken.
                hasClosed = true;
                data?.OnContinue?.Invoke();
            },
            () => GUIManager.ShowNoAdAvailable(() => shouldCountDown = true),
            () =>
            {
                shouldCountDown = true;
                AudioPlayer.Instance.EndInterrupt();
            },
            FireEventAdsData.ForVideo("revive", "revive"));
    }

    public void OnSkip()
    {
        if (!hasClosed)
        {
            // Set before the callback, so that a second skip raised from within it is ignored.
            hasClosed = true;
            data?.OnSkip?.Invoke();
        }
    }

    /// <summary>
    /// Each tap takes a full second off: from 3.4 the timer drops to 2.4 and the label from 3 to 2.
    /// </summary>
    public void OnSkipTime() => CountDown(1);

    public void TriggerTimeOut()
    {
        if (skipWhenTimeout)
        {
            OnSkip();
        }
    }

    /// <summary>Without the base step: the back key does nothing here.</summary>
    protected override void OnFrame()
    {
        // Once the timer is at zero, no further frame counts or redraws.
        if (shouldCountDown && timer > 0)
        {
            CountDown(Clock.Delta);
        }
    }

    /// <summary>
    /// Hollow, so only the border of 42 is seen. The dial lays a radial ring over a faint full one,
    /// which shows through as UpdateUI shortens the upper ring.
    /// </summary>
    private static Image Ring(Color color) =>
        Box(Color.White, Image.Round).Filling().Also(ring => (ring.Hollow, ring.Border, ring.BorderColor) = (true, 42, color));

    private void CountDown(float seconds)
    {
        // Clamped, so a tap with 0.4 s left gives 0 and not a negative fill, and the offer is
        // declined in the same call.
        timer = MathF.Max(0, timer - seconds);
        if (timer <= 0)
        {
            OnSkip();
        }

        UpdateUI();
    }

    private void UpdateUI()
    {
        // Rounded down, so at 2.5 s the label reads 2 while the ring is half full, and during the
        // last second it reads 0.
        countdownText.Set(Maths.FloorToInt(timer));
        progress.FillAmount = timer / OfferSeconds;
    }

    public sealed class Data
    {
        public Action? OnContinue;
        public Action? OnSkip;
    }
}
