/*
 * Checks the figure's animation by reading bones, footfall events and animator states. Tests of
 * timing and transitions run the app's clock, while tests of shape use PoseAt to jump to a moment
 * of a state. The figure and her animator are shared within a test, so each pose replaces the one
 * before.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class FigureMotionTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly CharacterRenderer figure = Figures.Create("MC_F1");

    private Animator Animator => figure.targetAnimator;

    public void Dispose() => app.Dispose();

    [Fact]
    public void FeetLandInTurnOnTheBeatAndEachWalkCycleSaysItStarts()
    {
        var steps = new List<(Transform Foot, float Time)>();
        var cycles = 0;
        CharacterRenderer.OnLeftFootDown += foot => steps.Add((foot, Clock.Time));
        CharacterRenderer.OnRightFootDown += foot => steps.Add((foot, Clock.Time));
        figure.Owner.Get<PlayerAnimationEventTrigger>()!.StartWalkAnimation += () => cycles++;
        // At this speed a foot lands each 0.5 s. Steps at 0, 0.5 and so on up to 29.5 make 60
        // within 29.9 s, and two steps to a cycle make about 30 cycles.
        Animator.SetFloat("speedMove", 120f / 103);
        Animator.SetBool("Walk", true);
        app.Run(29.9f);

        Assert.Equal(60, steps.Count);
        Assert.InRange(cycles, 29, 31);
        Assert.All(steps.Index(), step =>
        {
            // Even steps belong to the left foot, so the walk must begin with it.
            Assert.Same(step.Index % 2 == 0 ? figure.leftFoot : figure.rightFoot, step.Item.Foot);
            Assert.Equal(step.Index * 0.5f, step.Item.Time, tolerance: 0.02f);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void AStandingFootStaysOnTheFloorAndMovesAtOneSpeed(float stride)
    {
        Animator.SetFloat("walkSpeed", stride);
        // PoseAt returns the same figure each time, so the position is read before the next pose,
        // and ToArray keeps the loop from running again.
        var places = ((float[])[0.1f, 0.2f, 0.3f]).Select(time => PoseAt("Walk", time).leftLeg!.Position).ToArray();

        Assert.All(places, place => Assert.Equal(0, place.Y, tolerance: 0.004f));
        // The times are evenly spaced, so at a steady speed the middle place lies halfway between
        // the outer two.
        Assert.Equal(0, Vector3.Distance(places[1], (places[0] + places[2]) / 2), tolerance: 0.004f);
    }

    [Fact]
    public void HeelColumnsHangStraightExceptInTheSplits()
    {
        foreach (var state in FigureControllers.Runner.StateNames.Except(["Slide", "LandOnSlider"]))
        {
            // An upward Y of 0.995 allows a lean of just under 6 degrees.
            Assert.All([0.1f, 0.45f, 0.8f], time => Assert.InRange(PoseAt(state, time).rightLeg!.Up.Y, 0.995f, 1.001f));
        }

        PoseAt("Slide", 0);
        // In the splits the legs point sideways and away from each other, so their up axes have X
        // of 1 and -1.
        Assert.Equal((1, -1), (MathF.Round(figure.leftLeg!.Up.X, 2), MathF.Round(figure.rightLeg!.Up.X, 2)));
        Assert.Equal(0.5f, figure.leftLeg.Position.Y * FigureRig.TrackScale, tolerance: 0.05f);
    }

    [Fact]
    public void AJumpLandsBackIntoTheWalkButAPosePlayedByNameIsKept()
    {
        Animator.SetTrigger("Jump");
        app.Run(1);
        Animator.SetBool("Walk", true);
        app.Step();
        Assert.Equal("Landing", Animator.CurrentState);
        app.Run(1.5f);
        Assert.Equal("Walk", Animator.CurrentState);

        // Walk is still true here, and even so the pose must hold for 3 s.
        Animator.Play("Cry");
        app.Run(3);
        Assert.Equal("Cry", Animator.CurrentState);
    }

    [Fact]
    public void AnActorMovesOnWithEachCueThoughNoneIsEverCleared()
    {
        Animator.Controller = FigureControllers.Actor;
        (string, string)[] cues = [("Walk", "Walk"), ("Idle", "Halt"), ("Push", "Push"), ("Kiss", "Kiss")];
        foreach (var (cue, state) in cues)
        {
            // Earlier cues stay true, so by "Kiss" four are set at once and the newest must still
            // win.
            Animator.SetBool(cue, true);
            app.Run(2);
            Assert.Equal(state, Animator.CurrentState);
        }
    }

    private CharacterRenderer PoseAt(string state, float time)
    {
        Animator.Play(state, time);
        // Advancing by zero applies the pose without moving its time on.
        Animator.Advance(0);
        return figure;
    }
}
