namespace Strutnova.Engine;

/// <summary>The usual tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).For(transform);

        public Tween TweenPosition(Axis axis, float end, float duration) =>
            AlongAxis(() => transform.Position, value => transform.Position = value, axis, end, duration).For(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).For(transform);

        public Tween TweenLocalPosition(Axis axis, float end, float duration) =>
            AlongAxis(() => transform.LocalPosition, value => transform.LocalPosition = value, axis, end, duration).For(transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).For(transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenScale(Axis axis, float end, float duration) =>
            AlongAxis(() => transform.LocalScale, value => transform.LocalScale = value, axis, end, duration).For(transform);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Vector3 eulerAngles, float duration) => new Turn(transform, eulerAngles, local: false, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Vector3 eulerAngles, float duration) => new Turn(transform, eulerAngles, local: true, duration);

        /// <summary>Turns by these degrees about its own axes, which may be more than a full circle.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) => Tween
            .Drive(() => transform.LocalRotation, (from, t) => transform.LocalRotation = from * Quaternion.Euler(degrees * t), duration)
            .For(transform);

        public Tween TweenJump(Vector3 end, float height, int jumps, float duration) =>
            Jump(() => transform.Position, value => transform.Position = value, end, height, jumps, duration).For(transform);

        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float duration) =>
            Jump(() => transform.LocalPosition, value => transform.LocalPosition = value, end, height, jumps, duration).For(transform);

        /// <summary>Kicks the scale and lets it swing back to rest.</summary>
        /// <param name="vibrato">Swings in a second.</param>
        /// <param name="elasticity">How far, from 0 to 1, it swings past the resting value.</param>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity).For(transform);

        public void KillTweens(bool complete = false) => Tween.KillAll(transform, complete);
    }

    private static Tween AlongAxis(Func<Vector3> get, Action<Vector3> set, Axis axis, float end, float duration) =>
        Tween.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration);


    private static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
    {
        return Tween.Drive(get, (from, t) => set(Vector3.Lerp(from, end, t) + (Vector3.Up * Arc(t))), duration).Eased(Ease.Linear);

        float Arc(float t)
        {
            var hop = t * Math.Max(1, jumps) % 1;
            return height * 4 * hop * (1 - hop);
        }
    }

    private static Tween Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * duration) - 1);
        return Tween.Drive(get, (rest, t) => set(rest + (punch * Offset(t))), duration).Eased(Ease.Linear);

        float Offset(float t)
        {
            var wave = MathF.Sin(t * swings * MathF.PI) * (1 - (MathF.Floor(t * swings) / swings));
            return wave < 0 ? wave * elasticity : wave;
        }
    }

    /// <summary>A single object, not a chain of closures: scenery swings on every beat of a song.</summary>
    private sealed class Turn : Tween
    {
        private readonly Transform transform;
        private readonly Quaternion end;
        private readonly bool local;
        private Quaternion from;

        public Turn(Transform transform, Vector3 eulerAngles, bool local, float duration)
            : base(duration, Ease.OutQuad)
        {
            (this.transform, end, this.local) = (transform, Quaternion.Euler(eulerAngles), local);
            For(transform);
        }

        private protected override void Begin() => from = local ? transform.LocalRotation : transform.Rotation;

        private protected override void Apply(float progress)
        {
            var turned = Quaternion.Slerp(from, end, progress);
            if (local)
            {
                transform.LocalRotation = turned;
            }
            else
            {
                transform.Rotation = turned;
            }
        }
    }
}
