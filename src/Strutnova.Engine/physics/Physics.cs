namespace Strutnova.Engine;

/// <summary>Queries and settings of the running application's physics. A mask has one bit for each layer.</summary>
public static class Physics
{
    /// <summary>Stands in for a cast without a limit.</summary>
    private const float FarthestCast = 10_000;

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Bodies.Gravity;
        set => PhysicsWorld.Current.Bodies.Gravity = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float length = FarthestCast, int mask = Layers.All) =>
        SphereCast(origin, radius: 0, direction, out hit, length, mask);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit, float length = FarthestCast, int mask = Layers.All)
    {
        hit = default;
        direction = direction.Normalized;
        length = MathF.Min(length, FarthestCast);
        var end = origin + direction * length;
        var min = Vector3.Min(origin, end) - new Vector3(radius);
        var max = Vector3.Max(origin, end) + new Vector3(radius);
        var found = false;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (IsOn(mask, collider) && collider.Volume.IsNear(min, max) && Cast(collider, origin, radius, direction, length, out var next))
            {
                (hit, length, found) = (next, next.Distance, true);
            }
        }

        return found;
    }

    /// <summary>Refills <paramref name="results"/> with every collider that overlaps an unrotated box.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfExtents, List<Collider> results, int mask = Layers.All)
    {
        results.Clear();
        var box = ConvexVolume.Box(Matrix4x4.Identity, center, halfExtents * 2);
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (IsOn(mask, collider) && box.Overlaps(collider.Volume))
            {
                results.Add(collider);
            }
        }
    }

    /// <summary>Moves an object without sweeping the colliders at and below it through what lies between.</summary>
    public static void Teleport(Transform transform, Vector3 position)
    {
        transform.Position = position;
        PhysicsWorld.Current.Triggers.BreakPaths(transform);
    }

    /// <summary>
    /// Tumbles two unseen bodies for a moment. The solver's first use takes a tenth of a second, which is better spent behind a
    /// loading screen than in the middle of a song.
    /// </summary>
    public static void WarmUp()
    {
        var floor = new SceneObject("PhysicsWarmUp");
        floor.Transform.Position = Vector3.Down * FarthestCast / 10;
        floor.Add<BoxCollider>();
        var (first, second) = (floor.Child("First", Vector3.Up), floor.Child("Second", Vector3.Up * 2));
        first.Add<BoxCollider>();
        second.Add<CapsuleCollider>();
        second.Add<RigidBody>();
        var body = first.Add(new RigidBody { IsContinuous = true, Velocity = Vector3.Down * 30 });
        second.Add(new SwingJoint { ConnectedBody = body });
        second.Add(new FixedJoint { ConnectedBody = body });
        floor.Destroy(delaySeconds: 3 * Clock.StepSeconds);
    }

    public static void SetLayersCollide(int first, int second, bool collide) => PhysicsWorld.Current.Layers.Set(first, second, collide);

    private static bool IsOn(int mask, Collider collider) => (mask & (1 << collider.Owner.Layer)) != 0;

    private static bool Cast(Collider collider, Vector3 origin, float radius, Vector3 direction, float length, out CastHit hit)
    {
        if (radius <= 0)
        {
            var enters = collider.Volume.Raycast(origin, direction, out var distance, out var face);
            hit = new CastHit(collider, origin + direction * distance, face, distance);
            return enters && distance <= length;
        }

        var ball = ConvexVolume.Capsule(origin, Vector3.Zero, radius);
        var touches = ball.Sweep(origin, direction * length, collider.Volume, out var share, out var point, out var normal);
        hit = new CastHit(collider, point, normal, share * length);
        return touches && share > 0;
    }
}
