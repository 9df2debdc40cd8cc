/*
 * Plays tweens on one node in a TestApp and checks where they stand at chosen moments. Run
 * advances by seconds and Step by sixtieths, and MoveTo is linear over one second, so expected
 * positions can be worked out by hand. Besides timing and easing, the tests cover what killing a
 * tween or destroying its target does, and that replaying a held tween matches a new one without
 * allocating.
 */
namespace Strutnova.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the app exists before the node is made in
    /// it. xUnit makes a new instance for each test, so no test shares them with another.
    /// </summary>
    private readonly TestApp app = new();
    private readonly Transform node = new SceneObject("node").Transform;

    private float X => node.LocalPosition.X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASequencePlaysItsPartsInTurnAndAgainInEachLoop()
    {
        var calls = 0;
        Tween.Sequence().Then(MoveTo(10)).Pause(1).Then(() => calls++).Then(MoveTo(30)).Loop(2);
        // The first half second puts the samples in the middle of the parts, away from their
        // borders. The query is lazy, so the app runs only as ToList goes through it, once.
        var seen = Enumerable.Range(0, 6).Select(i =>
        {
            app.Run(i == 0 ? 0.5f : 1);
            return (MathF.Round(X), calls);
        });
        // One loop lasts 3 seconds. The fourth sample, at 3.5, is 5 because the second loop starts
        // from 0 again; a move from 30 to 10 would be at 20.
        Assert.Equal([(5, 0), (10, 0), (20, 1), (5, 1), (10, 1), (20, 2)], seen.ToList());
    }

    [Fact]
    public void ADelayedYoyoStartsFromWhereItsTargetIsThenAndReturnsThere()
    {
        var tween = MoveTo(10).Delayed(1).Yoyo(2);
        app.Run(0.5f);
        // Moved during the delay, so the start must be read when the delay ends: at 1.5 seconds
        // the node is halfway from 4 to 10, at 7, and at 3 seconds it is back at 4.
        node.LocalPosition = Vector3.Right * 4;
        app.Run(1);
        Assert.Equal(7, X, 0.01f);
        app.Run(1.5f);
        Assert.Equal((4, true), (X, tween.IsDone));
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void KillingByTargetStopsOrCompletes(bool complete, float x, int completions)
    {
        var completed = 0;
        MoveTo(10).OnComplete(() => completed++);
        app.Run(0.5f);
        // Halfway through, a plain kill leaves the node at 5 without the callback, while a
        // completing one takes it to 10 and calls back once.
        node.KillTweens(complete);
        app.Run(1);
        Assert.Equal((x, completions), (MathF.Round(X), completed));
    }

    [Fact]
    public void OnlyUnscaledTweensMoveWhileTimeStandsStill()
    {
        Clock.Scale = 0;
        MoveTo(10);
        node.TweenScale(2, 1).Unscaled();
        app.Run(1);
        Assert.Equal((0, 2), (X, node.LocalScale.X));
    }

    [Fact]
    public void APunchComesBackAndAJumpLands()
    {
        node.PunchScale(Vector3.One, 1);
        node.TweenJump(Vector3.Right * 8, height: 3, jumps: 1, duration: 1);
        app.Step(3);
        Assert.True(node.LocalScale.X > 1.5f);
        app.Step(27);
        // Step 30 of 60 is the top of the single jump.
        Assert.Equal(3, node.Position.Y, 0.01f);
        app.Step(30);
        Assert.Equal(1, node.LocalScale.X, 0.001f);
        Assert.Equal(Vector3.Right * 8, node.Position);
    }

    [Fact]
    public void APunchIsOneSmallObjectAndSwingsPastRestByItsElasticity()
    {
        // A first punch and step get one-time allocations out of the way before the measurement.
        node.PunchScale(Vector3.One, 1);
        app.Step(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        node.PunchScale(Vector3.One, 0.5f, vibrato: 4, elasticity: 0.4f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, 160);

        // One swing: up to 1 + 1 halfway, then below rest by 0.4 of its second, smaller half.
        node.KillTweens();
        node.LocalScale = Vector3.One;
        node.PunchScale(Vector3.One, 1, vibrato: 3, elasticity: 0.4f);
        // Min reads each element once, so this plays exactly the 60 steps of the punch while it
        // looks for the lowest scale.
        var lowest = Enumerable.Range(0, 60).Min(_ =>
        {
            app.Step(1);
            return node.LocalScale.X;
        });
        Assert.Equal(1 - (0.4f * 0.5f), lowest, 0.01f);
        Assert.Equal(1, node.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATurnTakesTheShortWayFromWhereItStartsAndCanBeKilledByItsTransform(bool local)
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalRotation = Quaternion.Euler(0, 40, 0);
        node.SetParent(parent, keepWorldPose: false);
        var end = new Vector3(0, 90, 0);
        Quaternion Now() => local ? node.LocalRotation : node.Rotation;
        var start = Now();
        var tween = local ? node.TweenLocalRotation(end, 1).Eased(Ease.Linear) : node.TweenRotation(end, 1).Eased(Ease.Linear);
        app.Run(0.5f);
        // The parent is turned by 40, so the world turn is at 65 halfway and the local one at 45.
        // A dot above 0.9999 allows an error of about 1.6 degrees.
        Assert.True(Quaternion.Dot(Now(), Quaternion.Slerp(start, Quaternion.Euler(end), 0.5f)) > 0.9999f);
        app.Run(0.6f);
        Assert.True(Quaternion.Dot(Now(), Quaternion.Euler(end)) > 0.9999f);

        node.TweenRotation(Vector3.Zero, 1);
        // Killed before a step runs, so the node must still be at the end of the first turn a
        // second later.
        node.KillTweens();
        app.Run(1);
        Assert.True(tween.IsDone && Quaternion.Dot(Now(), Quaternion.Euler(end)) > 0.9999f);
    }

    [Fact]
    public void ATurnPlayedAgainTurnsAsANewOneWouldAndMakesNoGarbage()
    {
        var fresh = new SceneObject("fresh").Transform;
        Tween? turn = null;
        var headings = new[] { 70f, -30f, 150f, 10f };
        for (var beat = 0; beat < headings.Length; beat++)
        {
            // Killed in mid-turn, and on the last beat played out and let go of by the runner first.
            var end = new Vector3(0, headings[beat], 0);
            node.KillTweens();
            fresh.KillTweens();
            Assert.Same(node.TweenRotation(end, 1, ref turn), turn);
            fresh.TweenRotation(end, 1);
            // The third turn outlasts its one second, so the fourth restarts a tween that has
            // finished; the others are cut off at 0.4.
            app.Run(beat == headings.Length - 2 ? 1.5f : 0.4f);
            Assert.True(Quaternion.Dot(node.Rotation, fresh.Rotation) > 0.99999f, $"beat {beat}");
        }

        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            node.KillTweens();
            node.TweenRotation(new Vector3(0, 45, 0), 1, ref turn);
            app.App.Step();
        }));
    }

    [Fact]
    public void APunchPlayedAgainPunchesAsANewOneWouldAndMakesNoGarbage()
    {
        var fresh = new SceneObject("fresh").Transform;
        Tween? held = null;

        // A squash cut short, a delayed echo played out, then a squash that must not keep the echo's delay.
        (Vector3 Punch, int Vibrato, float Delay, int Steps)[] punches =
            [(new(0.5f, -0.12f, 0.5f), 6, 0, 5), (new(0.16f, -0.05f, 0.16f), 4, 0.1f, 40), (new(0.5f, -0.12f, 0.5f), 6, 0, 30)];
        foreach (var (punch, vibrato, delay, steps) in punches)
        {
            // Completing brings both scales back to rest, so the next punch starts from the same
            // base on each node.
            node.KillTweens(complete: true);
            fresh.KillTweens(complete: true);
            var replayed = node.PunchScale(punch, 0.3f, vibrato, elasticity: 0.4f, ref held);
            var made = fresh.PunchScale(punch, 0.3f, vibrato, elasticity: 0.4f);
            Assert.Same(replayed, held);
            // Delayed is not called with zero for the third punch, so a delay left over in the
            // held tween would show as a difference. The second needs 6 steps of delay and 18 of
            // punch, and its 40 steps play it out.
            if (delay > 0)
            {
                replayed.Delayed(delay);
                made.Delayed(delay);
            }
            for (var step = 0; step < steps; step++)
            {
                app.Step(1);
                Assert.Equal(fresh.LocalScale, node.LocalScale);
            }
        }

        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            node.KillTweens(complete: true);
            node.PunchScale(Vector3.One, 0.3f, vibrato: 4, elasticity: 0.4f, ref held);
            app.App.Step();
        }));
    }

    [Fact]
    public void ATweenDiesWithItsTarget()
    {
        // Ending with the target is not completing, so the callback must stay silent though the
        // tween is done.
        var tween = MoveTo(10).OnComplete(() => Assert.Fail("completed"));
        node.Owner.Destroy();
        app.Run(2);
        Assert.True(tween.IsDone);
    }

    /// <summary>
    /// Neighbouring thousandths may differ by at most 0.05, which leaves room for steep eases but
    /// not for a jump.
    /// </summary>
    [Fact]
    public void EveryEaseIsContinuous() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f)));

    private Tween MoveTo(float x) => node.TweenLocalPosition(Axis.X, x, 1).Eased(Ease.Linear);
}
