using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Suggests songs for a new player's second run. The one she plays is hers to keep.</summary>
public sealed class SongSuggestionPopup : SongOffer<SongSuggestionPopup.Data>
{
    private const int maxSuggestionSongs = 10;

    public static readonly Template<SongSuggestionPopup> Template = ScreenOf<SongSuggestionPopup>(screen =>
    [
        Popup("SONGS_FOR_YOU", onClose: null,
            Label.Key("PICK_NEXT_SONG").Heading(50).Wrapped(),
            Scroll(screen.container = Column().Padded(new Insets(Bottom: Space.XS))).Tall(1188)),
    ]);

    private Data? data;

    private static IOnboarding Onboarding => NewPlayerOnboarding.Current;

    protected override void OnShow(ShowRequest<Data> request)
    {
        data = request.IsEmpty ? data : request.Data;
        InitSongCard(GetSuggestionSongList().Select(Onboarding.GetSongData));
    }

    /// <summary>The head of the suggestion table, without the song she has just played.</summary>
    public List<string> GetSuggestionSongList()
    {
        // Looked up first, because reading the suggestion table replaces the one that knows this id.
        var first = Onboarding.GetSongData(data?.firstSongID);
        var table = Onboarding.SuggestCollection?.records ?? [];
        return [.. table.Where(song => song.songName != first?.songName).Take(maxSuggestionSongs).Select(song => song.ID)];
    }

    /// <summary>Another song of her genre, then all the others in a random order.</summary>
    public List<string> GetSongsList()
    {
        List<string> ofGenre = [.. Onboarding.GetSongList((Genre)(data?.genre ?? 0)) ?? []];
        ofGenre.Shuffle();
        var pick = ofGenre.Find(id => id != data?.firstSongID && Onboarding.GetSongData(id) is not null);
        var others = Onboarding.GetSongSuggestionList().FindAll(id => id != data?.firstSongID && id != pick);
        others.Shuffle();
        return pick is null ? others : [pick, .. others];
    }

    protected override void Play(SongData song)
    {
        FireEventManager.fn_song_suggestion_click();
        GlobalServices.Instance.PlaySong(song);
        UserDataService.Instance.UnlockSong(song.ID);
        UserDataService.Instance.UpdateChooseSuggestSong(song.ID);
    }

    public sealed class Data
    {
        public int genre;
        public string firstSongID = "";
    }
}
