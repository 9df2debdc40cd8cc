namespace Strutnova.Kit;

/// <summary>The step that the remote configuration module has reached.</summary>
public enum FetchState
{
    None = 0,
    Fetch = 1,
    SaveCache = 2,
    LoadCache = 3,
    LoadEmbedConfig = 4,
    Success = 5,
    Fail = 6,
}
