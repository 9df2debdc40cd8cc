namespace Strutnova.Engine;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,

    /// <summary>Whatever the cameras before it drew.</summary>
    DepthOnly,
}
