namespace Strutnova.Game.Framework;

/// <summary>The scripted motions of a whole screen.</summary>
public enum GUIAnimShowHide
{
    Direct,
    MoveHorizontal,
    MoveVertical,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
}
