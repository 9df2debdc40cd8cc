namespace Strutnova.Game.Run;

// Hands the model from its animator to the physics when she falls, and back; her ragdoll switch does it.
public sealed partial class PlayerAnimation
{
    private readonly RagdollSwitch ragdoll;

    /// <summary>The spin, in radians a second, with which the ragdoll that is about to start sets off.</summary>
    public Vector3 Recoil { get => ragdoll.Recoil; set => ragdoll.Recoil = value; }

    /// <summary>The point that <see cref="Recoil"/> turns her about: her feet, unless a stack under them is toppling too.</summary>
    public Vector3? RecoilPivot { get => ragdoll.RecoilPivot; set => ragdoll.RecoilPivot = value; }

    public void ActiveRagdoll() => ragdoll.Set(true, force: false, animator);

    public void DeactiveRagdoll() => ragdoll.Set(false, force: false, animator);

    public void SetActiveRagdoll(bool active, bool force) => ragdoll.Set(active, force, animator);

    public void FindAllRigidbody() => ragdoll.FindAllRigidbody();

    public void FindAllColliders() => ragdoll.FindAllColliders();

    public void FindAllJoints() => ragdoll.FindAllJoints();
}
