namespace Strutnova.Engine;

/// <summary>The usual tweens of a transform, each with the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) => new Move(transform, Moved.Position, end, duration);

        public Tween TweenPosition(Axis axis, float end, float duration) => new Move(transform, Moved.Position, axis, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) => new Move(transform, Moved.LocalPosition, end, duration);

        public Tween TweenLocalPosition(Axis axis, float end, float duration) =>
            new Move(transform, Moved.LocalPosition, axis, end, duration);

        public Tween TweenScale(Vector3 end, float duration) => new Move(transform, Moved.LocalScale, end, duration);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenScale(Axis axis, float end, float duration) => new Move(transform, Moved.LocalScale, axis, end, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Vector3 eulerAngles, float duration) => new Turn(transform, eulerAngles, local: false, duration);

        /// <summary>
        /// Turns as <see cref="TweenRotation(Vector3, float)"/> does, playing the turn of an earlier call again when that one is
        /// done, killed or played out, and keeps the turn played in <paramref name="turn"/>: scenery that swings on every beat
        /// then makes no garbage.
        /// </summary>
        public Tween TweenRotation(Vector3 eulerAngles, float duration, ref Tween? turn)
        {
            if (turn is Turn { IsDone: true, IsNested: false } done && done.Turns(transform, local: false))
            {
                done.Replay(eulerAngles, duration);
                return done;
            }

            return turn = transform.TweenRotation(eulerAngles, duration);
        }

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
            new Punch(transform, punch, duration, vibrato, elasticity);

        /// <summary>
        /// Punches as <see cref="PunchScale(Vector3, float, int, float)"/> does, playing the punch kept in <paramref name="held"/>
        /// again from its start when that one is done and was made for this transform, and keeps the punch played there: a piece
        /// that is punched on every pick-up then makes no garbage.
        /// </summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato, float elasticity, ref Tween? held)
        {
            if (held is Punch { IsDone: true, IsNested: false } done && done.Punches(transform))
            {
                done.Replay(punch, duration, vibrato, elasticity);
                return done;
            }

            return held = transform.PunchScale(punch, duration, vibrato, elasticity);
        }

        public void KillTweens(bool complete = false) => Tween.KillAll(transform, complete);
    }


    private static Tween Jump(Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float duration)
    {
        return Tween.Drive(get, (from, t) => set(Vector3.Lerp(from, end, t) + (Vector3.Up * Arc(t))), duration).Eased(Ease.Linear);

        float Arc(float t)
        {
            var hop = t * Math.Max(1, jumps) % 1;
            return height * 4 * hop * (1 - hop);
        }
    }

    private enum Moved
    {
        Position,
        LocalPosition,
        LocalScale,
    }

    /// <summary>
    /// One object, not a chain of closures, since items and scenery start tweens all through a song. Along one axis it reads the
    /// others afresh at every step, so that another tween or a script may move them meanwhile.
    /// </summary>
    private sealed class Move : Tween
    {
        private const int AllAxes = -1;

        private readonly Transform transform;
        private readonly Moved moved;
        private readonly int axis;
        private readonly Vector3 end;
        private Vector3 from;

        public Move(Transform transform, Moved moved, Vector3 end, float duration)
            : this(transform, moved, AllAxes, end, duration)
        {
        }

        public Move(Transform transform, Moved moved, Axis axis, float end, float duration)
            : this(transform, moved, (int)axis, Vector3.Zero.WithElement((int)axis, end), duration)
        {
        }

        private Move(Transform transform, Moved moved, int axis, Vector3 end, float duration)
            : base(duration, Ease.OutQuad)
        {
            (this.transform, this.moved, this.axis, this.end) = (transform, moved, axis, end);
            For(transform);
        }

        private Vector3 Current
        {
            get => moved switch
            {
                Moved.Position => transform.Position,
                Moved.LocalPosition => transform.LocalPosition,
                _ => transform.LocalScale,
            };
            set
            {
                switch (moved)
                {
                    case Moved.Position:
                        transform.Position = value;
                        break;
                    case Moved.LocalPosition:
                        transform.LocalPosition = value;
                        break;
                    default:
                        transform.LocalScale = value;
                        break;
                }
            }
        }

        private protected override void Begin() => from = Current;

        private protected override void Apply(float progress) => Current = axis == AllAxes
            ? Vector3.Lerp(from, end, progress)
            : Current.WithElement(axis, progress == 1 ? end[axis] : float.Lerp(from[axis], end[axis], progress));
    }

    /// <summary>A single object, not a chain of closures: every heel taken ripples down the whole column beneath it.</summary>
    private sealed class Punch : Tween
    {
        private readonly Transform transform;
        private Vector3 punch;
        private int swings;
        private float elasticity;
        private Vector3 rest;

        public Punch(Transform transform, Vector3 punch, float duration, int vibrato, float elasticity)
            : base(duration, Ease.Linear)
        {
            this.transform = transform;
            Shape(punch, duration, vibrato, elasticity);
            For(transform);
        }

        public bool Punches(Transform punched) => punched == transform;

        public void Replay(Vector3 punch, float duration, int vibrato, float elasticity)
        {
            Shape(punch, duration, vibrato, elasticity);
            Renew(duration, Ease.Linear);
        }

        private void Shape(Vector3 punch, float duration, int vibrato, float elasticity)
        {
            (this.punch, this.elasticity) = (punch, elasticity);
            swings = Math.Max(1, (int)(vibrato * duration) - 1);
        }

        private protected override void Begin() => rest = transform.LocalScale;

        private protected override void Apply(float progress)
        {
            var wave = MathF.Sin(progress * swings * MathF.PI) * (1 - (MathF.Floor(progress * swings) / swings));
            transform.LocalScale = rest + (punch * (wave < 0 ? wave * elasticity : wave));
        }
    }

    /// <summary>A single object, not a chain of closures: scenery swings on every beat of a song.</summary>
    private sealed class Turn : Tween
    {
        private readonly Transform transform;
        private readonly bool local;
        private Quaternion end;
        private Quaternion from;

        public Turn(Transform transform, Vector3 eulerAngles, bool local, float duration)
            : base(duration, Ease.OutQuad)
        {
            (this.transform, end, this.local) = (transform, Quaternion.Euler(eulerAngles), local);
            For(transform);
        }

        public bool Turns(Transform turned, bool local) => turned == transform && local == this.local;

        public void Replay(Vector3 eulerAngles, float duration)
        {
            end = Quaternion.Euler(eulerAngles);
            Rewind(duration);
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
