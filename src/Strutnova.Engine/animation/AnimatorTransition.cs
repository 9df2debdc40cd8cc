namespace Strutnova.Engine;

/// <summary>A way from one state (any, when <see cref="From"/> is null) to another.</summary>
internal sealed record AnimatorTransition(string? From, string To, string? When, bool Wanted, float Fade, float ExitProgress);
