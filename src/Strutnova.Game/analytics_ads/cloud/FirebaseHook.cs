/*
 * Runs the cloud SDK's dependency check as one step of the kit's start and keeps its outcome for
 * the launch. Register hands the check to the kit's hook; when the SDK answers, the outcome is
 * stored, the kit is told to proceed, and then the waiting callbacks are called.
 * OnCheckDependenciesComplete queues a callback before that moment and answers at once after it.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Runs the cloud SDK's dependency check before the kit starts its adapters, and tells whoever waits for the outcome.</summary>
public sealed class FirebaseHook
{
    private static readonly PerLaunch<FirebaseHook> current = new(() => new FirebaseHook());

    private DependencyStatus outcome = DependencyStatus.Unavailable;
    private bool hasChecked;
    private Action<DependencyStatus>? onCheckDependenciesCompleteAction;

    public static DependencyStatus status => current.Value.outcome;

    public static void Register() => KivGDK.Hook.Register(current.Value.CheckAndFixDependencies);

    public static void OnCheckDependenciesComplete(Action<DependencyStatus>? action)
    {
        var hook = current.Value;
        if (hook.hasChecked)
        {
            action?.Invoke(status);
            return;
        }

        // Removing the callback first keeps one that is passed twice from being called twice.
        hook.onCheckDependenciesCompleteAction -= action;
        hook.onCheckDependenciesCompleteAction += action;
    }

    private void CheckAndFixDependencies(Action proceed) => Sdks.Cloud.CheckAndFixDependencies(found =>
    {
        outcome = found;
        if (found != DependencyStatus.Available)
        {
            Logging.LogError($"Could not resolve all Firebase dependencies {found}");
        }

        // A failed check gets here too, so it never holds up the kit. The flag is set before
        // proceed, so code that proceed runs gets its answer at once.
        hasChecked = true;
        proceed();
        var waiting = onCheckDependenciesCompleteAction;
        onCheckDependenciesCompleteAction = null;
        waiting?.Invoke(found);
    });
}
