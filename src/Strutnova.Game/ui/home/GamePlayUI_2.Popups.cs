/*
 * Decides what the hub opens without a tap. OnShow calls the greeting first, then the song
 * suggestion, and CheckAndShowPopup at its end. The session flags last for the launch and are
 * shared by every hub object, whereas firstTime belongs to a single one.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.UI;

// What the hub opens by itself.
public sealed partial class GamePlayUI_2
{
    private static readonly PerLaunch<(bool First, bool Suppressed)> session = new(() => (true, false));

    private bool firstTime = true;

    public static bool firstSession { get => session.Value.First; set => session.Value.First = value; }

    /// <summary>Set when the launch has already opened with a full-screen ad.</summary>
    public static bool dontShowSession { get => session.Value.Suppressed; set => session.Value.Suppressed = value; }

    public void CheckAndShowBannerAds()
    {
        if (AdPlacements.Current.IsExperimentBannerDue)
        {
            AdPlacements.Current.ShowExperimentBanner();
        }
    }

    private void ShowChooseGenre()
    {
        if (Menu.OnBoarding)
        {
            GUIManager.instance.ShowGUI(GUIName.GUI_ChooseGenreHandler);
            FireEventManager.fn_genre_show();
        }
    }

    private void CheckAndShowSongSuggestion()
    {
        if (!Menu.OnBoarding || NewPlayerOnboarding.Current.IsSongSuggestionShowed)
        {
            return;
        }

        var player = Record.UserData;
        // The level must match exactly, so a player already beyond it gets no suggestion. The
        // genre must be an index into SongList: with four entries, 0 to 3 pass, while -1 and 4 do
        // not.
        if (Record.GetLevel() == NewPlayerOnboarding.Current.SongSuggestionLevel && player.isOnboarded
            && player.favoriteGenre >= 0 && player.favoriteGenre < NewPlayerOnboarding.Current.SongList.Count)
        {
            GUIManager.instance.Show<SongSuggestionPopup, SongSuggestionPopup.Data>(
                new SongSuggestionPopup.Data { firstSongID = player.firstSongID, genre = player.favoriteGenre });
            NewPlayerOnboarding.Current.IsSongSuggestionShowed = true;
        }
    }

    private static void CheckOpenFromNoti()
    {
        if (LocalPushService.Instance.GetLastNoti() is { Id: LocalPushService.ID_COMEBACK_WEEK_MISSION })
        {
            GUIManager.instance.ShowGUI(GUIName.GUI_ComebackRewardPopupHandler);
        }
    }

    private void GreetNewSession()
    {
        var greets = firstSession && !dontShowSession && Menu.GreetsNewSession;
        // The greeting is spent even past the first level, where the method then returns with
        // nothing shown. On the first level one show offers the genres, and the next finds the
        // flag false and tries the banner. While dontShowSession is set, the flag is left as it
        // was.
        firstSession &= !greets;
        if (!Record.IsFirstLevel())
        {
            return;
        }

        if (greets)
        {
            ShowChooseGenre();
        }
        else
        {
            CheckAndShowBannerAds();
        }
    }

    private void CheckAndShowPopup()
    {
        if (firstTime)
        {
            firstTime = false;
            CheckOpenFromNoti();
        }

        // Checked at every show, unlike the notification above. The map is queued, so it waits for
        // its turn among the other popups.
        if (Menu.HasSagaMap && SagaMap.NeedShowMap())
        {
            GUIManager.instance.Enqueue<SagaMap, SagaMap.Data>(SagaMapData(isShowMoving: true), PopupOrder.SAGA_MAP);
        }
    }
}
