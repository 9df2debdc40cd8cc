/*
 * Gives the draw list a mesh with its world matrix, and world-space bounds for culling.
 */
namespace Strutnova.Engine;

/// <summary>Draws a rigid mesh at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>
    /// DrawList.Build checks this before Submit, which relies on a non-null Mesh.
    /// </summary>
    protected internal override bool HasGeometry => Mesh is not null;

    protected internal override void Submit(DrawList list, Camera camera) => list.Add(this, Mesh!, Transform.LocalToWorld);
}
