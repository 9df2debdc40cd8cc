/*
 * Shows a won challenge and pays its reward at most once per showing. OnClaimClicked books and
 * saves the reward, then sends coins flying while CloseAfterCoins waits for them. OnCloseClicked
 * leaves through the caller's OnClose, or simply hides when there is none.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The prize of a won challenge. The next run, which its answer asks for, takes it down.</summary>
public sealed class CatwalkChallengeResult : GUIBase<CatwalkChallengeResult.Data>
{
    /// <summary>
    /// Scales the reward down to a number of flying coins. The division keeps fractions and is then
    /// rounded, so 340 gives 3 coins and 370 gives 4.
    /// </summary>
    private const float DiamondsPerCoin = 100;

    public static readonly Template<CatwalkChallengeResult> Template = ScreenOf<CatwalkChallengeResult>(screen =>
    [
        Popup("WELL_DONE", screen.OnCloseClicked,
            screen.card = ModeCard.Build(coverSize: 600),
            screen.claimButton = PushButton("Claim", Tone.Confirm, screen.OnClaimClicked, Icon.Crown, "CLAIM")
                .Moving(IdleMotion.Kind.Pulse)).Celebrated(),
        screen.coinSpread = CoinSpread.Build(),
    ]);

    private ModeCard card = null!;
    private ChunkyButton claimButton = null!;
    private CoinSpread coinSpread = null!;
    private Data? data;
    private bool isClaimClicked;

    protected override void OnShow(ShowRequest<Data> request)
    {
        (data, isClaimClicked) = (request.Data, false);
        if (data?.songData is { } challenge)
        {
            card.Show(challenge);
        }
    }

    public void OnClaimClicked()
    {
        // A second tap while the coins fly must not pay again; OnShow clears the flag.
        if (isClaimClicked || data?.songData is not { } challenge)
        {
            return;
        }

        isClaimClicked = true;
        FireEventManager.challenge_reward_claim(challenge);
        UserDataService.Instance.CatwalkChallengeCompleted(challenge.ID, challenge.rewardAmount);
        // Saved before the coins start, so leaving during their flight does not lose the reward.
        UserDataService.Instance.Save();
        coinSpread.Spread(claimButton.Transform, Maths.RoundToInt(challenge.rewardAmount / DiamondsPerCoin));
        StartRoutine(CloseAfterCoins());
    }

    public void OnCloseClicked()
    {
        // Forgotten first, so that closing while the coins fly does not ask for the next run twice.
        var onClose = data?.OnClose;
        data = null;
        (onClose ?? (() => Hide()))();
    }

    private IEnumerator CloseAfterCoins()
    {
        yield return Wait.Until(() => coinSpread.isCollectCompleted);
        // If the player has closed the screen meanwhile, data is already null and this call only
        // hides.
        OnCloseClicked();
    }

    public sealed class Data
    {
        public CatwalkChallengeSongData? songData;
        public Action? OnClose;
    }
}
