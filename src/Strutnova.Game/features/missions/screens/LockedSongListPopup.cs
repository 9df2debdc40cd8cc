/*
 * Lists the songs that the player has neither reached by level nor bought, with the level that
 * opens each. The rows are rebuilt from the song configuration whenever the popup is shown;
 * without a configuration the list stays empty. The button and the Android back key close it the
 * same way.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Stands in for the song list until that opens: the songs that are still locked, and the level that opens each.</summary>
public sealed class LockedSongListPopup : GUIBase<NoData>
{
    public static readonly Template<LockedSongListPopup> Template = ScreenOf<LockedSongListPopup>(screen =>
    [
        Popup("SONGS", screen.OnClose,
            Label.Key("LOCKED_SONGS_HINT").Wrapped(),
            Scroll(screen.rows = Column().Padded(new Insets(Bottom: Space.XS))).Tall(1100)),
    ]);

    private RectTransform rows = null!;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        // Copied to a list first, because destroying rows while walking the live children would
        // disturb the walk.
        rows.Children.ToList().ForEach(row => row.Owner.SetActive(false).Destroy());
        var songs = ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)?.LevelSongs ?? [];
        // Numbered before skipping, so positions refer to the full list: at level 4 the first row
        // has position 4 and is labelled with level 5.
        foreach (var (position, song) in songs.Index().Skip(UserDataService.Instance.GetLevel()))
        {
            if (!UserDataService.Instance.IsBought(song.ID))
            {
                new Template(() => LockedSong(song, position + 1).Owner).Instantiate(rows);
            }
        }
    }

    public override void OnBackKeyAndroid() => OnClose();

    public void OnClose() => Hide();

    private static Image LockedSong(SongData song, int level) => Well(Row(
        Picture(ModeCard.CoverOf(song), 150, 150, radius: 28),
        Column(6,
            Label.Plain(song.songName).Heading(46).Leading(),
            Label.Plain(CarouselScreen.UnlockLine(level)).Small().Leading()).Flex(),
        Icon.Lock));
}
