/*
 * Sends events, user properties and the user id to cloud analytics. Those calls go through Send,
 * which runs them at once when the dependency check has reported the SDK available and otherwise
 * keeps them. Register hooks ProcessDelayedActions to the end of that check, and it then runs what
 * was kept.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Delivers the kit's events and user data to cloud analytics, keeping what comes before the SDK is usable.</summary>
public sealed class FirebaseAnalyticsAdapter : AnalyticsAdapter
{
    public const string VERSION = "9.1.0";

    /// <summary>
    /// Static because the dependency callback is static too, so the queue is shared by all
    /// instances within a launch.
    /// </summary>
    private static readonly PerLaunch<DelayedCalls> delayedActions = new(() => new DelayedCalls("[FirebaseAnalytics]"));

    public bool enableAnalyticsCollection = true;

    public static bool IsFirebaseReady => FirebaseHook.status == DependencyStatus.Available;

    public override ConfigStatus configStatus => ConfigStatus.Ok;

    public override bool SendEventByDefault => true;

    public static void Register()
    {
        Register(AdapterID.FirebaseAnalytics, VERSION);
        FirebaseHook.OnCheckDependenciesComplete(ProcessDelayedActions);
    }

    public override string GetServiceKey() => "";

    public override void Init(Action<bool> onComplete)
    {
        Sdks.Analytics.SetCollectionEnabled(enableAnalyticsCollection);
        KivGDK.SetCallback_OnUserIdUpdated(SetUserId);
        // The answer comes through callbacks, and onComplete below does not depend on it. A
        // failure leaves an empty PseudoId.
        Sdks.Analytics.RequestInstanceId(id => KivGDK.User.PseudoId = id, error =>
        {
            Logging.LogWarning($"Get Firebase analytics instanceId exception: {error.Description}");
            KivGDK.User.PseudoId = "";
        });
        SetUserId(KivGDK.User.UserId);
        // Reports readiness at this moment. After a false, later calls are still kept until the
        // check succeeds.
        onComplete(IsFirebaseReady);
    }

    public void SetUserId(string userId)
    {
        // An empty id is skipped, so it does not clear one that was set before.
        if (!string.IsNullOrEmpty(userId))
        {
            Send(() => Sdks.Analytics.SetUserId(userId));
        }
    }

    public override void SetUserProperty(string key, string value) => Send(() => Sdks.Analytics.SetUserProperty(key, value));

    public override void LogEvent(string eventNameToSend, Dictionary<string, object> parameters)
    {
        // Converted before queuing, so that a kept event holds the values it had when it was
        // logged.
        var converted = Convert(parameters);
        Send(() => Sdks.Analytics.LogEvent(eventNameToSend, converted));
    }

    private static void Send(Action call) => delayedActions.Value.RunOrKeep(IsFirebaseReady, call);

    private static void ProcessDelayedActions(DependencyStatus status)
    {
        // With any other status the kept calls stay in the queue unsent.
        if (status == DependencyStatus.Available)
        {
            delayedActions.Value.RunKept();
        }
    }

    /// <summary>
    /// A null dictionary gives an empty list, and a null value drops only its own parameter. A long
    /// 5 stays a number, while an int 5, like a bool or any other type not listed, goes through
    /// ValueText.
    /// </summary>
    private static List<CloudParameter> Convert(Dictionary<string, object>? parameters)
    {
        var converted = new List<CloudParameter>();
        foreach (var (name, value) in parameters ?? [])
        {
            if (value == null)
            {
                Logging.LogWarning($"Parameter {name} is null");
                continue;
            }

            // A 32-bit integer goes as text: the reports on the other side have always read it from there.
            converted.Add(value switch
            {
                long whole => new CloudParameter(name, whole),
                float real => new CloudParameter(name, real),
                double real => new CloudParameter(name, real),
                _ => new CloudParameter(name, ValueText.Of(value)),
            });
        }

        return converted;
    }
}
