using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Game.UI;

/// <summary>The whole catalogue by tabs, with a search. A tap on a card plays its song, and a second stops it.</summary>
public sealed class SongListPopup : MenuScreen<NoData>
{
    private const string LOCAITON = "songlist";
    private const float SearchEventDelay = 0.5f;

    // The whole page moves down for a banner, the way back with it; the sky's colour fills the seam it leaves.
    public static readonly Template<SongListPopup> Template = ScreenOf<SongListPopup>(screen =>
    {
        var seam = Box(Palette.Accent).Named("BannerRoom").Filling();
        var page = Page("SONGS", screen.OnCloseClicked, Node("Room",
            Layer("Content", Column(SearchBarHandler.Build(screen), screen.tabList = TabList.Build()).Filling()),
            screen.nothingFound = Column(Picture(Icon.Sad, 240), Label.Key("NO_SONGS_FOUND").Outlined()).Across(Anchor.Center).Hidden())
            .Flex().Grow());
        screen.bannerAdsCanvas = AdPlacements.Current.MakeRoomForBanner(page.Owner, BannerRoom.ByHand);
        return [seam, page];
    });

    public TabList tabList = null!;

    private IBannerRoom bannerAdsCanvas = null!;
    private RectTransform nothingFound = null!;
    private SongPreview songPreview = null!;

    /// <summary>The song being heard. Its cell may have gone on to show another.</summary>
    public SongData? currentSongSelected { get; private set; }

    protected override void OnShow(ShowRequest<NoData> request)
    {
        songPreview = Scenes.Find<SongPreview>()!;
        tabList.Init(GlobalServices.Instance.FirebaseConfig.tabConfig.tabs, Menu);
        tabList.OnTabChanged = OnTabChanged;
        foreach (var list in tabList.activeTabs.Select(tab => tab.SongList))
        {
            (list.OnItemVisible, list.OnItemSongSelect) = (OnItemSongVisible, OnItemSongSelect);
        }

        currentSongSelected = null;
        tabList.Select(TabList.All, force: true);
        EndSubscriptions();
        var banner = AdPlacements.Current.Banner;
        SubscribeUntilDestroyed(
            OnBannerAdsHide, handler => banner.OnBannerAdClose += handler, handler => banner.OnBannerAdClose -= handler);
        SubscribeUntilDestroyed(OnBannerAdsShow, handler => banner.OnBannerAdShow += handler, handler => banner.OnBannerAdShow -= handler);
        CheckShowBanner();
    }

    // Not left until the page has faded: a song started from it would begin under the preview.
    public override void OnBeginHidding() => songPreview.StopPreview();

    public override void Hide(params object?[] parameter)
    {
        EndSubscriptions();
        AdPlacements.Current.HideBanner();
        bannerAdsCanvas.OnBannerHide();
        base.Hide(parameter);
    }

    public override void OnBackKeyAndroid() => OnCloseClicked();

    public void OnCloseClicked() => GUIManager.instance.Hide<SongListPopup>();

    public void FireEvent(string input) => StartRoutine(DelayFireEvent(input));

    private static void CheckShowBanner()
    {
        AdPlacements.Current.ShowBannerIfDue(LOCAITON);
    }

    private IEnumerator DelayFireEvent(string input)
    {
        yield return Wait.Seconds(SearchEventDelay);
        FireEventManager.song_search(currentSongSelected?.ID ?? "none", input);
    }

    private void OnTabChanged(string tabId)
    {
        nothingFound.Owner.SetActive(tabList.CurrentList?.SongData is []);
        EndPreview();
    }

    private void OnItemSongSelect(ItemSong item)
    {
        if (item.songData == currentSongSelected)
        {
            EndPreview();
            return;
        }

        // The list has already moved the selected look to this card.
        currentSongSelected = item.songData;
        songPreview.StopPreview();
        songPreview.Preview(item.songData.mp3, onError: EndPreview);
    }

    private void EndPreview()
    {
        if (currentSongSelected is not null)
        {
            currentSongSelected = null;
            songPreview.StopPreview();
            tabList.Refresh();
        }
    }

    private void OnItemSongVisible(ItemSong item) => SongList.ReportImpression(this, item);

    // The lists follow the new height by themselves.
    private void OnBannerAdsShow() => bannerAdsCanvas.OnBannerShow();

    private void OnBannerAdsHide() => bannerAdsCanvas.OnBannerHide();
}
