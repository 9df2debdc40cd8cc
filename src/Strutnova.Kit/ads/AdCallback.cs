namespace Strutnova.Kit;

/// <summary>What the network has reported about a show request so far.</summary>
[Flags]
public enum AdCallback
{
    None = 0,
    ShowCalled = 1,
    ShowReadyStatus = 2,
    Open = 4,
    Reward = 8,
    Click = 16,
    Cancel = 32,
    Close = 64,
    Success = 128,
    Fail = 256,
}
