/*
 * Turns one wing shape into a template for an animated pair. The mesh and the animator controller
 * are lazy: the first instance builds them and later ones share them. The template names two child
 * objects after their sides, and the clips address them by those same names through NameOf.
 */
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>One pair of wings: the right one's shape, how the pair beats, and its price.</summary>
internal sealed record WingDesign : WardrobeItem
{
    private static readonly Material Plumage = new() { Rim = 0.2f, DoubleSided = true };

    private readonly Template template;

    /// <param name="shape">In the figure's metres, spreading from the origin towards +x and +y.</param>
    /// <param name="beatSeconds">How long one beat takes.</param>
    /// <param name="beatDegrees">How far the wings fold back on a beat.</param>
    public WingDesign(string id, Func<MeshBuilder> shape, float beatSeconds, float beatDegrees, Price price)
        : base(id, price)
    {
        // All() comes first so that the scale applies to the whole wing and not just to the piece
        // added last.
        var mesh = new Lazy<Mesh>(() => shape().All().Scale(FigureRig.TrackScale).Build());
        var controller = new Lazy<AnimatorController>(() => Beating(beatSeconds, beatDegrees));
        template = new Template(() =>
        {
            var wings = new SceneObject(id);
            wings.Add<ParentConstraint>();
            foreach (var side in FigureSkeleton.Sides)
            {
                // A side of -1 mirrors the shared mesh in x, so one shape serves both wings.
                wings.Child(NameOf(side), 0.22f * Vector3.Back).Model(mesh.Value, Plumage, scale: new Vector3(side, 1, 1));
            }

            wings.Add<Animator>().Controller = controller.Value;
            return wings;
        });
    }

    public WingsInfo ToRecord() => new() { id = Id, prefab = template };

    private static string NameOf(int side) => side < 0 ? "LeftWing" : "RightWing";

    /// <summary>
    /// Folds over the sides, adding one rotation track per wing to a single looping clip.
    /// PoseSolver.Sided adapts the turn to the side.
    /// </summary>
    private static AnimationClip Beat(string name, float seconds, Func<float, int, Vector3> turn) => FigureSkeleton.Sides.Aggregate(
        new AnimationClip(name, seconds, loops: true),
        (clip, side) => clip.Rotation(NameOf(side), progress => Quaternion.Euler(PoseSolver.Sided(turn(progress, side), side))));

    private AnimatorController Beating(float seconds, float degrees)
    {
        const float Folded = 14;
        // As the wave goes from -1 to 1, the fold goes from 14 to 14 plus the full degrees: 14 to
        // 40 for a beat of 26. The third axis trails through its delay.
        var controller = new AnimatorController().State(Beat("Flap", seconds, (progress, _) =>
            new Vector3(
                -6, Folded + (degrees * (1 + FigureClip.Wave(progress)) / 2), 0.14f * degrees * FigureClip.Wave(progress, delay: 0.2f))));
        // Only ids with a flourish get the second state. Its name serves as both state and
        // trigger.
        if (PlayerAnimation.GetWingAnim(Id) is { } flourish)
        {
            controller.AnyTransition(flourish, when: flourish).State(Beat(flourish, seconds, (progress, side) =>
                new Vector3(-12, Folded + (8 * FigureClip.Wave(progress, 2)), 9 * side * FigureClip.Wave(progress))));
        }

        return controller;
    }
}
