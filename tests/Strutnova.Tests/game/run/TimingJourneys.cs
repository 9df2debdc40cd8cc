/*
 * Plays whole levels to check that the player, the run clock and the music stay together through
 * obstacles, pauses, endless passes and uneven frame rates. Most tests launch a level, play until
 * a condition holds, disturb the run and then compare LeadOverMusic or the run state. The frame
 * rate test first records the touches of a scripted player, then feeds them back through a
 * FrameDriver and expects the same outcome.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class TimingJourneys
{
    /// <summary>
    /// In seconds, like LeadOverMusic, so the distance it allows grows with the speed of the song.
    /// </summary>
    private const float Tolerance = 0.02f;

    /// <summary>How many seconds the player is ahead of the place where the music's position lies on the track.</summary>
    public static float LeadOverMusic() => TestGame.LeadOverMusic();

    [Fact]
    public void OneDragSequenceGivesOneOutcomeAtAnyFrameRate()
    {
        var touches = new List<(float Time, Vector2 Position, bool IsDown)>();
        // The first playthrough both sets the expected outcome and fills touches, so it has to
        // finish before any replay. Times are stored relative to the start, because each replay
        // counts from zero.
        var expected = Outcome(game =>
        {
            var start = Clock.RealTime;
            var recorded = new ScriptedPlayer { Touched = (at, isDown) => touches.Add((Clock.RealTime - start, at, isDown)) };
            game.Play(recorded, until: IsAtTheEnd);
        });
        // The level adds up to this: six heels give the score of 6, the boxes in her way cost 1
        // and 2, which leaves 3 heels, and there are three diamonds.
        Assert.Equal((GameState.PLAY, 6, 3, 3), expected);

        foreach (var framesPerSecond in new[] { 30, 60, 144 })
        {
            Assert.Equal(expected, Outcome(game => Replay(game, touches, framesPerSecond)));
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void SheIsStillOnTheMusicAfterBridgesRailsAndJumps(float speed)
    {
        var level = new LevelWriter().At(1).Heel().At(2).Bridge(until: 4).At(5).Rail(until: 7, heels: 1).At(8).Bridge(until: 10)
            .At(11).Jump(landAt: 13, Lanes.Middle).At(14).Bridge(until: 16).EndAt(20);
        // Twenty and sixty cover the same level times at different distances, so an error made in
        // distance and one made in time would both show.
        using var game = TestGame.Launch(level, speed: speed);

        Assert.Equal(GameState.PLAY, game.Play(until: () => GameManager.Instance.PlayTime >= 19));

        Assert.InRange(LeadOverMusic(), -Tolerance, Tolerance);
    }

    [Theory]
    [InlineData(State.Walk)]
    [InlineData(State.Balance)]
    [InlineData(State.Slide)]
    [InlineData(State.Jump)]
    public void APauseHoldsHerAndTheResumeGoesOnWhereSheWas(State during)
    {
        var level = new LevelWriter().At(1).Heel().At(2).Bridge(until: 4).At(5).Rail(until: 7, heels: 1)
            .At(8).Jump(landAt: 10, Lanes.Middle).EndAt(13);
        using var game = TestGame.Launch(level);
        var (manager, player) = (GameManager.Instance, Player.Instance);
        // The pieces begin on whole seconds, so waiting for a fraction above 0.6 puts the pause
        // well inside one and not at its edge. For the jump from 8 to 10 that is shortly after
        // 8.6.
        game.Play(until: () => player.currentState == during && manager.PlayTime % 1 > 0.6f);

        game.PressBack();
        var position = player.Transform.Position;
        game.Run(2);
        game.Tap("No");
        game.Run(2);
        // Answering the pause screen only makes the run ready: two more seconds pass and she still
        // has not moved, until StartRun lets her go.
        Assert.Equal((GameState.READY_RESUME, position), (game.RunState, player.Transform.Position));

        game.StartRun();
        Assert.Equal(during, player.currentState);
        game.Play(until: () => manager.PlayTime >= 12);
        Assert.InRange(LeadOverMusic(), -Tolerance, Tolerance);
        Assert.Equal(GameState.END, game.Play());

        // A resume that arrives after the end must not bring the finished run back to life.
        manager.Resume();
        Assert.Equal(GameState.END, game.RunState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(SoundCard.SafeAhead)]
    public void PausesLeaveHerWithTheMusic(double stepsAheadOfTheSound)
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 14));
        var manager = GameManager.Instance;
        if (stepsAheadOfTheSound > 0)
        {
            // The card is built only for its effect on the game, so the object itself is not kept.
            _ = new SoundCard(game, stepsAheadOfTheSound);
        }

        game.Play(until: () => manager.PlayTime >= 2);
        var before = LeadOverMusic();
        game.PlayWithPauses(pauses: 3, from: 2, every: 3);

        // The lead is compared with the one before the pauses and not with zero, so a steady
        // offset from the sound is allowed but a drift of more than a millisecond is not.
        Assert.Equal(before, LeadOverMusic(), tolerance: 0.001);
    }

    [Fact]
    public void AnEndlessSongGoesRoundFasterEachTime()
    {
        const string remote = """{ "config": { "remakeSonglistConfig": { "enable": true, "enableEndless": true } } }""";
        var wallEarlyOn = Levels.HeelsThen(heels: 3, (level, _) => level.Wall(1), seconds: 6);
        using var game = TestGame.Launch(wallEarlyOn, new GameSetup { Remote = remote });
        var song = GlobalServices.Instance.CurrentSong!;
        // The song is played through once in the ordinary way and then opened again; the endless
        // run is this second visit.
        game.Play();
        game.RunUntil(() => game.RunState == GameState.READY, 15);
        game.Open(song);
        var manager = GameManager.Instance;
        var fastest = 0f;
        // The maximum is updated while the arguments are evaluated, so it already includes the
        // current speed. The check therefore fails once the speed drops more than 1 percent below
        // its highest value, or goes over 150.
        game.BeforeStep = () => Assert.InRange(manager.CurrentSpeed, (fastest = MathF.Max(fastest, manager.CurrentSpeed)) * 0.99f, 150);

        for (var pass = 1; pass <= 3; pass++)
        {
            Assert.Equal(GameState.PLAY, game.Play(until: () => manager.Loop > pass));
            // Loop has just moved past this pass, so its ramp is complete: 26 after the first,
            // 33.8 after the second and about 43.9 after the third.
            Assert.Equal(20 * MathF.Pow(1.3f, pass), manager.CurrentSpeed, tolerance: 0.5f);
            // The score grows by the three heels of each pass, while the stack begins the next
            // pass empty.
            Assert.Equal((3 * pass, 0), (ScoreController.Instance.Score, Player.Instance.TotalStands));
        }

        game.BeforeStep = null;
        Assert.Equal(GameState.LOSE, game.Play(new ScriptedPlayer { WantedX = () => 6.5f }));
        game.Reboot();
        // The reboot shows what was saved: three endless passes and a loss leave the level at 2
        // and the three stars untouched.
        Assert.Equal((2, 3), (UserDataService.Instance.GetLevel(), UserDataService.Instance.GetSongPlayed(song.ID)!.stars));
    }

    [Fact]
    public void LeavingTheWindowPausesUntilThePlayerResumes()
    {
        using var game = TestGame.Launch(Levels.HeelsThenRail(heels: 1, needs: 3), new GameSetup { Remote = "song-list" });
        game.PlayBlind(until: () => Player.Instance.currentState == State.Slide);
        game.App.SetPaused(true);

        // The game steps on behind the window, but the run stands where she left it, and so does the music.
        static (GameState, float, float, float) Standing() =>
            (GameManager.Instance.gameState, Player.Instance.Transform.Position.Z, GameManager.Instance.PlayTime,
             GameManager.Instance.audioPlayer.GetCurrentTimePlayed());
        // The snapshot is taken after the pause. Its state is left out of the comparison below,
        // which names PAUSE outright.
        var left = Standing();
        game.Run(10);
        Assert.Equal((GameState.PAUSE, left.Item2, left.Item3, left.Item4), Standing());

        game.App.SetPaused(false);
        Assert.Equal(GameState.READY_RESUME, game.RunState);
        // Regaining the window did not start the run by itself. Once it goes on she loses, as she
        // has one heel for a rail that needs three.
        Assert.Equal(GameState.LOSE, game.PlayBlind());

        // The slide that was resumed must not come back with the revive.
        game.App.Invoke(Gameplay.Instance.Revive);
        game.StartRun();
        Assert.Equal(State.Walk, Player.Instance.currentState);
    }

    /// <summary>
    /// One second before the level's end, so the run still counts as PLAY and its score, diamonds
    /// and heels can be read.
    /// </summary>
    private static bool IsAtTheEnd() => GameManager.Instance.PlayTime >= 13;

    private static (GameState State, int Score, int Diamonds, int Heels) Outcome(Action<TestGame> play)
    {
        var level = new LevelWriter()
            .At(1).Heel(0).At(1.5).Heel(1).At(2).Heel(3).At(2.5).Diamond(4).At(3.5).Boxes(9, 1, 9, 9, 9)
            .At(4.5).Heel(4).At(6).Diamond(4).At(7).Heel(2).At(8).Hole(0, width: 4, length: 3)
            .At(9.5).Heel(0).At(10.5).Diamond(2).At(11.5).Boxes(9, 9, 9, 2, 9).EndAt(14);
        using var game = TestGame.Launch(level, speed: 30);
        game.StartRun();
        play(game);
        Assert.InRange(LeadOverMusic(), -Tolerance, Tolerance);
        return (game.RunState, ScoreController.Instance.Score, ScoreController.Instance.Diamond, Player.Instance.TotalStands);
    }

    /// <summary>Draws unevenly, stalls once, and like a window sees the finger only when it draws or the button changes.</summary>
    private static void Replay(TestGame game, List<(float Time, Vector2 Position, bool IsDown)> touches, int framesPerSecond)
    {
        const double stallAt = 5;
        var driver = new FrameDriver(game.App);
        // Seeding with the frame rate gives each rate its own uneven rhythm, and the same one each
        // time the test runs.
        var jitter = new Random(framesPerSecond);
        var (now, next) = (0.0, 0);
        driver.Advance(now);
        while (!IsAtTheEnd() && game.RunState == GameState.PLAY)
        {
            // Frames last between 0.6 and 1.4 times the nominal length, so about 20 to 47
            // milliseconds at 30 frames per second.
            var length = (0.6 + 0.8 * jitter.NextDouble()) / framesPerSecond;
            // Only the one frame that would cross the fifth second is stretched to half a second;
            // after it, now is past stallAt and the condition cannot hold again.
            now += now < stallAt && now + length >= stallAt ? 0.5 : length;
            for (; next < touches.Count && touches[next].Time <= now; next++)
            {
                // Presses and lifts are passed on with their own recorded time, even when several
                // fall into one frame. Mere moves are skipped here. The test for zero also keeps
                // the look back from reaching before the list.
                if (next == 0 || touches[next].IsDown != touches[next - 1].IsDown)
                {
                    driver.ReportPointer(touches[next].Time, touches[next].Position, touches[next].IsDown);
                }
            }

            // Reports the latest position once per frame, before the frame is advanced. It looks
            // one touch back, so the recording must hold a touch no later than the first frame.
            driver.ReportPointer(now, touches[next - 1].Position, touches[next - 1].IsDown);
            driver.Advance(now);
        }
    }
}
