/*
 * Builds the scene objects of a character without clothes and keeps one rig for each of three
 * physiques. Build makes the bones first, because the ragdoll, the attachment points, the bone
 * directory and the cloth all refer to them. It then wires foot step and walk events to their
 * handlers and returns the renderer that holds these references. Callers reach a rig through the
 * static fields or by its resource path with At.
 */
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>
/// An undressed, animated skeleton with its attachment points and its ragdoll: the template of a <see cref="CharacterRenderer"/>.
/// </summary>
public sealed class FigureRig
{
    /// <summary>Figures are modelled in metres and stand on the track at this scale.</summary>
    public const float TrackScale = 3.9f;

    public static readonly FigureRig Model = new("mesh_renderer", Physique.Model, wearsHeels: true);
    public static readonly FigureRig Boy = new("boy_renderer", Physique.Boy, wearsHeels: false);
    public static readonly FigureRig Athlete = new("athlete_renderer", Physique.Athlete, wearsHeels: false);

    /// <summary>
    /// Static fields are set in textual order, so these three vectors are still zero while the rigs
    /// above are constructed. That is why the constructor only passes Build on as a delegate: run
    /// there, it would place guides and skirt tips from zeros. SoleMiddle must also stay below
    /// Sole.
    /// </summary>
    private static readonly Vector3 Sole = new(0, -FigureSkeleton.AnkleY, 0);
    private static readonly Vector3 SoleMiddle = Sole.WithZ(0.04f);
    private static readonly Vector3 PanelDrop = new(0, -0.24f, 0);

    private readonly bool wearsHeels;

    private FigureRig(string rendererId, Physique physique, bool wearsHeels)
    {
        (RendererId, Physique, this.wearsHeels) = (rendererId, physique, wearsHeels);
        Template = new Template<CharacterRenderer>(Build);
    }

    public string RendererId { get; }

    public string ResourcePath => $"Characters/{RendererId}";

    public Physique Physique { get; }

    public Template<CharacterRenderer> Template { get; }

    /// <summary>
    /// Compares the whole path exactly, such as "Characters/boy_renderer", and gives null when no
    /// rig has it.
    /// </summary>
    public static FigureRig? At(string resourcePath) => Array.Find([Model, Boy, Athlete], rig => rig.ResourcePath == resourcePath);

    /// <summary>
    /// The direction object hangs from the root, not the foot, so turning the foot does not turn
    /// the source that the guide follows. The guide starts disabled.
    /// </summary>
    private static (SceneObject Direction, RotationConstraint Guide) FootGuide(SceneObject root, Transform foot, int side)
    {
        var direction = root.Child(side < 0 ? "LeftDirection" : "RightDirection");
        var guide = foot.Owner.Child(FigureSkeleton.StackAnchor(side), SoleMiddle).Add<RotationConstraint>();
        guide.AddSource(direction.Transform);
        guide.EaseInSeconds = 0.15f;
        guide.Enabled = false;
        return (direction, guide);
    }

    /// <summary>
    /// Splits a panel into two objects at the same place: clips turn the outer hinge while the
    /// spring moves the inner panel, so neither overwrites the other. The inner one is returned, as
    /// it is the bone that the mesh follows. The front panel's tip, for example, lies at (0, -0.24,
    /// 0.13).
    /// </summary>
    private static SceneObject SkirtPanel(SceneObject hips, FigureBone bone, Vector3 place)
    {
        var panel = hips.Child(FigureSkeleton.Hinge(bone), place).Child(bone.ToString());
        var tip = PanelDrop + (0.13f * FigureSkeleton.PanelDirection(bone));
        panel.Add(new SpringBone { Tip = tip, Frequency = 2.6f, Drag = 0.08f, Reach = 0.22f }).Enabled = false;
        return panel;
    }

    private CharacterRenderer Build()
    {
        var root = new SceneObject(RendererId);
        var bones = BuildBones(root);
        var renderer = root.Add<CharacterRenderer>();
        renderer.RendererId = RendererId;
        renderer.characterAsset = CharacterAsset.Shipped;
        renderer.hips = FigureRagdoll.Build(bones);
        AddAttachmentPoints(renderer, bones);

        // The walk clip says when it starts over; the relay tells whoever listens.
        var walkEvents = root.Add<PlayerAnimationEventTrigger>();
        renderer.targetAnimator = root.Add<Animator>()
            .On(FigureStates.LeftFootStepEvent, renderer.OnLeftFootStep)
            .On(FigureStates.RightFootStepEvent, renderer.OnRightFootStep)
            .On(FigureStates.WalkStartEvent, walkEvents.OnStartWalkAnimation);
        renderer.targetAnimator.Controller = FigureControllers.Runner;

        var directory = root.Add<RootBoneHolder>();
        directory.rootBone = bones[0];
        // Keeps the order of FigureBone, so an entry's index is also the bone's slot in the body
        // meshes.
        directory.boneList = [.. bones.Select(bone => new MeshHolder.BoneInfo { bone = bone.Owner.Name, target = bone })];
        renderer.meshHolder = root.Child("Body").Add<MeshHolder>();
        (renderer.meshHolder.rootBone, renderer.meshHolder.rootBoneHolder) = (bones[0], directory);

        renderer.clothController = root.Add<ClothController>();
        renderer.clothController.rootBone = bones[0].Owner;
        // Comes after the ragdoll has added its capsules and the root bone is set, so that the
        // search has both to work with.
        renderer.clothController.FindAllColliders();
        // Stays last, since children added afterwards would not get the layer.
        root.SetLayerWithChildren(Layers.Player);
        return renderer;
    }

    /// <summary>
    /// Relies on parents coming before children in FigureBone: a parent's slot must be filled
    /// before it is read here. Only the hips have no parent and hang from the root.
    /// </summary>
    private Transform[] BuildBones(SceneObject root)
    {
        var bones = new Transform[FigureSkeleton.Bones.Length];
        foreach (var bone in FigureSkeleton.Bones)
        {
            var parent = FigureSkeleton.ParentOf(bone) is { } above ? bones[(int)above].Owner : root;
            var place = Physique.Skeleton.LocalPositionOf(bone);
            bones[(int)bone] = (bone < FigureBone.SkirtFront ? parent.Child(bone.ToString(), place) : SkirtPanel(parent, bone, place))
                .Transform;
        }

        return bones;
    }

    private void AddAttachmentPoints(CharacterRenderer renderer, Transform[] bones)
    {
        // Turns a place in the standing figure into an offset from its bone. Subtraction is enough
        // because no bone is turned in that pose: the tail point at height 1.1 ends up 0.06 above
        // the hips at 1.04.
        Transform Point(string name, FigureBone bone, Vector3 place) =>
            bones[(int)bone].Owner.Child(name, place - Physique.Skeleton.PositionOf(bone)).Transform;

        renderer.headAccessoryParent = Point("HeadPoint", FigureBone.Head, FigureSkeleton.HeadPoint);
        renderer.tailAccessoryParent = Point("TailPoint", FigureBone.Hips, FigureSkeleton.TailPoint);
        renderer.wingAccessoryParent = Point("WingPoint", FigureBone.Chest, FigureSkeleton.WingPoint);
        renderer.wingHolder = renderer.Owner.Child("Wings").Transform;

        (renderer.leftFoot, renderer.rightFoot) = (bones[(int)FigureBone.LeftFoot], bones[(int)FigureBone.RightFoot]);
        (renderer.leftDirection, renderer.leftConstraint) = FootGuide(renderer.Owner, renderer.leftFoot, -1);
        (renderer.rightDirection, renderer.rightConstraint) = FootGuide(renderer.Owner, renderer.rightFoot, 1);
        (renderer.leftLeg, renderer.rightLeg) = (renderer.leftConstraint.Transform, renderer.rightConstraint.Transform);
        // A shoe's mesh lies StanceX to its side of the pair's origin, so its parent is shifted
        // back as far: -0.05 + 0.05 centres the left shoe under its foot. Without heels both
        // parents stay unset.
        if (wearsHeels)
        {
            renderer.leftShoeParent = renderer.leftFoot.Owner.Child("LeftShoe", Sole.WithX(ShoeDesign.StanceX)).Transform;
            renderer.rightShoeParent = renderer.rightFoot.Owner.Child("RightShoe", Sole.WithX(-ShoeDesign.StanceX)).Transform;
        }
    }
}
