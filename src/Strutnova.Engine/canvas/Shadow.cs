namespace Strutnova.Engine;

/// <summary>A copy of a shape or text drawn behind it, <paramref name="Drop"/> units lower.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0);
