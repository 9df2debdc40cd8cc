/*
 * Turns one figure's description into templates for the scene and puts off the costly modelling.
 * The constructor only wraps its callbacks: body, head and skirt get lazy meshes, hair and tail
 * get templates from SwingingPiece. Each of these also leaves an action in the modelling list,
 * which Model runs in the order of creation. Templates and actions read the same lazy value, so
 * whichever comes first builds the mesh and the other reuses it. ToRecord then publishes the
 * templates under the figure's id.
 */
namespace Strutnova.Game.Presentation;

/// <summary>One figure: her face, costume and hair, and her price. Nothing is modelled until she is first shown.</summary>
internal sealed record CharacterDesign : WardrobeItem
{
    /// <summary>
    /// Body and skirt both read this, and being lazy it calls the costume callback once for the two
    /// of them.
    /// </summary>
    private readonly Lazy<Costume> costume;
    private readonly List<Template?> pieces;
    private readonly AccessoryInfo[] accessories;
    private readonly List<Action> modelling = [];

    public CharacterDesign(
        string id, Price price, Makeup makeup, Func<Costume> costume, Action<SwingingPiece> hair,
        Action<SwingingPiece>? tail = null, FigureRig? rig = null)
        : base(id, price)
    {
        (Makeup, Rig, this.costume) = (makeup, rig ?? FigureRig.Model, new Lazy<Costume>(costume));
        pieces = [BodyPiece(), HeadPiece(), SkirtPiece()];
        accessories = [Accessory("Hair", AccessoryInfo.AccessoryType.HEAD, FigureSkeleton.HeadPoint, hair)];
        if (tail is not null)
        {
            accessories = [.. accessories, Accessory("Tail", AccessoryInfo.AccessoryType.TAIL, FigureSkeleton.TailPoint, tail)];
        }
    }

    public Makeup Makeup { get; }

    public FigureRig Rig { get; }

    public IReadOnlyList<AccessoryInfo> Accessories => accessories;

    /// <summary>
    /// Models her meshes now, so that the frame that first shows her does not. It touches nothing but her own shapes, so a worker
    /// may call it while the main thread goes on; if the main thread asks for a mesh meanwhile, it waits for that one.
    /// </summary>
    public void Model() => modelling.ForEach(model => model());

    /// <summary>
    /// The lists are new for each record, so changing one leaves the design alone, but the
    /// templates in them are shared.
    /// </summary>
    public CharacterAssetInfo ToRecord() => new()
    {
        id = Id,
        rendererResourcePath = Rig.ResourcePath,
        rendererId = Rig.RendererId,
        prefabs = [.. pieces],
        defaultAccessories = [.. accessories.Select(accessory => accessory.id)],
    };

    /// <summary>
    /// The id joins figure and part, as in MC_F1_Hair, and ToRecord lists the same id among the
    /// default accessories.
    /// </summary>
    private AccessoryInfo Accessory(string name, AccessoryInfo.AccessoryType type, Vector3 anchor, Action<SwingingPiece> make)
    {
        var (template, model) = SwingingPiece.Template(name, anchor, make);
        modelling.Add(model);
        return new() { id = $"{Id}_{name}", type = type, prefab = template };
    }

    /// <summary>
    /// Lazy locks by default, which is what lets a worker and the main thread ask for the same
    /// mesh. Scene objects and textures belong in the templates, not in build, since build may run
    /// on the worker.
    /// </summary>
    private Lazy<T> Modelled<T>(Func<T> build)
    {
        var mesh = new Lazy<T>(build);
        modelling.Add(() => _ = mesh.Value);
        return mesh;
    }

    private Template BodyPiece()
    {
        var mesh = Modelled(() => new BodyMesh(Rig.Physique, Color.Hex(Makeup.Skin), costume.Value).Build());
        // The range ends before SkirtFront, so the body is bound only to the bones that precede
        // the skirt's.
        return new Template(() => Piece("Figure", mesh.Value, FigurePaint.Body, FigureSkeleton.Bones[..(int)FigureBone.SkirtFront]).Owner);
    }

    private Template HeadPiece()
    {
        var mesh = Modelled(() => HeadMesh.Build(Rig.Physique.Head));
        return new Template(() =>
        {
            var face = Sprite.Load(FigureFace.TexturePath(Id))?.Texture;
            // White leaves the painted face untinted. Without a texture the head falls back to the
            // plain skin colour.
            var material = new Material(face is null ? Color.Hex(Makeup.Skin) : Color.White) { Texture = face, Rim = FigurePaint.Body.Rim };
            var head = Piece("Face", mesh.Value, material, [FigureBone.Head]);
            head.Owner.Add<FigureFace>().picture = head;
            return head.Owner;
        });
    }

    private Template SkirtPiece()
    {
        var mesh = Modelled<Mesh?>(() =>
        {
            var tiers = new MeshBuilder();
            Array.ForEach(costume.Value.Skirts, skirt => skirt.AddTo(tiers, Rig.Physique.Torso));
            // A costume without skirts gives null, not an empty mesh. The piece is still created
            // then, but without cloth.
            return tiers.TriangleCount > 0 ? tiers.Build() : null;
        });
        return new Template(() =>
        {
            var skirt = Piece("Skirt", mesh.Value, FigurePaint.Fabric, FigureSkeleton.Bones).Owner;
            if (mesh.Value is not null)
            {
                var info = skirt.Add<ClothInfo>();
                (info.cloth, info.boneColliders) = (skirt.Add<Cloth>(), [nameof(FigureBone.LeftThigh), nameof(FigureBone.RightThigh)]);
            }

            return skirt;
        });
    }

    private SkinnedMeshRenderer Piece(string name, Mesh? mesh, Material material, FigureBone[] bones)
    {
        var piece = new SceneObject(name);
        var info = piece.Add<MeshBoneInfo>();
        (info.rootName, info.bones) =
            (bones[0].ToString(), [.. bones.Select(bone => new MeshBoneInfo.NameInfo { name = bone.ToString() })]);

        var skin = piece.Add<SkinnedMeshRenderer>();
        (skin.Mesh, skin.Material, skin.Reach) = (mesh, material, 0.45f);
        // Each bind pose only moves the bone's rest position to the origin, so the rest pose must
        // have no rotation. The poses follow the same array as the bone names above, and the two
        // orders must agree.
        skin.BindPoses = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-Rig.Physique.Skeleton.PositionOf(bone)));
        return skin;
    }
}
