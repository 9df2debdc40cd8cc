/*
 * Passes user ids, properties and events to the attribution SDK. Calls that arrive while IsReady
 * is false wait in delayedActions. Init sets the SDK up, starts it if autoStartAndLogSession is
 * on, and runs the waiting calls as its last step.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Plugs the attribution SDK into the kit. It receives every id of the player, but only the events on its list.</summary>
public sealed class AppsFlyerAdapter : AnalyticsAdapter
{
    public const string VERSION = "6.12.22";

    public bool isDebug;
    public string iOSAppId = "";
    public string iOSDevKey = "";
    public string androidDevKey = "";
    public bool autoStartAndLogSession = true;

    private readonly DelayedCalls delayedActions = new("[AppsFlyer]");

    public override bool SendEventByDefault => false;

    /// <summary>
    /// Only the Android key decides between valid and invalid; with a key set, switching the
    /// automatic start off gives a warning.
    /// </summary>
    public override ConfigStatus configStatus =>
        androidDevKey.Length == 0 ? ConfigStatus.Invalid : autoStartAndLogSession ? ConfigStatus.Ok : ConfigStatus.Warning;

    private static IAttribution Sdk => Sdks.Attribution;

    public override string GetServiceKey() => androidDevKey;

    public override void Init(Action<bool> onComplete)
    {
        // The callback component lives on this object, so it has to outlast the scene in which
        // Init ran.
        var host = new SceneObject("AppsFlyerGO");
        host.KeepAcrossScenes();
        Sdk.SetUp(GetServiceKey(), appId: null, host.Add<AppsFlyerCallback>());
        Sdk.SetDebug(isDebug);
        KivGDK.SetCallback_OnUserIdUpdated(SetUserId);
        // Stored before CollectAllUserIds is called below, so that the id is already on the user
        // by then.
        KivGDK.User.AppsFlyerId = Sdk.Id;
        onComplete(true);

        SetUserId(KivGDK.User.UserId);
        Sdk.SetAdditionalData(KivGDK.User.CollectAllUserIds());
        if (autoStartAndLogSession)
        {
            Sdk.Start();
            Sdk.SendEvent("af_open_session", new() { ["af_count"] = "1" });
        }

        delayedActions.RunKept();
    }

    public void SetUserId(string userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            delayedActions.RunOrKeep(IsReady, () => Sdk.SetCustomerUserId(userId));
        }
    }

    public override void SetUserProperty(string key, string value) =>
        delayedActions.RunOrKeep(IsReady, () => Sdk.SetAdditionalData(new() { [key] = value }));

    public override void LogEvent(string eventNameToSend, Dictionary<string, object> parameters)
    {
        // Converted now rather than inside the delayed call, so that a kept event is unaffected if
        // the caller changes the dictionary later.
        var texts = parameters.ToDictionary(parameter => parameter.Key, parameter => ValueText.Of(parameter.Value));
        delayedActions.RunOrKeep(IsReady, () => Sdk.SendEvent(eventNameToSend, texts));
    }
}
