/*
 * Asks for tracking permission through ConsentHook.ATTRequest and keeps the answer in ConsentData,
 * so a settled question is answered from there without asking again.
 */
namespace Strutnova.Kit;

/// <summary>The permission to track across apps, which some platforms ask for by themselves.</summary>
public sealed class TrackingPermission(ConsentData data)
{
    public bool IsAllowed
    {
        get
        {
            if (!data.checkedATT)
            {
                Logging.LogWarning("[Consent] ATT has not completed yet");
            }

            return data.allowedATT;
        }
    }

    public void Request(Action<bool>? onComplete = null)
    {
        if (data.checkedATT)
        {
            onComplete?.Invoke(data.allowedATT);
            return;
        }

        ConsentHook.ATTRequest(allowed =>
        {
            // The status is set and saved before onComplete runs, so the callback sees the updated
            // data.
            data.att = allowed ? Consent.Status.Allowed : Consent.Status.NotAllowed;
            data.SaveJsonToFile();
            onComplete?.Invoke(allowed);
        });
    }
}
