/*
 * Tests the parts a run is built from one at a time: its clock, speed, song playback, losses and
 * revives, race, and the lift, sway and topple of the heel stack. Time is passed in as plain
 * numbers, so the expected values can be worked out by hand. The private classes at the end stand
 * in for the run, the music and the beat; they write selected calls to a list, and the tests
 * compare that list to check the order of steps.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class RunPartsTests
{
    [Fact]
    public void TheRunClockFollowsTheFramesAndIsPulledToTheMusicOnlyBeyondItsTolerance()
    {
        var clock = new RunClock();
        // Anchoring ties time 2 of the song to moment 100, so one second later the clock reads 3.
        clock.Anchor(now: 100, time: 2);
        clock.Advance(now: 101, delta: 1);
        Assert.Equal(3, clock.PlayTime, tolerance: 1e-4f);

        // Within a hundredth of a second the two count as together.
        Assert.Null(clock.SyncTo(3.005f));
        clock.Advance(now: 102, delta: 1);
        // The ignored difference of 0.005 must not creep in: the clock reads 4, not 4.005.
        Assert.Equal(4, clock.PlayTime, tolerance: 1e-4f);

        // Beyond it the correction is kept, and the next frame reads the music's time.
        Assert.Equal(0.25f, clock.SyncTo(4.25f)!.Value, tolerance: 1e-4f);
        clock.Advance(now: 103, delta: 1);
        // Three seconds since the anchor at 2 make 5, and the kept correction of 0.25 makes 5.25.
        Assert.Equal(5.25f, clock.PlayTime, tolerance: 1e-4f);

        // A reset forgets the corrections, and the music must be started again.
        clock.HasStart = true;
        clock.Reset(now: 200);
        clock.Advance(now: 201, delta: 1);
        Assert.False(clock.HasStart);
        // After the reset at 200 only the one second since then counts; neither the anchor at 2
        // nor the correction is left.
        Assert.Equal(1, clock.PlayTime, tolerance: 1e-4f);
    }

    [Fact]
    public void TheRunSpeedRampsFromPassToPassInEndlessModeWithTheMusicAlreadyAtItsPitch()
    {
        var song = new SongData { speed = 10 };
        var heard = new List<string>();
        // The callback receives a scale of duration, the inverse of the pitch: a speed of 13 in
        // place of 10 gives 10 / 13 = 0.77, which is a pitch of 1.30.
        var pace = new RunSpeed(scale => heard.Add($"pitch {1 / scale:0.00}"))
        {
            Speed = 10,
            BeginSpeedTime = 2,
            EndSpeedTime = 4,
        };
        pace.OnAudioScaleChanged += scale => heard.Add($"scale {scale:0.00}");

        // A normal run keeps its speed.
        pace.SetEndless(false);
        pace.Follow(song, time: 4);
        // Without endless mode the count stays 0 and time 4, the end of the ramp, changes nothing.
        Assert.Equal((0, 10f), (pace.LoopCount, pace.Speed));
        Assert.Empty(heard);

        // An endless one begins on its first pass and speeds up over the ramp.
        pace.SetEndless(true);
        pace.Follow(song, time: 1);
        Assert.Equal(10, pace.Speed, tolerance: 0.01f);
        pace.Follow(song, time: 4);
        Assert.Equal(13, pace.Speed, tolerance: 0.01f);
        // The music's pitch is set before the listeners hear of the new scale, and each is told
        // just once over the two calls.
        Assert.Equal(["pitch 1.30", "scale 0.77"], heard);

        // The next pass starts its ramp at once, from where the last one ended.
        pace.NextLoop();
        pace.Follow(song, time: 0);
        Assert.Equal((2, 13f), (pace.LoopCount, pace.Speed));
        pace.Follow(song, time: 4);
        // The second ramp multiplies what the first one reached: 13 × 1.3 = 16.9.
        Assert.Equal(16.9f, pace.Speed, tolerance: 0.01f);
    }

    /// <summary>
    /// Music that plays is the measure, so its 4 wins over a play time of 1. With the music silent,
    /// the play time of 4 is used. Before the start neither counts: both read 4, yet the speed
    /// stays at the 10 the pass begins with.
    /// </summary>
    [Theory]
    [InlineData(true, true, 4, 1, 13)]
    [InlineData(true, false, 0, 4, 13)]
    [InlineData(false, true, 4, 4, 10)]
    public void AnEndlessRunTakesItsSpeedFromTheMusicAndFromThePlayClockBetweenPasses(
        bool started, bool playing, float musicTime, float playTime, float speed)
    {
        var pace = new RunSpeed(_ => { }) { BeginSpeedTime = 2, EndSpeedTime = 4 };
        pace.SetEndless(true);

        pace.FollowRun(
            new SongData { speed = 10 }, new RunClock { HasStart = started, PlayTime = playTime }, new Music { Playing = playing, Time = musicTime });

        Assert.Equal(speed, pace.Speed, tolerance: 0.01f);
    }

    [Fact]
    public void TheNextPassWaitsForTheMusicAndIsToldOnlyOnceItsSpeedAndItsBeatAreSet()
    {
        var song = new SongData { speed = 10 };
        var pace = new RunSpeed(_ => { }) { BeginSpeedTime = 2, EndSpeedTime = 4 };
        var (timing, music, beat) = (new RunClock { HasStart = true }, new Music { Playing = true, Time = 4 }, new Beat());
        pace.SetEndless(true);
        pace.FollowRun(song, timing, music);
        // The listener notes the count and the speed at the moment it is told, so the list shows
        // whether both were already set by then.
        pace.OnLoopChanged += () => beat.Calls.Add($"pass {pace.LoopCount} at {pace.Speed:0.0}");

        pace.StartNextPass(song, timing, music, beat);

        // The music of the last pass still reads its end, which would throw her to the new pass's full speed.
        Assert.False(timing.HasStart);
        // The beat is reset first. The speed is 13.0, where the pass begins; taking the music's 4
        // as the time would have given 16.9.
        Assert.Equal(["reset", "pass 2 at 13.0"], beat.Calls);
        // With the begin time at 0 the ramp of the new pass starts with the pass itself, not two
        // seconds into it.
        Assert.Equal(0, pace.BeginSpeedTime);
    }

    [Fact]
    public void StartingTheSongAnchorsTheClockOnceAndADriftFromTheMusicIsCorrectedAndTold()
    {
        using var app = new TestApp();
        var (music, playback, heard) = (new Music(), new SongPlayback(new RunClock()), new List<string>());
        playback.OnAudioStart += () => heard.Add("start");
        playback.OnSyncAudioTime += correction => heard.Add($"pulled {correction:0.00}");
        playback.OnAudioEnd += () => heard.Add("end");

        // A revive takes the song up where it was; until the clock waits again, a second start changes nothing.
        playback.Start(music, 12, stopFirst: false);
        playback.Start(music, 0, stopFirst: true);
        // The volume and the position are set before the song plays, and the single set of calls
        // shows that the second start was ignored.
        Assert.Equal(["fade 1", "seek 12", "play False"], music.Calls);
        Assert.Equal((12f, true), (playback.Timing.PlayTime, playback.Timing.HasStart));
        Assert.Equal(["start"], heard);

        // Still music is no measure; playing music a second ahead pulls the clock from the next frame on.
        music.Time = 13;
        playback.Sync(music);
        music.Playing = true;
        playback.Sync(music);
        // The sync with still music added nothing to the list; the one with playing music gave 13
        // − 12 = 1.
        Assert.Equal(["start", "pulled 1.00"], heard);
        // The correction is held in Diff and takes effect when the clock next advances.
        Assert.Equal(1, playback.Timing.Diff);

        // A paused song goes on from where the music stands, without the correction.
        music.Time = 20;
        playback.AnchorTo(music);
        Assert.Equal((20f, 0f), (playback.Timing.PlayTime, playback.Timing.Diff));

        // The music's end completes the song only while the run plays, as it does not after a loss.
        playback.MusicEnded(runPlays: false);
        // Clearing HasStart is what lets the song be started anew; while it is set, Start does
        // nothing.
        playback.Timing.HasStart = false;
        playback.Start(music, 0, stopFirst: true);
        // No "end" appears, because the run was not playing when the music ended.
        Assert.Equal(["start", "pulled 1.00", "start"], heard);
        Assert.Equal("play True", music.Calls[^1]);
    }

    /// <summary>
    /// Only a start that follows a revive while the play is still open carries that play on.
    /// Without a revive, or with the play already closed, a new one begins.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    public void ARevivedStartGoesOnWithTheOpenPlay(int revives, bool playStillOpen, bool startsAPlay)
    {
        var losses = new LossAndRevive(new LosingRunLog());
        for (var i = 0; i < revives; i++)
        {
            losses.CountRevive();
        }

        Assert.Equal(startsAPlay, losses.StartsAPlay(playStillOpen));

        // A new run forgets the revives, and its first start is always a play of its own.
        losses.Reset();
        Assert.True(losses.StartsAPlay(playStillOpen));
        Assert.False(losses.HasRevived);
    }

    [Fact]
    public void ARevivalClearsTheWayBeforeSheStandsAndOnTheSpotSheGetsTheHeelsSheLacked()
    {
        using var app = new TestApp();
        // The two numbers differ so that their sum of 5 below can only come from adding the
        // missing heels to the revive's own.
        var run = new LosingRunLog { MissingHeels = 3, ReviveHeels = 2 };
        var losses = new LossAndRevive(run);
        var obstacle = new SceneObject("obstacle").Add<Diamond>();

        losses.Lose(obstacle);
        losses.ReviveOnTheSpot();

        // The order matters: the failure is reported before the run stops, and on a revive the
        // obstacle is gone before she is stood up. The run is ready only as the last step. The 9
        // is the position the fake gives for a revive on the spot.
        Assert.Equal(["report", "stop", "rewind", "clear obstacle", "stand at (0, 0, 9) with 5", "ready"], run.Calls);
        // The revive uses up the remembered obstacle, so the next loss has to name its own.
        Assert.Equal((1, null), (losses.ReviveTimes, losses.LoseFromTarget));

        run.Calls.Clear();
        losses.Lose(obstacle);
        losses.Revive();
        // The ordinary revive clears the way before the obstacle, takes the other position, 5, and
        // gives the configured number of heels whatever she lacked.
        Assert.Equal(["report", "stop", "rewind", "clear before obstacle", $"stand at (0, 0, 5) with {Player.ConfiguredReviveHeels}", "ready"], run.Calls);
        Assert.Equal(2, losses.ReviveTimes);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "stop", "react", "report" })]
    public void OnlyARaceAgainstOneRivalIsLostToHer(bool racingOneRival, string[] calls)
    {
        using var app = new TestApp();
        var run = new LosingRunLog { RacingOneRival = racingOneRival };
        var losses = new LossAndRevive(run) { LoseFromTarget = new SceneObject("obstacle").Add<Diamond>() };

        losses.LoseBattleRacing();

        // Here the run stops and she reacts before the failure is reported, while an ordinary loss
        // reports first.
        Assert.Equal(calls, run.Calls);
        // Outside such a race the call leaves everything alone, the remembered obstacle included.
        // A lost race has no obstacle to blame, so the target is cleared.
        Assert.Equal(racingOneRival, losses.LoseFromTarget is null);
    }

    [Fact]
    public void TheFirstToFinishStaysFirstUntilTheRaceIsReset()
    {
        var race = new RaceSetup();

        // The answer tells whether this call took the first place, so a later finisher gets false
        // and the name stays.
        Assert.True(race.SetFirstPlace("Rival"));
        Assert.False(race.SetFirstPlace("Player"));
        Assert.Equal("Rival", race.FirstPlace);

        race.Reset();
        Assert.True(race.SetFirstPlace("Player"));
        Assert.Equal("Player", race.FirstPlace);
    }

    /// <summary>
    /// A faster song has the smaller ratio: at 0.5 the body arrives after five moving frames, at 1
    /// after six. The waiting frame is not counted.
    /// </summary>
    [Theory]
    [InlineData(1f, 6)]
    [InlineData(0.5f, 5)]
    public void TheBodyRisesToItsStackAfterAFrameAndAFasterSongSettlesItSooner(float songRatio, int frames)
    {
        const float Frame = 0.05f;
        var lift = new StackLift();
        lift.Begin(Ease.InSine, seconds: 0.5f, speedRatio: 1, lift: 0, songRatio);

        // The first frame only waits, so that the pieces that came are in place before the body moves.
        Assert.Null(lift.Step(0, target: 4, lowest: 0, Frame));
        var heights = new List<float>();
        // Each height goes back in as the start of the next step. The limit of 20 only keeps a
        // lift that never settles from looping for ever.
        for (var height = 0f; lift.IsUpdating && heights.Count < 20;)
        {
            height = lift.Step(height, target: 4, lowest: 0, Frame)!.Value;
            heights.Add(height);
        }

        Assert.Equal(frames, heights.Count);
        // The last height must equal the target exactly, and the sorted comparison shows that the
        // body never dips on its way up.
        Assert.Equal(4, heights[^1]);
        Assert.Equal(heights.Order(), heights);

        // Stepping up with her root lowers the body by as much, and eases it back from there.
        Assert.Equal(3, lift.Lower(4, diff: 1));
        // Lowering starts the lift again although it had settled; Reset then ends it without
        // waiting for the target.
        Assert.True(lift.IsUpdating);
        lift.Reset();
        Assert.False(lift.IsUpdating);
    }

    [Fact]
    public void TheColumnsTrailBehindHerSidewaysAndStandUprightWhenSheStops()
    {
        const float Frame = 1 / 60f;
        var (sway, left, right) = (new StackSway(), new List<Stand>(), new List<Stand>());
        // Moves her 0.2 per frame, or 12 units a second, for half a second. The lists are empty
        // because the lean is worked out from her movement and needs no pieces.
        for (var i = 0; i < 30; i++)
        {
            sway.Follow(i * 0.2f, Frame, standing: true, walking: true, pieceHeight: 3.25f, left, right);
        }

        // Moving towards +x, the foot of the columns trails towards -x, and never further than the lean allows.
        Assert.InRange(sway.Sway, -9, -0.5f);

        // A toppled stack is simulated, so its lean is left as it is.
        var toppled = sway.Sway;
        // The jump to 100 would swing a standing stack hard, so an unchanged value proves that the
        // movement is not followed while it is toppled.
        sway.Follow(100, Frame, standing: false, walking: true, pieceHeight: 3.25f, left, right);
        Assert.Equal(toppled, sway.Sway);

        // Five seconds at one spot give the lean time to die away. It only comes close to zero,
        // while Reset sets it to exactly zero.
        for (var i = 0; i < 300; i++)
        {
            sway.Follow(100, Frame, standing: true, walking: false, pieceHeight: 3.25f, left, right);
        }

        Assert.InRange(sway.Sway, -0.01f, 0.01f);
        sway.Reset();
        Assert.Equal(0, sway.Sway);
    }

    [Fact]
    public void AToppledStackFallsAsOneBodyFromHerFootAndStandsUprightAgainWithoutIt()
    {
        using var app = new TestApp();
        var holder = new SceneObject("Stack");
        var (body, box) = (holder.Add(new RigidBody { IsKinematic = true }), holder.Add<BoxCollider>());
        ParentConstraint[] columns = [holder.Child("Left").Add<ParentConstraint>(), holder.Child("Right").Add<ParentConstraint>()];
        var leg = new SceneObject("Leg").Add<RigidBody>();
        var topple = new StackTopple(holder.Transform, body, box, columns);

        // A stack that still stands is carried, and no crash pushes it.
        topple.Push(leg.Transform, [], pieceHeight: 1);
        Assert.Equal(Vector3.Zero, body.AngularVelocity);

        // The foot has no body of its own; the joint is made on the leg above it. A missing right
        // foot is accepted.
        topple.Topple([], leftFoot: leg.Owner.Child("Foot").Transform, rightFoot: null);
        topple.Push(leg.Transform, [], pieceHeight: 1);
        // Assert.False over the three conditions means that each has to be off: the body is
        // simulated, its box no longer collides and no column is held by its constraint.
        Assert.False(body.IsKinematic || box.Enabled || columns.Any(column => column.Enabled));
        Assert.Same(body, leg.Owner.Get<FixedJoint>()!.ConnectedBody);
        Assert.Equal(StandsHolder.CrashSpin, body.AngularVelocity);

        // Moves the stack away by hand, as a fall would, so that the return to zero can be seen.
        holder.Transform.LocalPosition = Vector3.One;
        topple.Reset();
        Assert.True(body.IsKinematic && box.Enabled && columns.All(column => column.Enabled));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (body.AngularVelocity, holder.Transform.LocalPosition));
        Assert.Null(leg.Owner.Get<FixedJoint>());
    }

    /// <summary>
    /// Stands in for the run that is lost and revived. It acts on nothing and only lists the calls
    /// in order, with heel counts set by the test.
    /// </summary>
    private sealed class LosingRunLog : ILosingRun
    {
        public List<string> Calls { get; } = [];

        public bool RacingOneRival { get; init; }

        public int MissingHeels { get; init; }

        public int ReviveHeels { get; init; }

        public void ReportFailure() => Calls.Add("report");

        public void Stop() => Calls.Add("stop");

        public void ReactToLoss() => Calls.Add("react");

        public void Rewind() => Calls.Add("rewind");

        public Vector3 ContinueFrom(ItemBase? target)
        {
            // A missing target is allowed here and leaves the name empty, unlike in
            // ReviveOnTheSpot, which needs one.
            Calls.Add("clear before " + target?.Owner.Name);
            return new Vector3(0, 0, 5);
        }

        public Vector3 ReviveOnTheSpot(ItemBase target)
        {
            Calls.Add("clear " + target.Owner.Name);
            return new Vector3(0, 0, 9);
        }

        public void StandUp(Vector3 at, int heels) => Calls.Add($"stand at ({at.X:0}, {at.Y:0}, {at.Z:0}) with {heels}");

        public void Ready() => Calls.Add("ready");
    }

    /// <summary>
    /// Music that never moves on its own: the test sets Playing and Time by hand, and even Play
    /// only writes a line. That lets a test hold the song still or put it ahead of the clock at
    /// will. Stop, Pause, Resume and SetPitch leave no trace, so an expected list says nothing
    /// about them.
    /// </summary>
    private sealed class Music : IMusicClock
    {
        public List<string> Calls { get; } = [];

        public bool Playing { get; set; }

        public float Time { get; set; }

        public float Duration => 60;

        /// <summary>
        /// Listeners are dropped, so the end of the song never comes from here; a test reports it
        /// by calling MusicEnded.
        /// </summary>
        public event Action? OnAudioEnd
        {
            add { }
            remove { }
        }

        public bool IsPlaying() => Playing;

        public float GetCurrentTimePlayed() => Time;

        public void InitClip(AudioClip audioClip, string? fullPath) { }

        public void Play(bool forceStop) => Calls.Add($"play {forceStop}");

        public void Stop() { }

        public void Pause() { }

        public void ReadyResume() { }

        public void Resume() { }

        public void Seek(float time) => Calls.Add($"seek {time}");

        public void Fade(float volume, float duration) => Calls.Add($"fade {volume}");

        public void SetPitch(float pitch) { }
    }

    /// <summary>
    /// Lists only the reset. Tests add their own lines to the same list, which shows whether the
    /// reset came before or after them.
    /// </summary>
    private sealed class Beat : IBeatClock
    {
        public List<string> Calls { get; } = [];

        public void Init(List<LevelNote>? notes, int bpm, AudioClip mp3) { }

        public void UpdateTime(float time) { }

        public void DoReset() => Calls.Add("reset");
    }
}
