namespace Strutnova.Kit;

/// <summary>The platform's source of the advertising id. It answers once, possibly on another thread.</summary>
public interface IAdvertisingIdProvider
{
    void RequestAdvertisingId(Action<string> onAnswer);
}
