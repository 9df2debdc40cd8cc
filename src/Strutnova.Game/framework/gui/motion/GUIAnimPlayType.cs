namespace Strutnova.Game.Framework;

/// <summary>How often a <see cref="GUIAnimation"/> plays.</summary>
public enum GUIAnimPlayType
{
    Once,
    Several,
    Loop,
}
