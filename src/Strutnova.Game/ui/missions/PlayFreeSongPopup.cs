/*
 * Shows the songs of its Data as cards through the SongOffer base, with a heading that depends on
 * whether there are any cards. Choosing a song leads to Play, which unlocks it and starts it;
 * closing only hides the popup.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Offers a few songs as a gift. The one that is chosen is unlocked for good and played at once.</summary>
public sealed class PlayFreeSongPopup : SongOffer<PlayFreeSongPopup.Data>
{
    public static readonly Template<PlayFreeSongPopup> Template = ScreenOf<PlayFreeSongPopup>(screen =>
    [
        Popup("FREE_SONG", screen.Exit, screen.label = Label.Plain().Heading(50).Wrapped(), screen.container = Column()),
    ]);

    private Text label = null!;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // Missing data or a missing list counts as no songs. The cards are set up before HasCards
        // is read for the heading.
        InitSongCard(request.Data?.songsToChoose ?? []);
        label.Value = Localization.Get(HasCards ? "PICK_FREE_SONG" : "NOTHING_TO_UNLOCK");
    }

    public void Exit() => Hide();

    protected override void Play(SongData song)
    {
        // Unlocked before it is played, so the song is already the player's when play begins.
        UserDataService.Instance.UnlockSong(song.ID);
        GlobalServices.Instance.PlaySong(song);
    }

    public sealed class Data
    {
        public List<SongData> songsToChoose = [];
    }
}
