/*
 * Offers an item for a rewarded video, with the item itself left to the subclasses. OnShow calls
 * the subclass's Offer, which dresses the character through Preview; the player then either
 * watches the video, which leads to Unlock and Close, or declines, which leads straight to Close.
 * Close tidies the model, hides the popup and reports through OnClose whether a video was watched.
 * Subclasses build their screen with Declare, which also fills the stage, character and picture
 * fields that Preview needs.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Shows the model in something that she picked up on the track, and offers to keep it for a video.</summary>
public abstract class KeepItemPopup : GUIBase<KeepItemPopup.Data>
{
    // She turns so that the item shows: heels from the side, wings from behind.
    private const float HeelsTurn = 30;
    /// <summary>
    /// Degrees handed to the stage, as is HeelsTurn; Preview picks one of the two by item type.
    /// </summary>
    private const float WingsTurn = 150;

    private ModelStage stage = null!;
    private PlayerCharacter playerCharacter = null!;
    private Image itemPicture = null!;
    private Data? popupData;
    /// <summary>
    /// Set by Preview and read when the video is requested, so Offer has to go through Preview for
    /// the ad context to name the right type.
    /// </summary>
    private ItemType currentType;
    /// <summary>
    /// True from the request for a video until it fails or its closing callback runs, so that
    /// repeated taps ask for one video only.
    /// </summary>
    private bool isWatchingAd;

    // A show without a record keeps the answer of the last one.
    protected sealed override void OnShow(ShowRequest<Data> request)
    {
        // Runs before popupData is replaced, so an Offer cannot count on the new request's data.
        Offer();
        popupData = request.Data ?? popupData;
        isWatchingAd = false;
    }

    public void OnUnlockBtnClicked()
    {
        if (!isWatchingAd)
        {
            isWatchingAd = true;
            var context = FireEventAdsData.ForVideo("unlockpermanently", "unlock_" + (int)currentType);
            // The reward callback is the only path to Unlock; failure and the last callback just
            // make the button usable again.
            AdPlacements.Current.ShowRewardVideo(onVideoRewardWatched, OnVideoFailed, () => isWatchingAd = false, context);
        }
    }

    public void OnLoseItClick() => Close(watchedAd: false);

    /// <summary>
    /// Generic so that each subclass gets a template of its own type while the layout stays shared.
    /// The popup has no close handler, which leaves Keep and Decline as the answers it offers.
    /// </summary>
    protected static Template<T> Declare<T>()
        where T : KeepItemPopup, new() => ScreenOf<T>(screen =>
    [
        Popup("NEW_LOOK", onClose: null,
            Showcase(screen.stage = Stage(804, 860).Also(stage => screen.playerCharacter = stage.AddCharacter())).With(
                Box(Color.White, Image.Round).Also(disc => (disc.Border, disc.BorderColor) = (9, Palette.Gold)).Sized(250, 250)
                    .With(screen.itemPicture = Picture(null, 210, 210)).Around(Anchor.BottomRight, 144, 144).Moving(IdleMotion.Kind.Pulse)),
            Label.Key("KEEP_IT_QUESTION").Heading(50).Wrapped(),
            Column(Space.XS,
                VideoButton("Keep", screen.OnUnlockBtnClicked, "KEEP_IT").Tall(168).Moving(IdleMotion.Kind.Pulse),
                LinkButton("Decline", screen.OnLoseItClick, "LOSE_IT"))).Celebrated(),
    ]);

    /// <summary>Dresses her in the item on offer, through <see cref="Preview"/>.</summary>
    protected abstract void Offer();

    /// <summary>
    /// Called once the video has earned its reward, and before Close, so the item is granted by the
    /// time OnClose is invoked.
    /// </summary>
    protected abstract void Unlock();

    /// <summary>
    /// Puts the item on over what she wears already. Wings go with her current shoes; an item of
    /// another type takes the place of the shoes, with no wings passed.
    /// </summary>
    protected void Preview(ItemType type, string itemId)
    {
        currentType = type;
        var isWings = type == ItemType.Wings;
        playerCharacter.gameplay = isWings;
        playerCharacter.CreateNewCharater(
            Wearing.Equipped(ItemType.Characters), isWings ? Player.CurrentShoeId : itemId, isWings ? itemId : null);
        StartRoutine(playerCharacter.Model().SetState(FigureStates.ShowOff));
        stage.Face(isWings ? WingsTurn : HeelsTurn);
        itemPicture.Sprite = GameItemDatabase.Instance.GetItemSprite(type, itemId);
    }

    private void OnVideoFailed()
    {
        isWatchingAd = false;
        GUIManager.ShowNoAdAvailable();
    }

    private void onVideoRewardWatched()
    {
        Unlock();
        Close(watchedAd: true);
    }

    private void Close(bool watchedAd)
    {
        // Preview may have put wings on her, so they are taken off before the popup goes; the
        // renderer may be null.
        playerCharacter.CharacterRenderer?.DestroyWing();
        Hide();
        // Invoked after Hide, so whatever the callback opens comes after this popup was told to
        // go.
        popupData?.OnClose?.Invoke(new NextResult { adsWatched = watchedAd });
    }

    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed class NextResult
    {
        public bool adsWatched;
    }
}
