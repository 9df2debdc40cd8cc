namespace Strutnova.Engine;

/// <summary>A scene change that was asked for. It happens at the start of the next step unless it is held back.</summary>
public sealed class SceneLoad(int index) : IWait
{
    public int Index => index;

    public bool IsHeld { get; set; }

    public bool IsDone { get; internal set; }
}
