/*
 * Decides whether the consent form applies, has it shown through ConsentHook and records the
 * outcome in ConsentData. A settled question is answered from the saved status, an open one from
 * the platform's current value.
 */
namespace Strutnova.Kit;

/// <summary>The form of a consent management platform.</summary>
public sealed class ConsentForm(Consent module, ConsentData data)
{
    public bool IsRequired
    {
        get
        {
            if (data.checkedCMP)
            {
                return data.cmp > Consent.Status.NotRequired;
            }

            if (ConsentHook.IsRequiredCMP == null)
            {
                Logging.LogWarningOnce("[Consent] CMP is not available or not ready");
            }

            return ConsentHook.IsRequiredCMP == true;
        }
    }

    /// <summary>Shows the form unless the question is settled, and answers whether it is afterwards.</summary>
    public void Request(Action<bool>? onComplete = null)
    {
        if (data.checkedCMP)
        {
            onComplete?.Invoke(true);
            return;
        }

        ConsentHook.TryToShowCMP(success =>
        {
            if (success)
            {
                // While the question is open, IsRequired reads the hook's value, so a success with
                // false or null there is saved as NotRequired, not Allowed.
                data.cmp = IsRequired ? Consent.Status.Allowed : Consent.Status.NotRequired;
                data.SaveJsonToFile();
            }

            onComplete?.Invoke(data.checkedCMP);
        });
    }

    public void ForceShowPopUp(Action? onComplete = null)
    {
        // The callback is registered first because an unset hook calls EndConsent before
        // ForceShowCMP even returns.
        module.OnAllConsentComplete(onComplete);
        ConsentHook.ForceShowCMP(module.EndConsent);
    }
}
