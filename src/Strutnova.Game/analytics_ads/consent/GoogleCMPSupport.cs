/*
 * Runs the consent check beside the kit's start and reports its end through
 * OnConsentCheckCompleted. Register asks the platform for an update; OnUpdated then either ends
 * the check or stops the game's clock and loads the form. OnFormLoaded shows the form or ends the
 * check, and OnFormDismissed ends it after the player's answer. ForceShowPopup enters the same
 * path at the loading step. The callbacks share one Check object per launch, and End sets the
 * clock going again.
 */
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Asks for the player's consent to ads where the law requires it, holding the game while the form is up.</summary>
public static class GoogleCMPSupport
{
    private const int NoConnectionCode = 2;
    private const int InvalidOperationCode = 3;

    private static readonly PerLaunch<Check> check = new(() => new Check());

    /// <summary>Raised when a check ends, with true for success.</summary>
    public static Action<bool>? OnConsentCheckCompleted { get => check.Value.completed; set => check.Value.completed = value; }

    /// <summary>Raised when the form is shown.</summary>
    public static Action? OnConsentFormLoaded { get => check.Value.formLoaded; set => check.Value.formLoaded = value; }

    /// <summary>
    /// False until the update has answered, and reading it before then also logs a warning.
    /// </summary>
    public static bool IsRequired => HasAnswer() && check.Value.isRequired;

    private static IConsentPlatform Platform => Sdks.Consent;

    /// <summary>The kit's start does not wait for the answer.</summary>
    public static void Register() => KivGDK.Hook.Register(proceed =>
    {
        var request = new ConsentRequest(IsUnderAge: false, [SdkKeys.Shipped.consentTestDevice]);
        // OnUpdated changes the clock and calls listeners, so it is sent to the main thread.
        Platform.Update(request, error => GDKUtils.DoOnMainThread(() => OnUpdated(error)));
        Logging.Log("[CMP] Updating consent info...");
        proceed();
    });

    /// <summary>Opens the form again, for a player who wants to change her answer.</summary>
    public static void ForceShowPopup()
    {
        if (HasAnswer())
        {
            // Makes OnFormLoaded show the form even when the status is already Obtained.
            check.Value.isForce = true;
            Platform.LoadForm(OnFormLoaded);
        }
    }

    /// <summary>
    /// Tells whether the platform has answered the update at all. An answer that is an error counts
    /// too.
    /// </summary>
    private static bool HasAnswer()
    {
        if (!check.Value.isInitCompleted)
        {
            Logging.LogWarning("[CMP] The initialization is not complete");
        }

        return check.Value.isInitCompleted;
    }

    private static void OnUpdated(SdkError? error)
    {
        check.Value.isInitCompleted = true;
        if (error != null)
        {
            Report(error);
            if (error.Code is NoConnectionCode or InvalidOperationCode)
            {
                End(success: false);
            }

            return;
        }

        // Statuses other than NotRequired count as required, Unknown and Obtained among them.
        check.Value.isRequired = Platform.Status != ConsentStatus.NotRequired;
        if (!check.Value.isRequired)
        {
            End(success: true);
            Logging.Log("[CMP] Consent form is not required");
        }
        else if (Platform is { IsFormAvailable: true, Status: ConsentStatus.Obtained })
        {
            End(success: true);
        }
        else if (Platform.IsFormAvailable)
        {
            // The automatic check shows the form only while the status is Required, so an earlier
            // forced request must not carry over.
            check.Value.isForce = false;
            // The game stands still from here, before the form has loaded, until End restores the
            // clock.
            Clock.Scale = 0;
            Platform.LoadForm(OnFormLoaded);
            Logging.Log("[CMP] Loading consent form...");
        }
    }

    private static void OnFormLoaded(SdkError? error)
    {
        if (EndsInFailure(error))
        {
            return;
        }

        Logging.Log("[CMP] Consent form is loaded");
        // The status is read again because this callback comes later than the one in OnUpdated,
        // and also serves ForceShowPopup, which doesn't look at the status.
        if (Platform.Status == ConsentStatus.Required || check.Value.isForce)
        {
            Platform.ShowForm(OnFormDismissed);
            OnConsentFormLoaded?.Invoke();
            KivGDK.Analytics.LogEvent("cmp_popup_show");
            Logging.Log("[CMP] Consent form is required, showing form");
        }
        else if (Platform.Status == ConsentStatus.Unknown)
        {
            // No form will be shown, so nothing else would ever set the game going again.
            End(success: false);
        }
        else
        {
            End(success: true);
            Logging.Log("[CMP] Consent form either completed or not required");
        }
    }

    private static void OnFormDismissed(SdkError? error)
    {
        if (!EndsInFailure(error))
        {
            End(success: true);
            KivGDK.Analytics.LogEvent("cmp_popup_finish");
            Logging.Log($"[CMP] Consent check passed. Status: {Platform.Status}");
        }
    }

    /// <summary>
    /// Returns true when there was an error, which by then has been reported and has ended the
    /// check. A caller that gets true must not call End itself, or listeners would hear of the same
    /// check twice.
    /// </summary>
    private static bool EndsInFailure(SdkError? error)
    {
        if (error != null)
        {
            Report(error);
            End(success: false);
        }

        return error != null;
    }

    private static void Report(SdkError error) => Logging.LogError($"[CMP] {error.Description}. Code: {error.Code}");

    /// <summary>
    /// Sets the clock to 1 even if this check never stopped it, and does so before the listeners
    /// run, so that they find the game going.
    /// </summary>
    private static void End(bool success)
    {
        Clock.Scale = 1;
        Logging.Log("[CMP] consent check has been passed.");
        OnConsentCheckCompleted?.Invoke(success);
    }

    private sealed class Check
    {
        public Action<bool>? completed;
        public Action? formLoaded;
        public bool isRequired;
        public bool isForce;
        public bool isInitCompleted;
    }
}
