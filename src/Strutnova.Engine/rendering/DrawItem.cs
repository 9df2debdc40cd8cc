namespace Strutnova.Engine;

/// <summary>One mesh with one material, placed in the world.</summary>
/// <param name="Bones">For a skinned mesh, each bone's matrix from the mesh's space to the world.</param>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, Material Material, Matrix4x4 World, Matrix4x4[]? Bones);
