namespace Strutnova.Game.Run;

/// <summary>
/// Hands a figure from its animator to the physics when she falls, and back when she stands again. The bodies start from the
/// pose in which the frame of the fall leaves her, spinning with the crash's <see cref="Recoil"/>; her cloth keeps its own
/// colliders throughout.
/// </summary>
/// <param name="owner">Runs the wait for the end of the frame.</param>
/// <param name="model">The figure as it is at each moment: a fall may wait a frame, and the figure be changed in it.</param>
public sealed class RagdollSwitch(Behaviour owner, Func<IFigureLook?> model)
{
    private readonly List<RigidBody> rigidbodies = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Joint> characterJoints = [];
    private Routine? goingLimp;

    public bool IsActive = true;

    /// <summary>The spin, in radians a second, with which the ragdoll that is about to start sets off.</summary>
    public Vector3 Recoil;

    /// <summary>The point that <see cref="Recoil"/> turns her about: her feet, unless a stack under them is toppling too.</summary>
    public Vector3? RecoilPivot;

    /// <summary>A new runner's figure counts as limp, so that the first switch back to the animator sets every body.</summary>
    public void Reset() => IsActive = true;

    /// <summary>Switches, unless she already is as asked (and the switch is not <paramref name="force"/>d) or has no figure.</summary>
    public void Set(bool active, bool force, Animator animator)
    {
        if ((active == IsActive && !force) || model() is null)
        {
            return;
        }

        IsActive = active;
        goingLimp?.Stop();
        animator.Enabled = !active;
        if (active)
        {
            goingLimp = owner.StartRoutine(GoLimp());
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

    private IEnumerator GoLimp()
    {
        yield return Wait.EndOfFrame;
        SwitchColliders(true);
        SwitchBodies(true);
    }

    private void SwitchColliders(bool enabled)
    {
        var figure = model()!;
        foreach (var collider in colliders.Where(collider => !figure.IsCloth(collider.Owner)))
        {
            collider.Enabled = enabled;
        }
    }

    private void SwitchBodies(bool simulated)
    {
        var pivot = RecoilPivot ?? model()!.Transform.Position;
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
        model()?.Owner.GetAllInChildren(includeHidden: true, parts);
    }
}
