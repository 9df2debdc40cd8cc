/*
 * Makes room for a banner on one screen by changing its rectangle's height and vertical position.
 * Two paths lead to UpdateBannerAds: Refresh for the experiment's banner, and OnBannerShow for the
 * ad service's. Both depend on RecordBaseLayout having saved the untouched layout, which
 * OnBannerHide puts back.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Shrinks and moves a screen's stretched rectangle so that the banner covers none of it, and restores it afterwards.</summary>
public sealed class BannerAdsCanvas : CanvasBehaviour, IBannerRoom
{
    private const float Gap = 10;

    /// <summary>Makes room for the banner of the experiment.</summary>
    public bool hasBannerAds;

    /// <summary>Makes room whenever the ad service shows its banner.</summary>
    public bool autoDetectBanner;

    /// <summary>
    /// True once the base layout is recorded. Until then there is nothing to restore, and Refresh
    /// does nothing.
    /// </summary>
    private bool isCanCalCanvas;

    /// <summary>Where the banner's rules are asked, as each refresh needs them.</summary>
    public IMenuOptionsSource Menus { get; init; } = MenuOptionsSource.Defaults;
    private Vector2 baseAnchored;
    private Vector2 baseSizeDelta;

    public string? _name => Transform.Parent?.Owner.Name;

    /// <summary>
    /// A screen without a detector counts as known; only a detector that is present and not yet
    /// initialized makes the routines wait.
    /// </summary>
    private bool IsNotchKnown => Get<DetectNotchScreen>() is not { isInitialized: false };

    public void Refresh()
    {
        // Reading isCanShowBanner can raise OnRefreshBanner and so enter Refresh again. The new
        // answer is stored before the event is raised, so the nested call does not raise it once
        // more.
        if (isCanCalCanvas && hasBannerAds && Menus.Menu.Banner is { } banner && ABBannerAds.isCanShowBanner)
        {
            UpdateBannerAds(ABBannerAds.BannerSize, banner.isBottom, ABBannerAds.isAllowNotchOverlapBannerAndroid);
        }
    }

    public void OnBannerShow() => StartRoutine(MakeSpaceForBanner(isAllowOverlapNotchAndroid: false));

    public void OnBannerHide()
    {
        if (isCanCalCanvas)
        {
            (RectTransform.AnchoredPosition, RectTransform.SizeDelta) = (baseAnchored, baseSizeDelta);
        }
    }

    protected override void OnEnable()
    {
        SubscribeUntilDestroyed<Action>(
            Refresh, handler => ABBannerAds.OnRefreshBanner += handler, handler => ABBannerAds.OnRefreshBanner -= handler);
        if (autoDetectBanner && AdsService.Exists)
        {
            // Held in a local so that the handlers are removed from the same service they were
            // added to.
            var ads = AdsService.Instance;
            Subscribe<Action>(OnBannerShow, handler => ads.OnBannerAdShow += handler, handler => ads.OnBannerAdShow -= handler);
            Subscribe<Action>(OnBannerHide, handler => ads.OnBannerAdClose += handler, handler => ads.OnBannerAdClose -= handler);
        }
    }

    protected override void OnFirstFrame() => StartRoutine(RecordThenRefresh());

    private IEnumerator RecordThenRefresh()
    {
        yield return RecordBaseLayout();
        Refresh();
    }

    // A screen can ask for the banner before its first frame; the layout must not be recorded after room was made.
    private IEnumerator RecordBaseLayout()
    {
        yield return Wait.Until(() => IsNotchKnown);
        // Checked after the wait, because two routines can wait together and the first to resume
        // may already have made room.
        if (!isCanCalCanvas)
        {
            (baseAnchored, baseSizeDelta, isCanCalCanvas) = (RectTransform.AnchoredPosition, RectTransform.SizeDelta, true);
        }
    }

    private IEnumerator MakeSpaceForBanner(bool isAllowOverlapNotchAndroid)
    {
        yield return RecordBaseLayout();
        var size = new Vector2(APSBannerAd.BannerSize.Width, APSBannerAd.BannerSize.Height);
        UpdateBannerAds(size, APSBannerAd.BannerPosition == BannerPosition.BOTTOM, isAllowOverlapNotchAndroid);
    }

    /// <summary>
    /// With density 3, an inset of 30 and a banner height of 50, the banner takes 150 units.
    /// Without overlap, shrink is 180 and y is 100, giving a position of -100 for a top banner and
    /// 70 for a bottom one. With overlap, shrink is the larger of 30 and 160, and y is 80.
    /// </summary>
    private void UpdateBannerAds(Vector2 bannerSize, bool isBottom, bool isAllowOverlapNotchAndroid)
    {
        var density = NativeDeviceDisplay.nativeScaleFactor;
        var inset = (Screen.Height - NotchScreenUtils.GetAreaSafe().Y) / density;
        var banner = bannerSize.Y * density;
        var shrink = isAllowOverlapNotchAndroid ? Math.Max(inset, banner + Gap) : banner + inset;
        var y = (shrink / 2) + (isAllowOverlapNotchAndroid ? 0 : Gap);
        // Y is replaced, not reduced, so repeated refreshes do not shrink the screen further.
        RectTransform.SizeDelta = RectTransform.SizeDelta with { Y = -shrink };
        RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with { Y = isBottom ? y - inset : -y };
        RectTransform.InvalidateLayout();
    }
}
