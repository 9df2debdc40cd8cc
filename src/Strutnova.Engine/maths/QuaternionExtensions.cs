namespace Strutnova.Engine;

/// <summary>Rotations in degrees. In <c>a * b</c>, b is applied first.</summary>
public static class QuaternionExtensions
{
    private const float NearlyOne = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Euler</c> takes, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33)));

                // Looking straight up or down, yaw and roll are one turn; it is all given to the yaw.
                var (yaw, roll) = MathF.Abs(m.M32) < NearlyOne
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        /// <summary>Rolls about z, then pitches about x (nose down), then turns about y (to the right).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            return cosine > -NearlyOne
                ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine))
                : Quaternion.AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Maths.RadiansToDegrees;

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle && angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
    }

    private static float PositiveDegrees(float radians)
    {
        // Rounding noise just below zero must read as 0, not as 360.
        const float Noise = 1e-4f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -Noise ? degrees + 360 : MathF.Max(0, degrees);
    }
}
