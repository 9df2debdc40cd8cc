/*
 * Announces a newly opened challenge and offers to play it at once. OnShow fills the card and
 * reports the showing, the close button and the back key just hide the popup, and OnPlayClicked
 * leaves starting the run to the caller's OnFreePlay.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Announces a challenge that the last level has opened.</summary>
public sealed class CatwalkChallengeUnlock : GUIBase<CatwalkChallengeUnlock.Data>
{
    public static readonly Template<CatwalkChallengeUnlock> Template = ScreenOf<CatwalkChallengeUnlock>(screen =>
    [
        Popup("NEW_CHALLENGE", screen.OnCloseClicked,
            screen.card = ModeCard.Build(coverSize: 600),
            PushButton("PlayFree", Tone.Confirm, screen.OnPlayClicked, Icon.Play, "PLAY_FOR_FREE").Moving(IdleMotion.Kind.Pulse)),
    ]);

    private ModeCard card = null!;
    private Data? data;

    protected override void OnShow(ShowRequest<Data> request)
    {
        data = request.Data;
        // Without a challenge the card stays as it was and nothing is reported.
        if (data?.songData is { } challenge)
        {
            card.Show(challenge);
            FireEventManager.new_challenge_popup_show(challenge.ID);
        }
    }

    public override void OnBackKeyAndroid() => OnCloseClicked();

    public void OnCloseClicked() => Hide();

    public void OnPlayClicked()
    {
        if (data?.songData is { } challenge)
        {
            // The run is asked for before the report, the same order as in the challenge list; the
            // place name tells the two sources apart.
            data.OnFreePlay?.Invoke();
            FireEventManager.challenge_play(challenge, "Unlock_popup");
        }
    }

    public sealed class Data
    {
        public CatwalkChallengeSongData? songData;
        public Action? OnFreePlay;
    }
}
