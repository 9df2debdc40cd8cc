/*
 * Holds the settings of one bone as XmlSerializer fills them and RagdollLoader applies them. The
 * field names are the element names of the XML, so renaming one stops existing descriptions from
 * being read into it. An element that is absent leaves its field at the initial value given here.
 */
namespace Strutnova.Game.Tools.Samples;

/// <summary>What one bone of a ragdoll is given.</summary>
public sealed class RagdollJoint
{
    private const string Zero = "0,0,0";

    /// <summary>
    /// Matched exactly, case included, against the name of a scene object; of two entries with one
    /// name the later counts.
    /// </summary>
    public string boneName = "";
    public CharacterJointSettings? characterJointSettings;
    /// <summary>
    /// RagdollLoader applies one collider at most and looks for a box, then a sphere, then a
    /// capsule.
    /// </summary>
    public BoxColliderSettings? boxColliderSettings;
    public SphereColliderSettings? sphereColliderSettings;
    public CapsuleColliderSettings? capsuleColliderSettings;
    public RigidbodySettings? rigidbodySettings;

    /// <summary>The bounciness values belong to the format, but are not applied.</summary>
    public sealed class CharacterJointSettings
    {
        /// <summary>
        /// The boneName of the bone that this one hangs from, not a path; that bone needs an entry
        /// of its own to have a body.
        /// </summary>
        public string connectedBody = "";
        public string anchor = Zero, axis = "1,0,0", connectedAnchor = Zero, swingAxis = "0,1,0";
        public float lowTwistLimit_Limit, lowTwistLimit_Bounciness;
        public float highTwistLimit_Limit, highTwistLimit_Bounciness;
        /// <summary>
        /// swing1 becomes the joint's SwingLimit and swing2 its SideSwingLimit.
        /// </summary>
        public float swing1Limit_Limit, swing1Limit_Bounciness;
        public float swing2Limit_Limit, swing2Limit_Bounciness;
    }

    public sealed class BoxColliderSettings
    {
        public string center = Zero;
        public string size = "1,1,1";
    }

    public sealed class SphereColliderSettings
    {
        public string center = Zero;
        public float radius;
    }

    public sealed class CapsuleColliderSettings
    {
        public string center = Zero;
        public float height;
        public float radius;

        /// <summary>0, 1 or 2 for x, y or z.</summary>
        public int direction;
    }

    public sealed class RigidbodySettings
    {
        /// <summary>
        /// The loader's default of 1 applies only when the whole rigidbodySettings element is
        /// absent; an element without a mass gives 0.
        /// </summary>
        public float mass;
    }
}
