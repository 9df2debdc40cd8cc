namespace Strutnova.Game.Run;

// Hands the model from its animator to the physics when she falls, and back.
public sealed partial class PlayerAnimation
{
    private readonly List<RigidBody> rigidbodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Joint> characterJoints = [];
    private bool ragdollIsActive = true;
    private Routine? ragdollSwitch;

    /// <summary>The spin, in radians a second, with which the ragdoll that is about to start sets off.</summary>
    public Vector3 Recoil { get; set; }

    /// <summary>The point that <see cref="Recoil"/> turns her about: her feet, unless a stack under them is toppling too.</summary>
    public Vector3? RecoilPivot { get; set; }

    public void ActiveRagdoll() => SetActiveRagdoll(true, force: false);

    public void DeactiveRagdoll() => SetActiveRagdoll(false, force: false);

    public void SetActiveRagdoll(bool active, bool force)
    {
        if ((active == ragdollIsActive && !force) || model is null)
        {
            return;
        }

        ragdollIsActive = active;
        ragdollSwitch?.Stop();
        animator.Enabled = !active;
        if (active)
        {
            ragdollSwitch = StartRoutine(GoLimp());
        }
        else
        {
            // At once, so that the physics does not drag a revived figure back to where she lay.
            SwitchColliders(false);
            SwitchBodies(false);
            animator.Rebind();
        }
    }

    public void FindAllRigidbody() => FindAll(rigidbodies);

    public void FindAllColliders() => FindAll(colliders);

    public void FindAllJoints() => FindAll(characterJoints);

    /// <summary>The bodies start from the pose in which this frame leaves her.</summary>
    private IEnumerator GoLimp()
    {
        yield return Wait.EndOfFrame;
        SwitchColliders(true);
        SwitchBodies(true);
    }

    private void SwitchColliders(bool enabled)
    {
        foreach (var collider in colliders.Where(collider => !model!.IsCloth(collider.Owner)))
        {
            collider.Enabled = enabled;
        }
    }

    private void SwitchBodies(bool simulated)
    {
        var pivot = RecoilPivot ?? model!.Transform.Position;
        foreach (var body in rigidbodies)
        {
            body.IsKinematic = !simulated;
            body.AngularVelocity = simulated ? Recoil : Vector3.Zero;
            body.Velocity = Vector3.Cross(body.AngularVelocity, body.Transform.Position - pivot);
        }

        (Recoil, RecoilPivot) = (Vector3.Zero, null);
    }

    private void FindAll<T>(List<T> parts)
        where T : class
    {
        parts.Clear();
        model?.Owner.GetAllInChildren(includeHidden: true, parts);
    }
}
