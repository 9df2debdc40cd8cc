namespace Strutnova.Engine;

/// <summary>What a cast met first, where, and after how long a way.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
