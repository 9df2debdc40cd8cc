using Strutnova.Game.Foundation;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The outside services as the lower layers ask for them, each read from the SDKs of this launch when asked.</summary>
public sealed class SdkOutsideServices : IOutsideServices
{
    public IRealtimeDatabase Database => Sdks.Database;

    public IFileStorage Storage => Sdks.Storage;

    public string? PassportDeviceId => KivSDK.GetService<IKivPassport>()?.KIV_DEVICE_ID;

    public bool IsConsentRequired => GoogleCMPSupport.IsRequired;

    public void WhenCloudChecked(Action<DependencyStatus>? action) => FirebaseHook.OnCheckDependenciesComplete(action);

    public void ShowConsent() => GoogleCMPSupport.ForceShowPopup();
}
