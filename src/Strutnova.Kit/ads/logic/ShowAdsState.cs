namespace Strutnova.Kit;

/// <summary>How far a show request has come.</summary>
public enum ShowAdsState
{
    None = 0,
    ShowCalled = 1,
    WaitForAd = 2,
    Showing = 3,
    ShowFail = 4,
    ShowSuccess = 5,
}
