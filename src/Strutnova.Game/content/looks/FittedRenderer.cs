namespace Strutnova.Game.Content;

/// <summary>
/// Draws a box of its object's scale with a mesh built to that very size, so that tiles, kerbs and lips keep their proportions
/// however the piece is stretched. The mesh is built when it is first seen, and again only when something it depends on changes.
/// </summary>
public abstract class FittedRenderer : Renderer
{
    private Mesh? mesh;
    private int builtFor;

    protected FittedRenderer() => Material = TrackMaterials.Floor;

    /// <summary>Null follows the current theme.</summary>
    public TrackStyle? Style { get; init; }

    public override Bounds Bounds => Bounds.FromCorners(
        Origin + new Vector3(-Size.X / 2 - 1, -Reach, -1), Transform.TransformPoint(FarEdge) + new Vector3(Size.X / 2 + 1, 1, 1))
        .Including(new Bounds(Origin, Vector3.One));

    /// <summary>The middle of the box's top front edge in the object's own space. The mesh is built around it.</summary>
    protected virtual Vector3 NearEdge => new(0, 0.5f, -0.5f);

    protected virtual Vector3 Size => Transform.WorldScale;

    /// <summary>How far down the mesh goes.</summary>
    protected virtual float Reach => Size.Y;

    protected virtual Quaternion Rotation => Transform.Rotation;

    protected Vector3 Origin => Transform.TransformPoint(NearEdge);

    private Vector3 FarEdge => NearEdge + Vector3.Forward;

    /// <summary>Anything else that the mesh depends on, as one number.</summary>
    protected virtual int Surroundings() => 0;

    protected abstract MeshBuilder Build(TrackStyle style);

    protected override void Submit(DrawList list, Camera camera)
    {
        var style = Style ?? TrackStyle.Current;
        var key = HashCode.Combine(style, Size, Origin, Surroundings());
        if (mesh is null || key != builtFor)
        {
            (mesh, builtFor) = (Build(style).Build(), key);
        }

        list.Add(this, mesh, Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Origin));
    }
}
