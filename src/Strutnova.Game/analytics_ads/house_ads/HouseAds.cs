using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The ads that the local mediation shows: the game's own songs, models and heels, each in its turn.</summary>
public sealed class HouseAds : IAdStage
{
    // Ads lie over every screen of the game, as they would on a phone.
    internal const int BannerOrder = 2000;
    internal const int LoadingOrder = 2010;
    internal const int CardOrder = 2020;

    private int shown;

    public SceneObject OpenFullScreen(bool isRewarded, Action onClick, Action<bool> onLeave) =>
        AdCard.Open(Next(), isRewarded, onClick, onLeave).Owner;

    public SceneObject OpenBanner(AdSize size, bool atBottom, Action onClick) => AdBanner.Open(Next(), size, atBottom, onClick);

    // Not at random: an ad must not change the numbers that the game draws afterwards.
    private AdSubject Next() => AdSubject.Number(Kit.KivGDK.User.Session + shown++);
}
