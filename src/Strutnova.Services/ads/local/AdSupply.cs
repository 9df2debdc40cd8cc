namespace Strutnova.Services;

/// <summary>How the local mediation treats requests for one format.</summary>
public enum AdSupply
{
    Available,

    /// <summary>Loads fail, and nothing is ever ready.</summary>
    Unavailable,

    /// <summary>The ad loads, and fails when it is shown.</summary>
    FailsToShow,
}
