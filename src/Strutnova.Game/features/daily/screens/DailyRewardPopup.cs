/*
 * Shows the cycle's rewards as tiles and lets the player claim the one that is ready. The template
 * builds the tiles once; OnShow then sets the button and fills them from DailyReward's guidelines.
 * OnClaim leaves the payment to DailyReward.OnClaim, and two timers redraw the tiles and close the
 * popup.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Features.DailyReward;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The calendar of daily rewards. It closes by itself a moment after a claim.</summary>
public sealed class DailyRewardPopup : GUIBase<List<RewardGuideline>>
{
    private const int OrdinaryDays = 6;
    private const int MostDiamondsOfASmallPile = 200;
    private const float delayReset = 0.3f;
    private const float LingerSeconds = 1;

    public static readonly Template<DailyRewardPopup> Template = ScreenOf<DailyRewardPopup>(screen =>
    {
        // The position in this list is the day: six small tiles at 0 to 5, then the wide one at 6.
        // The layout below slices by OrdinaryDays and OnInitItems pairs tiles with guidelines by
        // position, so the order must hold.
        screen.views =
        [
            .. Enumerable.Range(0, OrdinaryDays).Select(_ => DailyRewardItemView.Build(252, Tone.Accent)),
            DailyRewardItemView.Build(804, Tone.Primary).With(
                Label.Key("GRAND_PRIZE").Golden(60).Wrapped().Wide(270).Around(Anchor.Left, 165).Tilted(8),
                Picture(Icon.Gift, 200).Around(Anchor.Right, 165).Moving(IdleMotion.Kind.Wiggle)),
        ];
        screen.auSource = screen.Owner.Add<AudioSource>();
        screen.btnClaim = PushButton("Claim", Tone.Confirm, screen.OnClaim, Icon.Gift, "CLAIM");
        screen.pulse = screen.btnClaim.Owner.Add(new ScalePingPongObject { scaleTo = new Vector3(1.04f), scaleSpeed = 0.5f });
        return
        [
            Popup("DAILY_REWARD", screen.OnClose,
                Label.Key("DAILY_REWARD_HINT").Wrapped(),
                Column(Grid(3, 252, 290, [.. screen.views[..OrdinaryDays].Select(view => (Element)view)]), screen.views[OrdinaryDays]),
                screen.btnClaim),
            screen.effectClaim = Sparkles(640, count: 26).Hidden(),
        ];
    });

    private List<DailyRewardItemView> views = [];
    private ChunkyButton btnClaim = null!;
    private ScalePingPongObject pulse = null!;
    private CanvasParticles effectClaim = null!;
    private AudioSource auSource = null!;
    private bool isClosed;

    private static DailyReward Daily => DailyReward.Instance;

    // The calendar opens with the day's guidelines only; a bare show leaves it as it was.
    protected override bool Accepts(ShowRequest<List<RewardGuideline>> request) => !request.IsEmpty;

    protected override void OnShow(ShowRequest<List<RewardGuideline>> request)
    {
        (btnClaim.Interactable, isClosed) = (Daily.HasDailyRWReady(), false);
        effectClaim.Hidden();
        // Comes after the button's state is set, because the pulse follows btnClaim.Interactable.
        OnInitItems();
        FireEventManager.dailyreward_popup_show();
    }

    public override void OnBackKeyAndroid() => OnClose();

    public void OnClaim()
    {
        // Looked up before Daily.OnClaim, which rebuilds the statuses, so that the sparkles know
        // which day was claimed.
        var day = Daily.rewardGuidelines.FindIndex(guideline => guideline.status == RewardStatus.ReadyToClaim);
        if (day < 0)
        {
            return;
        }

        // A cycle can be longer than the calendar: a ready day at index 8 puts the sparkles on the
        // last tile, index 6.
        effectClaim.Transform.Position = views[Math.Min(day, views.Count - 1)].Frame.WorldCenter;
        effectClaim.Owner.SetActive(true);
        Daily.OnClaim();
        btnClaim.Interactable = false;
        auSource.PlayOneShot(SoundEffects.Load(SoundEffects.Claim));
        // The statuses are already rebuilt by now, but the tiles keep their old look for 0.3
        // seconds; the close follows 1.3 seconds after the claim.
        After(delayReset, OnInitItems);
        After(delayReset + LingerSeconds, OnClose);
    }

    public void OnClose()
    {
        // The close button, the back key and the timer after a claim all lead here. The first
        // hides the popup and reports it; later calls do nothing until OnShow clears the flag.
        if (!isClosed)
        {
            isClosed = true;
            Hide();
            MainMenu.OnPopupCloseAction?.Invoke(GUIName.GUI_DailyRewardPopupHandler);
            FireEventManager.dailyreward_popup_close();
        }
    }

    /// <summary>
    /// Up to 200 diamonds get the single diamond, 201 and more the pile. Null, from an unknown type
    /// or a missing item, leaves the choice to the tile's own fallback.
    /// </summary>
    private static Sprite? PictureOf(Rewards reward) => reward.rewardType switch
    {
        Diamonds => (reward.amount <= MostDiamondsOfASmallPile ? Icon.Diamond : Icon.Diamonds).Sprite(),
        DailyReward.Heels => GameItemDatabase.Instance.GetItemWithId(Daily.heelsID)?.data.sprite2D,
        Skin => GameItemDatabase.Instance.GetItemWithId(Daily.skinId)?.data.sprite2D,
        _ => null,
    };

    private void OnInitItems()
    {
        foreach (var (day, view) in views.Index())
        {
            var guideline = Daily.rewardGuidelines.ElementAtOrDefault(day);
            // A cycle shorter than the calendar hides the spare tiles.
            view.Owner.SetActive(guideline is not null);
            if (guideline is not null)
            {
                view.OnInitial(guideline, PictureOf(guideline.reward), day);
            }
        }

        if (btnClaim.Interactable)
        {
            pulse.SetSequence();
        }
        else
        {
            pulse.DestroySequence();
            // The pulse can stop in mid-swing, so the button is put back to its plain size.
            btnClaim.Transform.LocalScale = Vector3.One;
        }
    }
}
