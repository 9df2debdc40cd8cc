namespace Strutnova.Kit;

/// <summary>Where this launch's remote configuration came from.</summary>
public enum RemoteConfigSource
{
    None = 0,
    Cache = 1,
    Local = 2,
    Internet = 3,
}
