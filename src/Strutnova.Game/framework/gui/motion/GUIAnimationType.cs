namespace Strutnova.Game.Framework;

/// <summary>How a handler brings its screen in and takes it out.</summary>
public enum GUIAnimationType
{
    None,
    AnimationClip,
    Scripting,
}
