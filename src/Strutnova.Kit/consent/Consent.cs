/*
 * Runs the consent request and holds back callers until it ends. InitModule or a caller starts
 * RequestAllConsents, which hands EndConsent to the form as its completion; ConsiderCMP picks the
 * platform hook and passes the same completion on. The form and the tracking permission share one
 * ConsentData.
 */
namespace Strutnova.Kit;

/// <summary>Remembers the answers to the consent form and the tracking question. A platform asks them, through the hooks.</summary>
public sealed class Consent
{
    private readonly ConsentData data = new ConsentData().LoadJsonFromFile();
    private Action? _onConsentComplete;
    private bool _onGoingRequestAllConsents;

    internal Consent()
    {
        CMP = new ConsentForm(this, data);
        ATT = new TrackingPermission(data);
    }

    public enum Status
    {
        None = 0,
        NotRequired = 1,
        Allowed = 2,
        NotAllowed = 3,
    }

    public ConsentForm CMP { get; }

    public TrackingPermission ATT { get; }

    /// <summary>
    /// A form that was not required counts as checked, but tracking needs an actual yes or no.
    /// </summary>
    public bool allConsentChecked => data.checkedATT && data.checkedCMP;

    /// <summary>Asks for the consent form, once a launch. The tracking permission is not asked here.</summary>
    public void RequestAllConsents(Action? onComplete = null)
    {
        // Registered before the repeat test, so a second caller is still called back though no
        // second request starts.
        OnAllConsentComplete(onComplete);
        if (_onGoingRequestAllConsents)
        {
            Logging.LogWarning("[Consent] RequestAllConsents is called multiple times.");
            return;
        }

        _onGoingRequestAllConsents = true;
        CMP.Request(EndConsent);
    }

    public void OnAllConsentComplete(Action? onComplete)
    {
        if (allConsentChecked)
        {
            onComplete?.Invoke();
            return;
        }

        // Removing first keeps a callback registered twice from running twice.
        _onConsentComplete -= onComplete;
        _onConsentComplete += onComplete;
    }

    public void ConsiderCMP(bool needToShowCMP)
    {
        if (data.checkedCMP)
        {
            EndConsent(true);
        }
        else
        {
            (needToShowCMP ? ConsentHook.TryToShowCMP : ConsentHook.SetNotRequiredCMP)(EndConsent);
        }
    }

    /// <summary>Releases whoever waits, whatever the outcome.</summary>
    public void EndConsent(bool isConsentSuccess)
    {
        var waiting = _onConsentComplete;
        // Emptied before the call, so a callback that registers again waits for the next end
        // instead of being wiped.
        _onConsentComplete = null;
        waiting?.Invoke();
        Logging.Log("[Consent] End consent checking");
    }

    internal void InitModule()
    {
        if (!allConsentChecked && KivGDK.Config.consent.autoGetConsent)
        {
            RequestAllConsents();
        }
    }
}
