/*
 * Builds the two dolphin items in code: their triggers, the mesh they share and the clips that
 * move them. Rising dolphins play their clip over time, while leaping ones are posed by
 * DolphinJumpEffect from the player's progress. Both come from AddPair, which uses one mesh and
 * one controller. Those two fields are initialised after the templates, so the factories must not
 * run before that is done.
 */
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Content;

/// <summary>A dolphin on each side of the track: one pair that rises as she comes, and one that leaps along with her.</summary>
public static class DolphinTemplates
{
    public static readonly Template<DolphinEffect> Rising = new(() =>
    {
        var effect = new SceneObject(Constants.ObjectDefine.DOLPHIN).Add<DolphinEffect>();
        var pod = effect.Owner.Child("Pod", Vector3.Forward * 22);
        effect.animators = AddPair(pod);
        effect.particles = [.. effect.animators.Select(dolphin => dolphin.Owner.Particles(ParticleStyles.Splash, Vector3.Up * SeaLevel))];
        // This curtain stands 2 units before the splash one, so the rise starts first. She is then
        // 52 units short of the pod, which lies 22 ahead of the root.
        ColliderParts.Curtain(effect.Owner.Child("Up", Vector3.Back * 30), "Zone", effect.OnTriggerUpEnter);
        ColliderParts.Curtain(effect.Owner.Child("Splash", Vector3.Back * 28), "Zone", effect.OnTriggerEffectEnter);
        return effect;
    });

    public static readonly Template<DolphinJumpEffect> Leaping = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.DOLPHIN_JUMP);
        ColliderParts.Trigger(root, new Vector3(Constants.Configs.GROUND_WIDTH, 400, 1), default, SceneObject.Untagged);
        // The look holds the pod, so moving it carries both dolphins. Start and End hang from the
        // root instead and stay put meanwhile.
        var look = root.Child("Look");
        return root.Add(new DolphinJumpEffect
        {
            itemRenderer = look,
            startPosition = root.Child("Start").Transform,
            endPosition = root.Child("End").Transform,
            animators = AddPair(look.Child("Pod", Vector3.Forward * 24)),
        });
    });

    private const string Body = "Body";
    private const float SeaLevel = -8;
    private const float Hidden = -16;
    /// <summary>
    /// Three units beyond the edge of the ground, which ends at 9.
    /// </summary>
    private const float Aside = 12;

    /// <summary>Nine units long, nose towards +z.</summary>
    private static readonly Mesh Dolphin = BuildDolphin();

    /// <summary>
    /// Resting hides the body by shrinking it to nothing. Leaping has no forward travel, because
    /// DolphinJumpEffect moves the look itself.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State(new AnimationClip(DolphinEffect.Resting, 1).Scale(Body, _ => Vector3.Zero))
        .State(Arc(new AnimationClip(DolphinEffect.Rising, 2.2f), height: 22, forward: 14))
        .State(Arc(new AnimationClip(DolphinJumpEffect.Leaping, 60), height: 22, forward: 0));

    /// <summary>
    /// With t from 0 to 1 and a height of 22, the body climbs from -16 to 6 and back, passing
    /// SeaLevel at about t = 0.12 and 0.88. It reaches full size at t = 1/12, before it breaks the
    /// surface.
    /// </summary>
    private static AnimationClip Arc(AnimationClip clip, float height, float forward) => clip
        .Position(Body, t => new Vector3(0, Hidden + height * MathF.Sin(t * MathF.PI), forward * t))
        .Rotation(Body, t => Quaternion.Euler(Maths.Lerp(-70, 70, t), 0, 0))
        .Scale(Body, t => Vector3.One * Maths.Clamp01(12 * MathF.Min(t, 1 - t)));

    private static List<Animator> AddPair(SceneObject pod) => [AddDolphin(pod, -Aside), AddDolphin(pod, Aside)];

    private static Animator AddDolphin(SceneObject pod, float x)
    {
        var dolphin = pod.Child("Dolphin", Vector3.Right * x);
        dolphin.Model(Dolphin, TrackMaterials.Glossy, name: Body);
        return dolphin.Add(new Animator { Controller = Controller });
    }

    private static Mesh BuildDolphin()
    {
        var (back, belly) = (Color.Hex("#4C8DF0"), Color.Hex("#F2FAFF"));
        Vector2[] fin = [new(-0.8f, 0), new(0.9f, 0), new(0.1f, 0.9f), new(-1.1f, 1.5f), new(-0.65f, 0.7f)];
        Vector2[] profile =
        [
            new(0, -4.2f), new(0.28f, -3.8f), new(0.6f, -2.2f), new(1.1f, -0.4f), new(1.25f, 1.2f),
            new(1.05f, 2.6f), new(0.55f, 3.4f), new(0.32f, 3.6f), new(0.26f, 4.4f), new(0, 4.6f),
        ];
        // The profile starts and ends at radius 0, which closes the body. The bend lowers points
        // by 0.06 z², about 1.3 at the nose, and comes last so that fins and eyes follow the body.
        return new MeshBuilder()
            .Lathe(profile, sides: 10).Rotate(90, 0, 0).Paint((_, normal) => normal.Y < -0.4f ? belly : back)
            .Extrude(fin, 0.22f).Rotate(0, -90, 0).Move(0, 1, 0.2f).Paint(back)
            .Extrude(fin, 0.18f).Rotate(0, -90, 0).Rotate(0, 0, -115).Move(0.9f, -0.4f, 1.6f).Paint(back).Mirror()
            .Extrude(fin, 0.18f).Rotate(0, -90, 0).Rotate(0, 0, -90).Move(0, 0, -3.9f).Paint(back).Mirror()
            .Sphere(0.16f, sides: 6, rings: 4).Move(0.82f, 0.3f, 2.85f).Paint(Palette.Ink).Mirror()
            .All().Deform(point => point.WithY(point.Y - 0.06f * point.Z * point.Z))
            .Build();
    }
}
