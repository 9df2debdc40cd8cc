/*
 * Shows the house ads in one long scripted game, and the consent form in a game of its own. The
 * ads page is a single sequence: each step opens an ad or a popup, lets the game run, takes a
 * picture, and clears the screen for the next. A step that throws therefore loses the pictures
 * after it, though those already taken stay on disk.
 */
using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Kit;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Workbench;

/// <summary>The house ads, the panel that waits for them, the consent form and the frame-rate overlay.</summary>
internal sealed class AdPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => [new("ads", ShootAds), new("consent", ShootConsent)];

    private static void ShootAds(Photographer photographer)
    {
        using var game = TestGame.Boot(new GameSetup { Interstitials = true });
        game.Run(seconds: 4);
        // The waiting panel is raised by hand, with no ad requested, and lowered again before the
        // video starts.
        AdsService.Instance.ActiveAdLoading(true);
        Take("loading", after: 0.2f);
        AdsService.Instance.ActiveAdLoading(false);

        ShowVideo();
        Take("video", after: 1.2f);
        game.CloseAd();
        ShowVideo();
        // The first video was closed at 1.2 seconds; this one runs half a second past the reward
        // time, to show the card once the reward is earned.
        Take("video-watched", after: AdCard.RewardSeconds + 0.5f);
        game.CloseAd();
        AdsService.Instance.ShowInterstitial(null, null, new FireEventAdsData());
        Take("interstitial", after: 0.5f);
        game.CloseAd();

        // The song list is where players meet the banner, and it makes room for it.
        GUIManager.instance.Show<SongListPopup>();
        game.Run(seconds: 1);
        AdsService.Instance.ShowBanner("songlist");
        Take("banner", after: 0.5f);
        GUIManager.instance.Hide<SongListPopup>();
        game.Run(seconds: 1);

        // The other two screens that carry it.
        game.StartRun();
        GameManager.Instance.Pause();
        GUIManager.instance.Show<SkipLevel>();
        AdsService.Instance.ShowBanner("fail_result");
        Take("banner-skip", after: 1);
        GUIManager.instance.Hide<SkipLevel>();
        game.Run(seconds: 1);
        var bonus = new ProgressionReward.Data { curUnlockType = (int)ItemType.Heels, curUnlocked = 0.4f, nextUnlocked = 0.6f, multiFinished = 5 };
        GUIManager.instance.Show<ProgressionReward, ProgressionReward.Data>(bonus);
        AdsService.Instance.ShowBanner("progression_reward");
        Take("banner-reward", after: 1.5f);
        GUIManager.instance.Hide<ProgressionReward>();
        AdsService.Instance.HideBanner();
        KivFPSVisualizer.Template.Instantiate(Canvas.Create("Overlay", HouseAds.BannerOrder).Transform);
        Take("frame-rate", after: 15);

        static void ShowVideo() => AdsService.Instance.ShowRewardVideo(null, null, null, new FireEventAdsData());

        // Runs the game on before the picture, so the waits add up over the page; "video" is saved
        // as ads-video.png.
        void Take(string name, float after)
        {
            game.Run(after);
            photographer.Take(name);
        }
    }

    private static void ShootConsent(Photographer photographer)
    {
        // The form depends on where the device says it is, so the setup replaces the device with
        // one in IE.
        using var game = TestGame.Start(new GameSetup { Configure = options => options with { Device = new DeviceInfo { Country = "IE" } } });
        game.Run(seconds: 1);
        photographer.Take();
    }
}
