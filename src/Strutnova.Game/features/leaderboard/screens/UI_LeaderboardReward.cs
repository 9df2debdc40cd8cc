/*
 * Shows the medal and the diamonds won in a finished season, and pays them out once the player
 * claims them. OnClaim only marks the prize as claimed and starts the coin animation; the payment
 * itself is made in PayIfClaimed, which runs whenever the screen is hidden or shown again. The
 * fields data and isClaimed together tell whether a payment is still due.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Hands over the prize for the season that has ended.</summary>
public sealed class UI_LeaderboardReward : GUIBase<UI_LeaderboardReward.Data>
{
    public static readonly Template<UI_LeaderboardReward> Template = ScreenOf<UI_LeaderboardReward>(screen =>
    [
        Popup("SEASON_OVER", screen.OnClose,
            Node("Medal",
                Rays(620, Palette.Gold.WithAlpha(0.7f)),
                screen.medal = Picture(Icon.Medal, 340).Moving(IdleMotion.Kind.PopIn, 0.15f)).Sized(340, 340),
            screen.nameText = Label.Plain().Heading(68).Also(name => name.Rich = false),
            screen.descriptionText = Label.Plain().Wrapped(),
            screen.coinSpreadPos = Well(Row(Picture(Icon.Diamonds, 150), screen.rewardAmounText = Label.Plain().Golden(110))).Transform,
            PushButton("Claim", Tone.Confirm, screen.OnClaim, Icon.Gift, "CLAIM")).Celebrated(),
        screen.coinSpread = CoinSpread.Build(),
    ]);

    private const int CoinsThrown = 25;

    private Image medal = null!;
    private Text nameText = null!;
    private Text descriptionText = null!;
    private Text rewardAmounText = null!;
    private CoinSpread coinSpread = null!;
    private Transform coinSpreadPos = null!;
    /// <summary>
    /// Holds the prize on show, and becomes null once it is paid.
    /// </summary>
    private Data? data;
    private bool isClaimed;

    private static UserDataService Record => UserDataService.Instance;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // Must come before the next line overwrites data, or a claimed prize that is still unpaid
        // would be lost.
        PayIfClaimed();
        (data, isClaimed) = (request.Data, false);
        if (data is not null)
        {
            (nameText.Value, descriptionText.Value) = (data.name, data.description);
            rewardAmounText.Set(data.coinsAmount);
            // Matches the tier's name exactly, so "Gold" finds the gold medal, while a name
            // without a medal, such as "Other", gets the flag.
            medal.Sprite = (MedalLook.All.FirstOrDefault(look => look.Tier.ToString() == data.rank)?.Icon ?? Icon.Flag).Sprite();
        }
    }

    /// <summary>Coins that are still in the air are paid all the same.</summary>
    public override void Hide(params object?[] parameter)
    {
        // Closing without a claim pays nothing and does not run OnCollected.
        PayIfClaimed();
        base.Hide(parameter);
    }

    public void OnClaim()
    {
        // A second press while the coins fly must not start another animation or log the claim
        // twice.
        if (data is null || isClaimed)
        {
            return;
        }

        isClaimed = true;
        // Logged before the payment, so the balance reported does not yet include the prize.
        FireEventManager.leaderboard_reward_claim(data.rank, Record.UserData.diamond, Leaderboard_System.Instance.WeekText);
        StartRoutine(ClaimCoinAndClose());
    }

    public void OnClose() => Hide();

    private IEnumerator ClaimCoinAndClose()
    {
        coinSpread.Spread(coinSpreadPos, CoinsThrown);
        // Closing is what pays, so the diamonds are credited when the animation ends, or sooner if
        // the screen is hidden first.
        yield return Wait.Until(() => coinSpread.isCollectCompleted);
        OnClose();
    }

    private void PayIfClaimed()
    {
        // After a payment data is null, so a later Hide for the same claim stops here.
        if (!isClaimed || data is not { } prize)
        {
            return;
        }

        // The debt and the diamonds change in one save, so a quit can neither lose the prize nor pay it twice.
        data = null;
        prize.OnCollected?.Invoke();
        Record.AddDiamond(prize.coinsAmount);
        Record.SetDirty();
        Record.Save();
    }

    public sealed class Data
    {
        public string name = "";
        public string description = "";
        public int coinsAmount;

        /// <summary>The name of the medal's tier.</summary>
        public string rank = "";

        /// <summary>Runs just before the diamonds are credited.</summary>
        public Action? OnCollected;
    }
}
