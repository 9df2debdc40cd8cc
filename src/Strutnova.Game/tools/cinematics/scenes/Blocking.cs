namespace Strutnova.Game.Tools;

/// <summary>The moves that a cinematic's clip is written in. Places are on the set's deck; a heading of 0 faces the audience.</summary>
internal static class Blocking
{
    public const string CameraName = "Lens";

    private const float PopSeconds = 0.25f;

    /// <summary>Goes from point to point at an even pace, as feet do.</summary>
    public static AnimationClip Path(this AnimationClip clip, string mark, params (float Time, float X, float Z)[] points) =>
        clip.Position(mark, progress =>
        {
            var time = progress * clip.Duration;
            var last = Math.Max(0, Array.FindLastIndex(points, point => point.Time <= time));
            var (from, to) = (points[last], points[Math.Min(last + 1, points.Length - 1)]);
            var share = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 0;
            return new Vector3(Maths.Lerp(from.X, to.X, share), 0, Maths.Lerp(from.Z, to.Z, share));
        });

    public static AnimationClip Turns(this AnimationClip clip, string mark, params (float Time, float Heading)[] turns) =>
        clip.Rotation(mark, Array.ConvertAll(turns, turn => (turn.Time, Vector3.Up * turn.Heading)));

    /// <summary>Pops a reaction up for a while.</summary>
    public static AnimationClip Reacts(this AnimationClip clip, string reaction, float from, float until) =>
        clip.Scale(reaction, (from, Vector3.Zero), (from + PopSeconds, Vector3.One), (until, Vector3.One), (until + PopSeconds, default));

    /// <summary>Glides the camera from shot to shot.</summary>
    public static AnimationClip Shots(this AnimationClip clip, params (float Time, Vector3 From, Vector3 At)[] shots) => clip
        .Position(CameraName, Array.ConvertAll(shots, shot => (shot.Time, shot.From)))
        .Rotation(CameraName, Array.ConvertAll(shots, shot => (shot.Time, Aim(shot.At - shot.From))));

    /// <summary>Rests on the first frame of a clip until that is played.</summary>
    public static AnimatorController Controller(AnimationClip clip, string restState)
    {
        const string Still = "still";
        return new AnimatorController().Float(Still, 0).State(restState, clip, speedParameter: Still).State(clip);
    }

    /// <summary>Headings stay around 180, where the cameras look, so that a glide never goes the long way round.</summary>
    private static Vector3 Aim(Vector3 direction) => new(
        float.RadiansToDegrees(-MathF.Asin(direction.Normalized.Y)),
        180 + float.RadiansToDegrees(MathF.Atan2(-direction.X, -direction.Z)),
        0);
}
