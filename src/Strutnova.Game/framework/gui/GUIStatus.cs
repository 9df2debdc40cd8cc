namespace Strutnova.Game.Framework;

/// <summary>Where a screen's handler is between creating the screen and hiding it.</summary>
public enum GUIStatus
{
    Invalid,
    Ready,
    Showing,
    Showed,
    Hiding,
    Hidden,
}
