/*
 * Plays a small controller on a figure with one bone and checks the bone's pose, the current state
 * and the events fired. The constructor builds the controller that the tests share in form, with
 * parameters choosing the way between Idle, Walk and Jump. Some tests call Advance by hand for
 * exact times; others run the whole app, so that constraints and springs take their turn as well.
 */
namespace Strutnova.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Animator animator;
    private readonly Transform bone;

    public AnimatorTests()
    {
        var figure = new SceneObject("Figure");
        bone = figure.Child("Bone").Transform;
        animator = figure.Add<Animator>();
        animator.Controller = new AnimatorController()
            .Float("pace", 1)
            .State(AnimationClip.Rest("Idle"))
            .BlendState("Walk", "stride", [(0, Holding("Short", 2)), (1, Holding("Long", 4))], speedParameter: "pace")
            .State(new AnimationClip("Jump", 1).Position("Bone", (0, Vector3.Zero), (1, 10 * Vector3.UnitY)).Event(1, "Landed"))
            .AnyTransition("Jump", "jump", fade: 0)
            .Transition("Idle", "Walk", "walk", fade: 1)
            .AfterEnd("Jump", "Idle", fade: 0);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void FadesAndBlendsNeverJumpEvenWhenInterrupted()
    {
        animator.Advance(0);
        animator.SetFloat("stride", 0.5f);
        animator.SetBool("walk", true);
        animator.Advance(0.5f);
        // A stride of 0.5 blends x = 2 and x = 4 into 3, and half of the one-second fade from rest
        // gives 1.5.
        Assert.Equal(1.5f, bone.LocalPosition.X, 3);

        animator.SetBool("walk", false);
        animator.CrossFade("Idle", 1);
        // No time passes, so the new fade must start from the pose the broken-off one had reached,
        // not from the full Walk pose.
        animator.Advance(0);
        Assert.Equal(1.5f, bone.LocalPosition.X, 3);
        animator.Advance(1);
        Assert.Equal(Vector3.Zero, bone.LocalPosition);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndItsClipEndsWithItsLastEvent()
    {
        var landings = 0;
        animator.On("Landed", () => landings++).SetTrigger("jump");
        app.Run(0.5f);
        Assert.Equal(5, bone.LocalPosition.Y, tolerance: 0.3f);

        app.Run(2);
        // A trigger that stayed set would start Jump again and land more than once. The event at
        // time 1 lies at the clip's very end, so it must fire before the state is left for Idle.
        Assert.Equal(("Idle", 1), (animator.CurrentState, landings));
    }

    /// <summary>The ways out of each state are sorted out once; a transition added to the controller later must still be seen.</summary>
    [Fact]
    public void TransitionsAreTakenFromTheirOwnStateInOrderEvenWhenAddedLater()
    {
        animator.Advance(0);
        animator.SetBool("walk", true);
        animator.SetBool("rest", true);
        animator.Advance(0);
        animator.Advance(0);
        Assert.Equal("Walk", animator.CurrentState);

        // Both transitions wait on the same parameter, which is already true, so the one added
        // first must win.
        animator.Controller!.Transition("Walk", "Idle", "rest", fade: 0).Transition("Walk", "Jump", "rest", fade: 0);
        animator.Advance(0);
        Assert.Equal("Idle", animator.CurrentState);
    }

    /// <summary>
    /// The clip lasts one second with its event at 0, and a span includes its start but not its
    /// end. In 2.5 seconds, pace 1 passes 0, 1 and 2; pace 2 covers five laps and passes 0 to 4,
    /// leaving out 5; pace 0 covers nothing, so not even the event at 0 fires.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 5)]
    [InlineData(0, 0)]
    public void LoopEventsFireOnEveryLapAtTheStatesPace(float pace, int expected)
    {
        var steps = 0;
        animator.On("Step", () => steps++).SetFloat("pace", pace);
        animator.Play("Walk");
        animator.Advance(2.5f);
        Assert.Equal(expected, steps);
    }

    [Fact]
    public void AConstraintFollowsThePoseOfTheSameFrame()
    {
        var follower = new SceneObject("Follower").Add<ParentConstraint>();
        follower.SetSource(0, bone);
        animator.SetTrigger("jump");
        app.Run(0.5f);
        // Exact equality while the bone is moving: a follower placed before the animator had posed
        // the bone would be a step behind.
        Assert.Equal(bone.Position, follower.Transform.Position);
    }

    [Fact]
    public void ASpringTrailsWithinItsReachAndSettles()
    {
        var spring = bone.Owner.Child("Hair").Add<SpringBone>();
        // How far the tip has swung from its resting place, as a share of its length.
        float Stray() => Vector3.Distance(spring.Transform.LocalRotation * spring.Tip, spring.Tip) / spring.Tip.Length();
        app.Run(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            // A huge jump at each step pulls the spring as hard as it can be, to test the limit of
            // its reach.
            animator.Transform.Position += 1000 * Vector3.UnitZ;
            app.Step();
        }

        Assert.InRange(Stray(), 0.05f, spring.Reach);
        app.Run(3);
        Assert.InRange(Stray(), 0, 0.001f);
    }

    /// <summary>
    /// The bone keeps one x for the whole clip, so a blended position depends on the weights alone
    /// and not on the time.
    /// </summary>
    private static AnimationClip Holding(string name, float x) =>
        new AnimationClip(name, 1, loops: true).Position("Bone", _ => x * Vector3.UnitX).Event(0, "Step");
}
