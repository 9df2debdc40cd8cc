namespace Strutnova.Kit;

/// <summary>How far the loading of one format's next ad has come.</summary>
public enum LoadAdsState
{
    None = 0,
    Requesting = 1,
    Ready = 2,
}
