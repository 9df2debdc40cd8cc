namespace Strutnova.Kit;

/// <summary>Whether the ad of a show request is there, and if not, why.</summary>
public enum AdShowReadyStatus
{
    None = 0,
    Wifi3GDisabled = 1,
    NoInternet = 2,
    WaitForAd = 3,
    TimeOut = 4,
    Ready = 5,
}
