namespace Strutnova.Tests;

public sealed class SpringBoneTests
{
    /// <summary>
    /// The quick test in the world must never call a point clear that the exact test, made in the capsule's own space, finds
    /// inside. Chains of turned, stretched, sheared and flattened parents far down the runway, and points thrown just inside and
    /// just outside each capsule, where a bound that is too tight would show.
    /// </summary>
    [Fact]
    public void ACapsuleIsOnlySkippedWhenTheEndIsTrulyOutsideItAndChainsShareTheirWay()
    {
        using var app = new TestApp();
        var random = new Random(25);
        float Between(float low, float high) => low + ((high - low) * random.NextSingle());
        Vector3 Spread(float size) => new(Between(-size, size), Between(-size, size), Between(-size, size));
        Vector3 Scale() => random.Next(8) switch
        {
            0 => new Vector3(Between(0.2f, 3), Between(0.2f, 3), Between(0.2f, 3)),
            1 => new Vector3(1, 0, 1),
            2 => new Vector3(1e-13f),
            3 => new Vector3(-1, 1, 1),
            _ => new Vector3(Between(0.5f, 2)),
        };

        var (cleared, trials) = (0, 0);
        for (var chain = 0; chain < 300; chain++)
        {
            var node = new SceneObject("root").Transform;
            node.LocalPosition = new Vector3(0, 0, Between(0, 3000));
            for (var depth = random.Next(1, 8); depth > 0; depth--)
            {
                node = node.Owner.Child("bone").Transform;
                (node.LocalPosition, node.LocalRotation) = (Spread(1), Quaternion.Normalize(new Quaternion(Spread(1), Between(-1, 1))));
                node.LocalScale = random.Next(3) == 0 ? Scale() : Vector3.One;
            }

            var capsule = node.Owner.Add<CapsuleCollider>();
            (capsule.Center, capsule.Radius, capsule.Height) = (Spread(0.3f), Between(0.02f, 0.3f), Between(0, 1));
            var halfCore = MathF.Max(0, (capsule.Height / 2) - capsule.Radius);
            for (var point = 0; point < 200; point++)
            {
                // Points on a shell about the capsule's surface in its own space, and some anywhere near it in the world.
                var core = Vector3.UnitY * Between(-halfCore, halfCore);
                var local = capsule.Center + core + (Vector3.Normalize(Spread(1)) * capsule.Radius * Between(0.9f, 1.1f));
                var world = point % 4 == 0 ? capsule.Transform.TransformPoint(capsule.Center) + Spread(2) : capsule.Transform.TransformPoint(local);
                var inCapsule = capsule.Transform.InverseTransformPoint(world) - capsule.Center;

                // Brought part of the way down the chain first, the point must land on the same bits.
                var partWay = capsule.Transform;
                for (var up = random.Next(4); up > 0 && partWay.Parent is not null; up--)
                {
                    partWay = partWay.Parent;
                }

                var fromWorld = capsule.Transform.InverseTransformPoint(world);
                Assert.Equal(fromWorld, capsule.Transform.InverseTransformPoint(partWay.InverseTransformPoint(world), partWay));
                var nearest = Vector3.UnitY * Math.Clamp(inCapsule.Y, -halfCore, halfCore);
                var isInside = Vector3.Distance(inCapsule, nearest) < capsule.Radius;
                var isClear = SpringBone.IsClearOf(capsule, world, halfCore + capsule.Radius);
                Assert.False(isClear && isInside, $"{world} was called clear of a capsule it is inside, chain {chain}");
                (cleared, trials) = (cleared + (isClear ? 1 : 0), trials + 1);
            }

            node.Root.Owner.DestroyNow();
        }

        // It is there to spare work: most points a capsule's size away from an ordinary capsule are cleared.
        Assert.InRange(cleared, trials / 10, trials);
    }
}
