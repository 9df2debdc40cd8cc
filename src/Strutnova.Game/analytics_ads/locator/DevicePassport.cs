/*
 * Answers identity questions from the kit's user data, the device and the local ids, without any
 * account. KivSDK creates it when the menu has a leaderboard, and others find it there as
 * IKivPassport. Login and logout calls change no state and only raise OnChanged.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>An identity service that knows the device and has no accounts. It exists only for the leaderboard.</summary>
public sealed class DevicePassport : IKivPassport
{
    public event IKivPassport.KivIdChanged? OnChanged;

    public bool IsInitialized { get; private set; }

    public string GAID => KivGDK.User.GAId;

    public string IDFA => KivGDK.User.IDFA;

    public string IDFV => KivGDK.User.IDFV;

    public string ANDROID_ID => KivGDK.User.AndroidId;

    public string KIV_DEVICE_ID => LocalIds.Passport;

    public string KIV_ID => "";

    public string ADVERTISING_ID => GAID;

    public string DEVICE_UNIQUE_ID => Device.Info.Id;

    public string LANGUAGE => Device.Info.Language;

    public string IPADDRESS => "";

    public string COUNTRY => Device.Info.Country;

    /// <summary>
    /// Follows from the advertising id alone: a null or empty one means no tracking.
    /// </summary>
    public bool IS_TRACKING_ENABLED => !string.IsNullOrEmpty(ADVERTISING_ID);

    public void Init() => IsInitialized = true;

    public void LoginWithFacebook(string accessToken) => RefuseLogin();

    public void LoginWithGoogle(string idToken) => RefuseLogin();

    public void LoginWithApple(string identityToken) => RefuseLogin();

    public void LogOut() => OnChanged?.Invoke(KIV_ID, null);

    /// <summary>
    /// Listeners get the refusal as an error text before the login call returns, whereas LogOut
    /// passes a null error.
    /// </summary>
    private void RefuseLogin() => OnChanged?.Invoke(KIV_ID, "There are no accounts to log in to.");
}
