/*
 * Samples a pose function along a clip and writes tracks for the hips' position and for the turns
 * of bones, skirt hinges and stack anchors. Loop and Once differ only in the flag they pass to
 * Bake. Bake solves all frames first, and the tracks then look up the nearest one.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Bakes a pose that changes with time into a clip for the skeleton.</summary>
internal static class FigureClip
{
    private const int PosesPerSecond = 30;

    public static AnimationClip Loop(string name, float seconds, Func<float, FigurePose> pose) => Bake(name, seconds, true, pose);

    public static AnimationClip Once(string name, float seconds, Func<float, FigurePose> pose) => Bake(name, seconds, false, pose);

    /// <summary>A sine that swings <paramref name="times"/> over a clip, starting <paramref name="delay"/> of a swing late.</summary>
    public static float Wave(float progress, int times = 1, float delay = 0) => MathF.Sin(MathF.Tau * ((progress * times) - delay));

    private static AnimationClip Bake(string name, float seconds, bool loops, Func<float, FigurePose> pose)
    {
        var clip = new AnimationClip(name, seconds, loops, PosesPerSecond);
        var last = clip.SampleCount - 1;
        // Solved once here and shared by all tracks. Progress 0 and 1 are both sampled, so a
        // looping pose must be equal at both or it jumps.
        var frames = Enumerable.Range(0, last + 1).Select(frame => new PoseSolver(pose((float)frame / last))).ToArray();
        PoseSolver At(float progress) => frames[Maths.RoundToInt(progress * last)];

        clip.Position(nameof(FigureBone.Hips), progress => At(progress).HipsPosition);
        foreach (var bone in FigureSkeleton.Bones[..(int)FigureBone.SkirtFront])
        {
            clip.Rotation(bone.ToString(), progress => At(progress).LocalTurnOf(bone));
        }

        // PoseSolver stores no turn for bones from SkirtFront on, so LocalTurnOf cannot serve
        // them.
        foreach (var panel in FigureSkeleton.Bones[(int)FigureBone.SkirtFront..])
        {
            clip.Rotation(FigureSkeleton.Hinge(panel), progress => At(progress).HingeTurn(panel));
        }

        foreach (var side in FigureSkeleton.Sides)
        {
            clip.Rotation(FigureSkeleton.StackAnchor(side), progress => At(progress).StackAnchorTurn(side));
        }

        return clip;
    }
}
