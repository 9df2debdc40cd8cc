using Strutnova.Game.Foundation;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>
/// The outside services as the boot starts them, each handed to the SDK adapter of this launch; the banner experiment asks its
/// rules of the menus' options.
/// </summary>
public sealed class SdkServiceBoot(IMenuOptionsSource menus) : IServiceBoot
{
    /// <summary>The ad events handed on, until the launch that this boot starts ends.</summary>
    private readonly Subscriptions forwarded = App.Current.Own(new Subscriptions());

    public bool IsRemoteConfigFetched => FirebaseManager.Instance.IsRemoteConfigFetchComplete;

    public bool IsAdSystemReady => KivSDK.GetService<IAds>() != null;

    public bool IsTrackingPermissionAnswered => IDFAHelper.requestPermissionComplete;

    public void StartCloud() => FirebaseManager.Instance.Init();

    public T ParseRemoteConfig<T>()
        where T : new() => FirebaseManager.Instance.ParseConfig<T>();

    public void IdentifyPlayer(string userId)
    {
        FirebaseManager.Instance.SetUserId(userId);
        FirebaseManager.Instance.SetUserProperty("appsflyer_id", Sdks.Attribution.Id);
    }

    public void SetPrivacyMetaData()
    {
        Sdks.Mediation.SetMetaData("privacy.mode", "mixed");
        Sdks.Mediation.SetMetaData("user.nonbehavioral", false);
    }

    public void StartAds() => AdsService.Instance.Init();

    public void ForwardAdEvents(Action<string> log)
    {
        forwarded.Subscribe<AdsService, Action<string>>(
            AdsService.Instance, log, static (ads, heard) => ads.OnLogEvent += heard, static (ads, heard) => ads.OnLogEvent -= heard);
    }

    public void StartBannerExperiment() => ABBannerAds.Init(menus);

    public void StartSocial() => FacebookManager.Init();

    public void AskTrackingPermission(bool enable) => IDFAHelper.Init(enable);

    public void PredictPlayerValue()
    {
        if (Adapter2.GetAdapter<MLAnalyticsAdapter>() is { } recorder)
        {
            new PuvPredictionEngine().PredictAndTrack([.. recorder.AggregateData()]);
        }
    }
}
