namespace Strutnova.Engine;

/// <summary>A named change of a mesh's form: how far each vertex has moved at a weight of 100.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
