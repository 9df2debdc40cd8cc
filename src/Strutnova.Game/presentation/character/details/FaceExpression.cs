namespace Strutnova.Game.Presentation;

/// <summary>The pictures of a face texture, in reading order.</summary>
public enum FaceExpression
{
    Smile,
    Blink,
    Angry,
    Sad,
}
