namespace Strutnova.Game.Presentation;

/// <summary>An accessory in the making: a mesh modelled on the standing figure, and the spring bones that parts of it hang from.</summary>
internal sealed class SwingingPiece
{
    private readonly List<(int Parent, Vector3 Place, Vector3 Tip, Swing Swing)> springs = [];

    /// <summary>Skinned from the start: whatever is given no weights stays with bone 0, the attachment point.</summary>
    public MeshBuilder Mesh { get; } = new MeshBuilder().Skin(0);

    /// <summary>
    /// A template whose origin is the attachment point at <paramref name="anchor"/>. The mesh is made on first use, or when the
    /// second action is called, which any thread may do.
    /// </summary>
    public static (Template Template, Action Model) Template(string name, Vector3 anchor, Action<SwingingPiece> make)
    {
        var made = new Lazy<(SwingingPiece, Mesh)>(() =>
        {
            var piece = new SwingingPiece();
            make(piece);
            return (piece, piece.Mesh.Build());
        });
        return (new Template(() => made.Value.Item1.Assemble(name, anchor, made.Value.Item2)), () => _ = made.Value);
    }

    /// <summary>Adds two bones from one point to another, and answers the weights for whatever lies along them.</summary>
    public Func<Vector3, BoneWeight> Chain(Vector3 from, Vector3 to, Swing swing)
    {
        var (upper, half) = ((byte)(springs.Count + 1), (to - from) / 2);
        springs.Add((0, from, half, swing));
        springs.Add((upper, from + half, half, swing with { Frequency = swing.Frequency * 1.15f }));
        return point =>
        {
            var along = Vector3.Dot(point - from, to - from) / (to - from).LengthSquared();
            var (free, low) = (Maths.SmoothStep(-0.05f, 0.3f, along), Maths.SmoothStep(0.3f, 0.75f, along));
            return new BoneWeight(0, upper, (byte)(upper + 1), 0, new Vector4(1 - free, free * (1 - low), free * low, 0));
        };
    }

    private SceneObject Assemble(string name, Vector3 anchor, Mesh mesh)
    {
        var root = new SceneObject(name);
        var hair = root.Add<CharacterHair>();
        var skin = hair.Skin = root.Child("Mesh", -anchor).Add<SkinnedMeshRenderer>();
        List<Transform> bones = [skin.Owner.Child("Fixed", anchor).Transform];
        hair.Springs = [];
        foreach (var (parent, place, tip, swing) in springs)
        {
            var bone = bones[parent].Owner.Child($"Swing{bones.Count}", place - (parent == 0 ? anchor : springs[parent - 1].Place));
            bones.Add(bone.Transform);
            hair.Springs.Add(bone.Add(
                new SpringBone { Tip = tip, Frequency = swing.Frequency, Drag = swing.Drag, Droop = swing.Droop, Reach = swing.Reach }));
        }

        (skin.Mesh, skin.Material, skin.Reach) = (mesh, FigurePaint.Hair, 0.45f);
        skin.Bind([.. bones]);
        return root;
    }
}
