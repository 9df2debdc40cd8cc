namespace Strutnova.Services;

/// <summary>Where the consent platform stands with this player.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,

    /// <summary>She has answered the form, one way or the other.</summary>
    Obtained = 3,
}
