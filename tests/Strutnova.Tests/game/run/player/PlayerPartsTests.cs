/*
 * Checks the runner's parts one at a time: the mood cloud, the balance on a bridge, the keeping to
 * the beat and the switch to a ragdoll. The tests that make scene objects open a TestApp first,
 * while the mood and beat tests are plain arithmetic and need none. The beat tests share one
 * made-up track, on which the music's time times ten is the distance run, so an expected position
 * can be worked out by hand.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class PlayerPartsTests
{
    /// <summary>
    /// The rows sit on the borders: 6 stairs is still happy and 5 is not, 4 is still angry and 3 is
    /// sad.
    /// </summary>
    [Theory]
    [InlineData(8, Reactions.Happy)]
    [InlineData(6, Reactions.Happy)]
    [InlineData(5, Reactions.Angry)]
    [InlineData(4, Reactions.Angry)]
    [InlineData(3, Reactions.Sad)]
    public void HerMoodFollowsTheBonusStairsSheClimbed(int stairs, string mood) =>
        Assert.Equal(mood, Reactions.ForBonusStairs(stairs));

    [Fact]
    public void TheCloudShowsAMoodAndANewRunHidesIt()
    {
        using var app = new TestApp();
        // The cloud starts hidden, so the first check proves that an empty mood does not bring it
        // up.
        var reactions = new Reactions { cloud = new SceneObject("Cloud").SetActive(false) };

        reactions.Show("");
        Assert.False(reactions.cloud.IsActive);
        reactions.Show(Reactions.Sad);
        Assert.True(reactions.cloud.IsActive);
        reactions.Reset();
        Assert.False(reactions.cloud.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeftAloneOnABridgeSheTipsOverAndAFingerAgainstHerLeanKeepsHerOn(bool steered)
    {
        using var app = new TestApp();
        var options = new RunOptions { BalanceForce = 3, BalanceSensitive = 5 };
        var (body, balance, heard) = (new SceneObject("Her").Transform, new BridgeBalance(RunOptionsSource.Of(options)), new List<string>());
        var lean = 0f;
        balance.OnBalanceStart += () => heard.Add("start");
        balance.OnBalanceEnd += () => heard.Add("end");
        balance.OnBalanceChanged += share => lean = share;

        balance.Switch(body, State.Walk, State.Balance);
        var frames = 0;
        // Steps of a sixtieth make 600 frames ten seconds. A fall on step n leaves the count at n,
        // so the unsteered row has to fall before the last step.
        for (var fell = false; !fell && frames < 600; frames++)
        {
            if (steered)
            {
                // The push has the sign of the lean last reported and grows with it; a push of
                // that sign works against the lean.
                balance.Push(lean * 10);
            }

            fell = balance.Step(body, 1 / 60f);
        }

        // Ten seconds on the bridge, or a fall with her lean at its limit.
        Assert.Equal(steered, frames == 600);
        // The lean is a share of the limit, and the step that tips her over may carry it somewhat
        // past 1.
        Assert.InRange(MathF.Abs(lean), steered ? 0 : 1, steered ? 1 : 1.5f);

        // Stepping off straightens her, and her fall ends the act without a word.
        balance.Switch(body, State.Balance, State.Walk);
        balance.Switch(body, State.Walk, State.Dead);
        // One start and one end in both rows: a fall reported by Step raises no end of its own,
        // and going from walking to dead adds none.
        Assert.Equal(["start", "end"], heard);
    }

    [Fact]
    public void HerFirstStepWaitsForTheMusicAndTakesUpWithItInOneAsAfterAPause()
    {
        const float Frame = 1 / 60f;
        var beat = new BeatKeeping(time => time * 10);
        beat.Start(musicTime: 0);

        float Next(float z, float musicTime) => beat.NextZ(z, velocity: 10, speed: 10, State.Walk, musicTime, trackStart: 0, Frame);

        Assert.Equal(0, Next(0, musicTime: 0));
        // She goes 3 units in one step, where her speed alone would give a sixth of a unit.
        Assert.Equal(3, Next(0, musicTime: 0.3f), 4);
        // Once she is off, the music no longer places her: at time 5 the track says 50, yet she
        // moves only her own step from 3.
        Assert.Equal(3 + (10 * Frame), Next(3, musicTime: 5), 4);

        beat.Resume(musicTime: 5);
        Assert.Equal(3, Next(3, musicTime: 5));
        // Resuming ties her place, 3, to the music's time, 5, so a tenth of a second later she is
        // at 3 + 0.1 * 10 = 4.
        Assert.Equal(4, Next(3, musicTime: 5.1f), 4);
    }

    /// <summary>
    /// Easing needs a bridge or rail just left and a small gap: stepping from a bridge onto a rail
    /// gets none, nor does a gap of 6.
    /// </summary>
    [Theory]
    [InlineData(State.Balance, State.Walk, 2, true)]
    [InlineData(State.Slide, State.Jump, 2, true)]
    [InlineData(State.Idle, State.Walk, 2, false)]
    [InlineData(State.Balance, State.Slide, 2, false)]
    [InlineData(State.Balance, State.Walk, 6, false)]
    public void AfterABridgeOrARailADriftFromTheBeatIsEasedAwayForAWhile(State previous, State current, float behind, bool eased)
    {
        const float Frame = 1 / 60f;
        var beat = new BeatKeeping(time => time * 10);
        beat.Start(musicTime: 0);
        // The first step jumps to the music's place, so it is spent here, before the change of
        // pace is measured.
        beat.NextZ(0, velocity: 10, speed: 10, State.Walk, musicTime: 1, trackStart: 0, Frame);
        beat.ChangeOfPace(previous, current);

        // The music says ten; she stands behind it, and a step takes her a sixth of a unit.
        float Next() => beat.NextZ(10 - behind, velocity: 10, speed: 10, current, musicTime: 1, trackStart: 0, Frame) - (10 - behind);

        Assert.Equal(eased, Next() > (10 * Frame) + 0.01f);
        // Each call starts from the same place, so the gap never closes; the easing has to run out
        // by time, here within a second and a half.
        for (var i = 0; i < 90; i++)
        {
            Next();
        }

        Assert.Equal(10 * Frame, Next(), 4);
    }

    [Fact]
    public void TheEndlessEasingFollowsTheMusicAndStopsForJumpsAndRails()
    {
        var beat = new BeatKeeping(time => time * 10) { PassStart = new Vector3(0, 0, 100) };
        var at = new Vector3(1, 2, 100);

        float Eased() => beat.Ease(at, playTime: 1, delta: 0.5f).Z;

        Assert.Equal(100, Eased());
        beat.Start(musicTime: 0);
        // The music's place is 100 + 1 * 10 = 110, and a delta of 0.5 takes her halfway there.
        Assert.Equal(105, Eased());
        beat.MusicEnded();
        Assert.Equal(100, Eased());
        // The music is started again so that the 100 after the jump can come only from the change
        // of pace.
        beat.MusicStarted();
        beat.ChangeOfPace(State.Walk, State.Jump);
        Assert.Equal(100, Eased());
    }

    [Fact]
    public void SheGoesLimpAtTheEndOfTheFrameWithTheCrashsSpinAndStandsAgainAtOnce()
    {
        using var app = new TestApp();
        IFigureLook figure = Figures.Create("MC_F2_RED");
        var ragdoll = new RagdollSwitch(new SceneObject("Host").Add<Host>(), () => figure);
        ragdoll.FindAllRigidbody();
        ragdoll.FindAllColliders();
        var bodies = figure.Owner.GetAllInChildren<RigidBody>(includeHidden: true);
        // Assert.All passes on an empty list, so the checks below would prove nothing without this
        // one.
        Assert.NotEmpty(bodies);
        ragdoll.Set(false, force: true, figure.Animator);

        ragdoll.Recoil = new Vector3(0, 0, 2);
        ragdoll.Set(true, force: false, figure.Animator);
        Assert.False(figure.Animator.Enabled);
        // The animator stops at once, but the bodies are let go only when the frame is stepped.
        Assert.All(bodies, body => Assert.True(body.IsKinematic));
        app.Step();
        Assert.All(bodies, body => Assert.Equal((false, new Vector3(0, 0, 2)), (body.IsKinematic, body.AngularVelocity)));

        // The spin is spent on one fall, and standing up again needs no frame.
        Assert.Equal(Vector3.Zero, ragdoll.Recoil);
        ragdoll.Set(false, force: false, figure.Animator);
        Assert.True(figure.Animator.Enabled);
        Assert.All(bodies, body => Assert.Equal((true, Vector3.Zero, Vector3.Zero), (body.IsKinematic, body.AngularVelocity, body.Velocity)));
    }

    private sealed class Host : Behaviour;
}
