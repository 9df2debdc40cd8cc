namespace Strutnova.Engine;

/// <summary>Walks its object over a <see cref="NavigationSurface"/> to a destination, going round the other agents.</summary>
public sealed class NavigationAgent : Behaviour
{
    /// <summary>How far ahead a meeting is foreseen.</summary>
    private const float ForesightSeconds = 1;

    private const float SideStepSpeed = 9;

    private Vector3? destination;

    public NavigationSurface? Surface { get; set; }

    public float Speed { get; set; } = 3;

    public float Radius { get; set; } = 1.2f;

    /// <summary>Of two agents who meet, the one with the higher number makes more of the room.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public Vector3 Velocity { get; private set; }

    public void SetDestination(Vector3 point) => destination = point;

    public void Stop() => (destination, Velocity) = (null, Vector3.Zero);

    protected override void OnFirstFrame() => Surface?.Agents.Add(this);

    protected override void OnDestroy() => Surface?.Agents.Remove(this);

    protected override void OnFrame()
    {
        if (destination is not { } goal || Surface is not { } surface || Clock.Delta == 0)
        {
            return;
        }

        var way = (goal - Transform.Position).WithY(0);
        Velocity = way.Normalized * MathF.Min(Speed, way.Length() / Clock.Delta);
        Velocity = Avoiding(Velocity, surface);
        Transform.Position = surface.Nearest(Transform.Position + Velocity * Clock.Delta);
    }

    private Vector3 Avoiding(Vector3 wanted, NavigationSurface surface)
    {
        var (here, sideways, forward) = (Transform.Position, 0f, wanted.Z);
        foreach (var other in surface.Agents)
        {
            var (there, room) = (other.Transform.Position, Radius + other.Radius);
            var (ahead, closing) = (there.Z - here.Z, wanted.Z - other.Velocity.Z);
            var gapThen = ahead - closing * ForesightSeconds;
            var willMeet = MathF.Min(ahead, gapThen) < room && MathF.Max(ahead, gapThen) > -room;
            if (other == this || !willMeet || MathF.Abs(there.X - here.X) >= room)
            {
                continue;
            }

            // She passes on the side that she is on, unless the edge leaves no room there.
            var side = here.X >= there.X ? 1 : -1;
            side = ahead > room && MathF.Abs(there.X + side * room) > surface.HalfWidth ? -side : side;
            sideways += side * SideStepSpeed * (AvoidancePriority >= other.AvoidancePriority ? 1 : 0.5f);
            if (ahead > 0 && ahead < room + MathF.Max(0, closing) * Clock.Delta)
            {
                forward = MathF.Min(forward, other.Velocity.Z);
            }
        }

        return new Vector3(sideways == 0 ? wanted.X : Maths.Clamp(sideways, -SideStepSpeed, SideStepSpeed), 0, forward);
    }
}
