using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>The pick-up and foot-step effects of a run.</summary>
public static class EffectTemplates
{
    public static readonly Template<HeelCollectEffect> HeelCollect = new(() => Collect("HeelCollectEffect"));
    public static readonly Template<HeelCollectEffect> BallCollect = new(() => Collect("BallCollectEffect"));

    /// <summary>The glitter where a diamond was. It plays when shown, and hides itself.</summary>
    public static readonly Template NoteCollect = new(() =>
    {
        var root = new SceneObject("NoteCollect");
        var glitter = ParticleStyles.Twinkles with { Colors = [Color.Hex("#39D5FF"), Color.Hex("#B5F1FF"), Color.White] };
        root.Add<HideWhenSpent>().effect = root.Particles(Carried(glitter), Vector3.Up, playOnEnable: true);
        return root;
    });

    private static readonly Mesh Shell = new MeshBuilder().Sphere(2, 14, 8).Build();
    private static readonly Material ShellLook = new() { Blending = Blending.Transparent, Rim = 1 };

    public static FootStepTrigger FootSteps(SceneObject parent)
    {
        var steps = parent.Child("FootSteps").Add<FootStepTrigger>();
        var ripple = ParticleStyles.Ripple with { Colors = [Color.Hex("#FF8FC0").WithAlpha(0.7f)], Size = 1, Lifetime = 0.4f };
        steps.fx = steps.splash = steps.Owner.Particles(ripple);
        return steps;
    }

    private static HeelCollectEffect Collect(string name)
    {
        var effect = new SceneObject(name).Add<HeelCollectEffect>();
        var swelling = effect.Owner.Child("Renderer", new Vector3(0, 1.6f, 0));
        effect.targetRenderer = swelling.Transform;
        effect.originalMaterial = ShellLook;
        effect.renderers.Add(swelling.Model(Shell, ShellLook));
        effect.particleSystems.Add(effect.Owner.Particles(Carried(ParticleStyles.Twinkles with { Lifetime = (0.25f, 0.35f) }), Vector3.Up));
        return effect;
    }

    /// <summary>Throws a burst up and along with the runner; left where it began, it would be behind the camera at once.</summary>
    private static ParticleStyle Carried(ParticleStyle style) =>
        style with { Direction = new Vector3(0, 0.35f, 1), Spread = 32, Speed = (28, 52), Drag = 1.5f, Area = new Vector3(2) };
}
