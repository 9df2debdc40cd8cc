namespace Strutnova.Services;

/// <summary>The social network's SDK, which the game only tells that it has been opened.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Completes whether or not it succeeded.</summary>
    void Init(Action onComplete);

    void ActivateApp();
}
