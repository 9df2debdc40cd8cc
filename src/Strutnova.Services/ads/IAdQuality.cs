namespace Strutnova.Services;

/// <summary>The mediation's add-on that watches for bad ads.</summary>
public interface IAdQuality
{
    enum Verbosity
    {
        None = 0,
        Error = 1,
        WARNING = 2,
    }

    void Init(string appKey, Verbosity logLevel, string? userId);

    void SetUserConsent(bool consent);
}
