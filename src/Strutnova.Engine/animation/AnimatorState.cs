namespace Strutnova.Engine;

/// <summary>A state of a controller: one clip, or several that a float parameter blends between in step.</summary>
internal sealed record AnimatorState(
    string Name, (float Threshold, AnimationClip Clip)[] Clips, string? BlendParameter, string? SpeedParameter);
