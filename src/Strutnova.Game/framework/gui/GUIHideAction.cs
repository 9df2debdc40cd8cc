namespace Strutnova.Game.Framework;

/// <summary>What becomes of a screen once it is hidden.</summary>
public enum GUIHideAction
{
    Disable,
    Destroy,
}
