namespace Strutnova.Engine;

/// <summary>The order of work in the animation phase: each stage builds on the poses left by the one before.</summary>
internal enum AnimationStage
{
    Clips,
    Aiming,
    Following,
    Springs,
}
