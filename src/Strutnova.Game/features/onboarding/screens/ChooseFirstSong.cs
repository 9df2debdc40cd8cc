/*
 * Offers the songs listed for the chosen genre as cards and starts the one picked. OnShow turns
 * the genre's IDs into songs through OnboardingManager, and Play reports the choice back to it.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Lets a new player pick her first song from her genre.</summary>
public sealed class ChooseFirstSong : SongOffer<ChooseFirstSong.Data>
{
    public static readonly Template<ChooseFirstSong> Template = ScreenOf<ChooseFirstSong>(screen =>
    [
        Backdrop(),
        Column(Space.XS,
            Spotlight(340, Picture(Icon.Songs, 340).Moving(IdleMotion.Kind.Bob)),
            Label.Key("CHOOSE_FIRST_SONG").Outlined(84),
            Label.Key("TAP_TO_LISTEN").Heading(46).Tinted(Color.White)).Across(Anchor.Top, 132),
        Scroll(screen.container = Column(Space.M).Padded((0, Space.S))).Filling(new Insets(Space.XL, 672, Space.XL, Space.Margin)),
    ]);

    protected override void OnShow(ShowRequest<Data> request)
    {
        var onboarding = OnboardingManager.Instance;
        // Opened without data, the screen falls back to Rock.
        var genre = request.Data?.genre ?? Genre.Rock;
        // A genre without a list gives no cards, and an ID missing from the current collection is
        // passed on as a null song.
        InitSongCard((onboarding.GetSongList(genre) ?? []).Select(onboarding.GetSongData));
    }

    protected override void Play(SongData song)
    {
        // Recorded before the song starts, so that IsInTutorialSong is already set when the run
        // begins.
        OnboardingManager.Instance.PlayFirstSong(song.ID);
        GlobalServices.Instance.PlaySong(song);
    }

    public sealed class Data
    {
        public Genre genre;
    }
}
