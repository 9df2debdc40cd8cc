namespace Strutnova.Game.Framework;

/// <summary>What a <see cref="GUIAnimation"/> does to its element.</summary>
public enum GUIAnimType
{
    None,
    MoveHorizontal,
    MoveVertical,
    MoveToWorldPos,
    MoveToLocalPos,
    RotateX,
    RotateY,
    RotateZ,
    Zoom,
    Blink,
    Gradient,
    ScrollInt,
    ScrollFloat,
}
