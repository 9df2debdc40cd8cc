/*
 * Offers a revive for a video while a slider runs down, and answers with OnRevive or OnClose as it
 * hides itself. OnShow resets the timer, puts the player's current model on the stage and starts
 * its walk. OnFrame counts down and treats both the end of the time and the back key as a press on
 * close. Either choice sets isReviving, which stops that frame work until the next OnShow.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Offers, for five seconds, to get up on the spot in exchange for a video, while the player's model walks on.</summary>
public sealed class RevivePopup : GUIBase<RevivePopup.Data>
{
    private const float OfferSeconds = 5;

    public static readonly Template<RevivePopup> Template = ScreenOf<RevivePopup>(screen =>
    [
        Popup("REVIVE", screen.OnCloseClicked,
            Showcase(Stage(804, 720).Also(stage => screen.playerCharacter = stage.AddCharacter())),
            Row(Icon.Clock, screen.timerSlider = SliderBar("Timer", Tone.Primary)
                .Also(bar => (bar.Interactable, bar.Max) = (false, OfferSeconds)))
                .Padded(new Insets(Right: Space.M)),
            screen.buttonState = Looks(VideoButton("Revive", screen.OnReviveClicked, "REVIVE"))),
    ]);

    private Slider timerSlider = null!;
    private PlayerCharacter playerCharacter = null!;
    private LookSwitcher buttonState = null!;
    private Data? data;
    private float timeClose;
    private bool isReviving;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // An empty request reuses the data of the earlier showing, callbacks included.
        data = request.IsEmpty ? data : request.Data;
        isReviving = false;
        timerSlider.Value = timeClose = OfferSeconds;
        buttonState.Show(0);
        playerCharacter.RevivePopup(Player.Instance.playerCharacter.CharacterRenderer.Id);
        StartRoutine(playerCharacter.Model().SetState(FigureStates.WalkUnlock));
        FireEventManager.song_revive_popup();
    }

    public void OnCloseClicked()
    {
        // Set although nobody is revived, because this is what stops OnFrame; without it a later
        // frame could find the time used up and call OnClose again.
        isReviving = true;
        Hide();
        data?.OnClose?.Invoke();
    }

    public void OnReviveClicked()
    {
        // Stops the countdown before the video is requested, so that the end of the time cannot
        // close the popup and call OnClose meanwhile.
        isReviving = true;
        FireEventManager.song_revive_click();
        var context = new FireEventAdsData
        {
            Connection = FireEventValue.IsOnlienString(),
            AccumulatedCount = FireEventValue.VideoAdsCount++,
            Reward = "song_replay",
        };
        AdPlacements.Current.ShowRewardVideo(OnRevived, () => GUIManager.ShowNoAdAvailable(), null, context);
    }

    protected override void OnFrame()
    {
        if (isReviving)
        {
            return;
        }

        // The chained assignment moves timer and slider together, so the slider's value below
        // stands for the seconds left.
        timerSlider.Value = timeClose -= Clock.Delta;
        if (timerSlider.Value <= 0 || TakeBackKey())
        {
            OnCloseClicked();
        }
    }

    private void OnRevived()
    {
        // The callback comes before Hide, the reverse of OnCloseClicked, so OnRevive runs before
        // the popup is hidden.
        data?.OnRevive?.Invoke();
        Hide();
    }

    public sealed class Data
    {
        public CatwalkChallengeSongData? songData;
        public Action? OnClose;
        public Action? OnRevive;
    }
}
