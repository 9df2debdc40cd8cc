namespace Strutnova.Game.Presentation;

/// <summary>Gives a skeleton the bodies, capsules and joints that it falls with. They lie dormant until she does.</summary>
internal static class FigureRagdoll
{
    // Reach is the length along y from the joint: up for the trunk, down for limbs.
    private static readonly (FigureBone Bone, float Reach, float Radius, float Mass, float Swing, float SideSwing)[] Limbs =
    [
        (FigureBone.Hips, 0.05f, 0.13f, 12, 0, 0),
        (FigureBone.Chest, 0.17f, 0.1f, 12, 16, 16),
        (FigureBone.Head, 0.23f, 0.11f, 4, 22, 22),
        (FigureBone.LeftUpperArm, -0.25f, 0.035f, 2, 100, 100),
        (FigureBone.RightUpperArm, -0.25f, 0.035f, 2, 100, 100),
        (FigureBone.LeftForearm, -0.33f, 0.03f, 2, 60, 10),
        (FigureBone.RightForearm, -0.33f, 0.03f, 2, 60, 10),
        (FigureBone.LeftThigh, -0.41f, 0.07f, 7, 38, 38),
        (FigureBone.RightThigh, -0.41f, 0.07f, 7, 38, 38),
        (FigureBone.LeftShin, -0.56f, 0.05f, 4, 35, 6),
        (FigureBone.RightShin, -0.56f, 0.05f, 4, 35, 6),
    ];

    /// <returns>The body of the hips.</returns>
    public static RigidBody Build(Transform[] bones)
    {
        foreach (var (bone, reach, radius, mass, swing, sideSwing) in Limbs)
        {
            var limb = bones[(int)bone].Owner;
            var above = limb.Transform.Parent!.Owner.GetInParents<RigidBody>();
            var body = limb.Add<RigidBody>();
            // Limbs are thin and a fall is quick: without continuous contacts an arm would dip into the floor for a step or two.
            (body.IsKinematic, body.Mass, body.IsContinuous) = (true, mass, true);

            var capsule = limb.Add<CapsuleCollider>();
            (capsule.Center, capsule.Height, capsule.Radius, capsule.Enabled) = (Vector3.Up * reach / 2, MathF.Abs(reach), radius, false);
            if (above != null)
            {
                var joint = limb.Add<SwingJoint>();
                (joint.ConnectedBody, joint.SwingLimit, joint.SideSwingLimit) = (above, swing, sideSwing);
            }
        }

        return bones[(int)FigureBone.Hips].Get<RigidBody>()!;
    }
}
