namespace Strutnova.Game.AnalyticsAds;

/// <summary>An identity service. There is one only while the leaderboard is on, so whoever asks for it must have a fallback.</summary>
public interface IKivPassport : IKivSDKService
{
    delegate void KivIdChanged(string kivId, string? error);

    event KivIdChanged OnChanged;

    string GAID { get; }

    string IDFA { get; }

    string IDFV { get; }

    string ANDROID_ID { get; }

    string KIV_DEVICE_ID { get; }

    string KIV_ID { get; }

    string ADVERTISING_ID { get; }

    string DEVICE_UNIQUE_ID { get; }

    string LANGUAGE { get; }

    string IPADDRESS { get; }

    string COUNTRY { get; }

    bool IS_TRACKING_ENABLED { get; }

    void Init();

    void LoginWithFacebook(string accessToken);

    void LoginWithGoogle(string idToken);

    void LoginWithApple(string identityToken);

    void LogOut();
}
