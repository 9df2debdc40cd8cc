namespace Strutnova.Services;

/// <summary>An ad-quality add-on with only our own ads to watch.</summary>
public sealed class LocalAdQuality() : LocalService("ad-quality"), IAdQuality
{
    public void Init(string appKey, IAdQuality.Verbosity logLevel, string? userId) => Journal.Record("init", logLevel, userId);

    public void SetUserConsent(bool consent) => Journal.Record("consent", consent);
}
