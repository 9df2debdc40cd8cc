namespace Strutnova.Services;

/// <summary>The SDK that knows whether the law asks for the player's consent to ads, and asks for it. Null stands for no error.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    /// <summary>Whether she has been asked and has said yes.</summary>
    bool HasConsented { get; }

    bool IsFormAvailable { get; }

    /// <summary>May answer on any thread.</summary>
    void Update(ConsentRequest request, Action<SdkError?> onUpdated);

    void LoadForm(Action<SdkError?> onLoaded);

    void ShowForm(Action<SdkError?> onDismissed);
}
