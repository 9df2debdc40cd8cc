/*
 * Parses a description, clears the old physics parts from the target and the bones below it, and
 * then works in two passes. The first gives each described bone a collider and a body, the second
 * joins each of them except the root to another bone's body. The passes can't be merged, since a
 * joint looks up a body that has to exist already. Bones and entries are matched by name, and a
 * bone without an entry is stripped but given nothing.
 */
using static Strutnova.Game.Tools.Samples.MathHelper;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Gives a hierarchy of bones the colliders, bodies and joints of a description.</summary>
public sealed class RagdollLoader : Behaviour
{
    private const string Tag = "Ragdoll Loader: ";
    private const float DefaultMass = 1;
    /// <summary>
    /// Spring and Damper go to the limits of each joint alike; the description has no fields for
    /// them.
    /// </summary>
    private const float Spring = 225;
    private const float Damper = 10;

    public string ragdoll = "";
    public SceneObject target = null!;

    /// <summary>With <paramref name="editor"/>, progress is logged.</summary>
    public static void Load(string ragdoll, SceneObject target, bool editor)
    {
        // Null means that the text could not be read; XMLSerializer has logged the warning by
        // then.
        if (XMLSerializer.DeserializeObject<Ragdoll>(ragdoll) is not { } description)
        {
            return;
        }

        var joints = ByName(description.ragdollJoints, joint => joint.boneName);
        // Checked before anything is stripped, so a description that does not fit leaves the
        // hierarchy as it was.
        if (!joints.ContainsKey(target.Name))
        {
            Log.Error(Tag + "target needs to be the root bone!");
            return;
        }

        List<SceneObject> all = [target, .. target.GetAllInChildren<Transform>(includeHidden: true).Select(bone => bone.Owner)];
        all.ForEach(Strip);
        // ByName keeps the last of equal names, so appending the target makes the root win over a
        // descendant that shares its name.
        var bones = ByName(all.Append(target), bone => bone.Name);
        var described = bones.Values.Where(bone => joints.ContainsKey(bone.Name)).ToList();
        foreach (var bone in described)
        {
            AddCollider(bone, joints[bone.Name]);
            bone.Add(new RigidBody { Mass = joints[bone.Name].rigidbodySettings?.mass ?? DefaultMass });
            Report($"{Tag}{bone.Name} joint processed");
        }

        // The root has nothing to hang from. With Hips, Spine and Head all described, three bones
        // get bodies and two get joints, while the report below counts 3.
        foreach (var bone in described.Where(bone => bone != target))
        {
            // Without settings the joint takes the defaults of CharacterJointSettings.
            AddJoint(bone, joints[bone.Name].characterJointSettings ?? new(), bones);
        }

        Report($"{Tag}{described.Count} joints processed");
        Report("Success!");

        void Report(string line)
        {
            if (editor)
            {
                Log.Info(line);
            }
        }
    }

    /// <summary>Of two with one name, the later counts.</summary>
    private static Dictionary<string, T> ByName<T>(IEnumerable<T> items, Func<T, string> nameOf) =>
        items.GroupBy(nameOf).ToDictionary(group => group.Key, group => group.Last());

    /// <summary>
    /// Removal is immediate, so the parts added next do not meet the old ones; the joint goes
    /// before the body it works on.
    /// </summary>
    private static void Strip(SceneObject bone)
    {
        bone.Get<SwingJoint>()?.DestroyNow();
        bone.Get<Collider>()?.DestroyNow();
        bone.Get<RigidBody>()?.DestroyNow();
    }

    /// <summary>
    /// A bone with no collider settings is reported, but Load still gives it a body. Vectors have
    /// to be readable by FromString, whose exceptions are not caught here.
    /// </summary>
    private static void AddCollider(SceneObject bone, RagdollJoint joint)
    {
        if (joint.boxColliderSettings is { } box)
        {
            bone.Add(new BoxCollider { Center = FromString(box.center), Size = FromString(box.size) });
        }
        else if (joint.sphereColliderSettings is { } sphere)
        {
            bone.Add(new SphereCollider { Center = FromString(sphere.center), Radius = sphere.radius });
        }
        else if (joint.capsuleColliderSettings is { } capsule)
        {
            bone.Add(new CapsuleCollider
            {
                Center = FromString(capsule.center),
                Radius = capsule.radius,
                Height = capsule.height,
                Axis = (Axis)capsule.direction,
            });
        }
        else
        {
            Log.Error($"{Tag}collider type is not supported ({bone.Name})");
        }
    }

    private static void AddJoint(SceneObject bone, RagdollJoint.CharacterJointSettings settings, Dictionary<string, SceneObject> bones)
    {
        // Null for an unknown name, and also for a bone that exists but is not described, since
        // that one got no body. The error is logged and the joint is added with no connected body.
        var connected = bones.GetValueOrDefault(settings.connectedBody)?.Get<RigidBody>();
        if (connected == null)
        {
            Log.Error($"{Tag}connected joint not found ({settings.connectedBody} with {bone.Name})");
        }

        bone.Add(new SwingJoint
        {
            ConnectedBody = connected,
            Anchor = FromString(settings.anchor),
            Axis = FromString(settings.axis),
            SwingAxis = FromString(settings.swingAxis),
            ConnectedAnchor = FromString(settings.connectedAnchor),
            LimitSpring = Spring,
            LimitDamper = Damper,
            LowTwistLimit = settings.lowTwistLimit_Limit,
            HighTwistLimit = settings.highTwistLimit_Limit,
            SwingLimit = settings.swing1Limit_Limit,
            SideSwingLimit = settings.swing2Limit_Limit,
        });
    }
}
