namespace Strutnova.Game.Run;

/// <summary>
/// The columns answer her: they trail a little behind her sideways speed and spring back, and a new heel sends an echo up them.
/// Only the shoes' models move. The pieces, their colliders and the heights that the rules read stay where the rules put them.
/// </summary>
public sealed class StackSway
{
    /// <summary>Of lean at the foot of a column, in degrees, for each unit a second of sideways speed.</summary>
    private const float SwayPerSpeed = 0.3f;

    /// <summary>In degrees. A tall column leans less, so that its foot trails by no more than <see cref="FurthestTrail"/>.</summary>
    private const float MostSway = 9;
    private const float FurthestTrail = 2.4f;
    private const float SwayStiffness = 70;
    private const float SwayDamping = 7;
    private const float EchoSecondsPerPiece = 0.03f;

    private float sway;
    private float swaySpeed;
    private float? lastX;

    /// <summary>The lean at the foot of the columns, in degrees: positive when the foot trails towards +x.</summary>
    public float Sway => sway;

    /// <summary>For a new run or a revive: she may have been moved without walking there.</summary>
    public void Reset() => (lastX, sway, swaySpeed) = (null, 0, 0);

    /// <summary>
    /// Follows her to <paramref name="x"/> after a frame of <paramref name="delta"/> seconds and bends the columns of pieces
    /// <paramref name="pieceHeight"/> high. A stack that is not <paramref name="standing"/> is simulated and left alone; one that
    /// she is not <paramref name="walking"/> on springs back upright.
    /// </summary>
    public void Follow(float x, float delta, bool standing, bool walking, float pieceHeight, List<Stand> left, List<Stand> right)
    {
        var sideways = lastX is { } before && delta > 0 ? (x - before) / delta : 0;
        lastX = x;
        if (!standing || delta <= 0)
        {
            return;
        }

        var length = pieceHeight * Math.Max(left.Count, 1);
        var most = MathF.Min(MostSway, 2 * FurthestTrail / length * Maths.RadiansToDegrees);
        var wanted = walking ? Maths.Clamp(-sideways * SwayPerSpeed, -most, most) : 0;
        swaySpeed += ((wanted - sway) * SwayStiffness - (swaySpeed * SwayDamping)) * delta;
        sway = Maths.Clamp(sway + (swaySpeed * delta), -MostSway, MostSway);
        Bend(left, pieceHeight);
        Bend(right, pieceHeight);
    }

    /// <summary>The new heel at the foot squashes as it lands; the pieces above it echo that, one after another up to her foot.</summary>
    public static void RippleUp(List<Stand> left, List<Stand> right)
    {
        foreach (var column in (ReadOnlySpan<List<Stand>>)[left, right])
        {
            for (var i = column.Count - 2; i >= 0; i--)
            {
                column[i].Ripple(EchoSecondsPerPiece * (column.Count - 1 - i));
            }
        }
    }

    /// <summary>
    /// Bends a column like a stalk held at her foot: its angle grows evenly towards the foot of the column, so each piece is turned by
    /// the angle at its middle and set off sideways by what the pieces above it lean.
    /// </summary>
    private void Bend(List<Stand> column, float pieceHeight)
    {
        var (count, radians) = (column.Count, sway * Maths.DegreesToRadians);
        for (var i = 0; i < count; i++)
        {
            var offset = radians * pieceHeight * i * i / (2f * count);
            column[i].Bend(offset, sway * (i + 0.5f) / count);
        }
    }
}
