using Strutnova.Kit;

namespace Strutnova.Workbench;

/// <summary>The house ads, the panel that waits for them, the consent form and the frame-rate overlay.</summary>
internal sealed class AdPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => [new("ads", ShootAds), new("consent", ShootConsent)];

    private static void ShootAds(Photographer photographer)
    {
        using var game = TestGame.Boot(new GameSetup { Interstitials = true });
        game.Run(seconds: 4);
        AdsService.Instance.ActiveAdLoading(true);
        Take("loading", after: 0.2f);
        AdsService.Instance.ActiveAdLoading(false);

        ShowVideo();
        Take("video", after: 1.2f);
        game.CloseAd();
        ShowVideo();
        Take("video-watched", after: AdCard.RewardSeconds + 0.5f);
        game.CloseAd();
        AdsService.Instance.ShowInterstitial(null, null, new FireEventAdsData());
        Take("interstitial", after: 0.5f);
        game.CloseAd();

        // The song list is where players meet the banner, and it makes room for it.
        GUIManager.instance.ShowGUI(GUIName.GUI_SongListPopupHandler);
        game.Run(seconds: 1);
        AdsService.Instance.ShowBanner("songlist");
        Take("banner", after: 0.5f);
        GUIManager.instance.HideGUI(GUIName.GUI_SongListPopupHandler);
        game.Run(seconds: 1);
        KivFPSVisualizer.Template.Instantiate(Canvas.Create("Overlay", HouseAds.BannerOrder).Transform);
        Take("frame-rate", after: 15);

        static void ShowVideo() => AdsService.Instance.ShowRewardVideo(null, null, null, new FireEventAdsData());

        void Take(string name, float after)
        {
            game.Run(after);
            photographer.Take(name);
        }
    }

    private static void ShootConsent(Photographer photographer)
    {
        using var game = TestGame.Start(new GameSetup { Configure = options => options with { Device = new DeviceInfo { Country = "IE" } } });
        game.Run(seconds: 1);
        photographer.Take();
    }
}
