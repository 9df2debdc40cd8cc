/*
 * Ends Init a step later through the main thread's queue, and journals the activation.
 */
namespace Strutnova.Services;

/// <summary>A social network of one.</summary>
public sealed class LocalSocial() : LocalService("social"), ISocial
{
    public bool FailsToStart { get; set; }

    public bool IsInitialized { get; private set; }

    public void Init(Action onComplete) => Later(() =>
    {
        // Set before the callback, so that onComplete can already read the result.
        IsInitialized = !FailsToStart;
        onComplete();
    });

    public void ActivateApp() => Journal.Record("activate");
}
