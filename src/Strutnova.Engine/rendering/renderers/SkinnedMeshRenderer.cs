namespace Strutnova.Engine;

/// <summary>Draws a mesh whose vertices follow up to four bones each. Without bones it follows its own transform.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MaxBones = 96;

    private const float FullWeight = 100;

    private Matrix4x4[] palette = [];
    private float[] weights = [];
    private Mesh? morphed;
    private bool morphIsStale;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            morphed = null;
        }
    }

    /// <summary>Indexed by the mesh's bone weights. What is weighted to an empty slot follows this object.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>The top of the part of the skeleton that this mesh uses; it stands in for empty slots in the bounds.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>For each bone, from the mesh's space to the bone's own in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>How far the mesh reaches beyond its bones, in its own units.</summary>
    public float Reach { get; set; } = 2;

    public IReadOnlyList<BlendShape> BlendShapes
    {
        get;
        set
        {
            field = value;
            weights = new float[value.Count];
        }
    } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Bones.Length == 0)
            {
                return (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);
            }

            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var bone in Bones)
            {
                var position = (bone ?? RootBone ?? Transform).Position;
                min = Vector3.Min(min, position);
                max = Vector3.Max(max, position);
            }

            return new Bounds((min + max) / 2, max - min + Vector3.Abs(Transform.WorldScale) * (2 * Reach));
        }
    }

    protected internal override bool HasGeometry => Mesh is not null;

    /// <summary>Takes the bones as they stand now for the pose that the mesh was modelled in, in this object's space.</summary>
    public void Bind(Transform[] bones)
    {
        Bones = bones;
        BindPoses = [.. bones.Select(bone => Transform.LocalToWorld * Inverse(bone.LocalToWorld))];
    }

    /// <summary>The index of the named blend shape, or -1.</summary>
    public int FindBlendShape(string name) => BlendShapes.Select(shape => shape.Name).ToList().IndexOf(name);

    public float GetBlendShapeWeight(int index) => weights[index];

    public void SetBlendShapeWeight(int index, float weight)
    {
        morphIsStale |= weights[index] != weight;
        weights[index] = weight;
    }

    protected internal override void Submit(DrawList list, Camera camera)
    {
        var mesh = weights.Length == 0 ? Mesh! : Morphed();
        if (Bones.Length == 0)
        {
            list.Add(this, mesh, Transform.LocalToWorld);
            return;
        }

        if (palette.Length != Bones.Length)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(Bones.Length, MaxBones);
            palette = new Matrix4x4[Bones.Length];
        }

        for (var i = 0; i < palette.Length; i++)
        {
            palette[i] = Bones[i] is { } bone ? BindPoses[i] * bone.LocalToWorld : Transform.LocalToWorld;
        }

        list.Add(this, mesh, Matrix4x4.Identity, palette);
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private Mesh Morphed()
    {
        if (morphed is not null && !morphIsStale)
        {
            return morphed;
        }

        var source = Mesh!;
        morphed ??= new Mesh([.. source.Positions], source.Normals, source.Colors, source.Indices, source.Uvs, source.BoneWeights);
        source.Positions.CopyTo(morphed.Positions, 0);
        for (var shape = 0; shape < weights.Length; shape++)
        {
            var offsets = BlendShapes[shape].Offsets;
            for (var i = 0; i < offsets.Length; i++)
            {
                morphed.Positions[i] += offsets[i] * (weights[shape] / FullWeight);
            }
        }

        morphed.MarkChanged();
        morphIsStale = false;
        return morphed;
    }
}
