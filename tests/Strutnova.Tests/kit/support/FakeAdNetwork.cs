/*
 * Plays an ad network that a test controls. Each Format answers load requests at once, according
 * to HasFill, and an ad that is shown stays on screen until the test calls End. End then sends the
 * reports the test names, which lets it try unusual orders such as a close before the reward.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public sealed class FakeAdNetwork : AdAdapter
{
    public override Format interstitial { get; } = new(Kit.AdType.Interstitial);

    public override Format rewardVideo { get; } = new(Kit.AdType.VideoReward);

    public bool IsBannerUp { get; private set; }

    public override ConfigStatus configStatus => ConfigStatus.Ok;

    public override void Init(Action<bool> onComplete) => onComplete(true);

    public override string GetServiceKey() => "";

    public override void ShowBanner() => IsBannerUp = true;

    public override void HideBanner() => IsBannerUp = false;

    public override void SetUserId(string userId)
    {
    }

    public sealed class Format(Kit.AdType type) : AdLogic
    {
        private bool isLoaded;

        public bool HasFill { get; set; } = true;

        public int Requests { get; private set; }

        public bool IsOnScreen { get; private set; }

        public override Kit.AdType adType => type;

        protected override bool isAdReady => isLoaded;

        /// <summary>Gives the focus back and makes the named reports, in order.</summary>
        public void End(string reports)
        {
            // The ad is gone and the pause lifted before any report is made, so handlers run as
            // they would back in the game. A name outside the three known ones throws.
            IsOnScreen = false;
            App.Current.AnnouncePause(false);
            var known = new Dictionary<string, Action> { ["reward"] = OnAdReward, ["close"] = OnAdClosed, ["fail"] = OnAdShowFailed };
            Array.ForEach(reports.Split(' ', StringSplitOptions.RemoveEmptyEntries), report => known[report]());
        }

        protected override void RequestAd()
        {
            Requests++;
            // Set before the report, so that isAdReady is already right when the base class reacts
            // to it.
            isLoaded = HasFill;
            (HasFill ? OnAdLoadSuccess : (Action)(() => OnAdLoadFailed("no fill")))();
        }

        /// <summary>
        /// Showing uses the ad up, so another request is needed before the next one is ready.
        /// </summary>
        protected override void ShowAd() => (isLoaded, IsOnScreen) = (false, true);
    }
}
