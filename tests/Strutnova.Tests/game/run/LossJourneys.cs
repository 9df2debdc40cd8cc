/*
 * Makes her fail in different ways and checks the cause, the fall, and each way back into the
 * game: retry, revive, continue and replay. Failures holds the levels, and Ways feeds its names to
 * the theories. Most tests play until the loss, read what they need from Player and GameManager,
 * then tap through the offer. AssertStandsAt and AssertWinsInTime check the recovery, while
 * Segment and Depth measure how far a limb sinks into a wall.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class LossJourneys
{
    /// <summary>
    /// With this config the offer after a loss is a popup with a Revive button; the "song-list"
    /// config gives a Continue button instead.
    /// </summary>
    private const string RevivePopupTest = """
        { "allABTests": [{ "abName": "AB_MUSICALIZATION_4", "listOptName": ["a", "b"], "listOptData": ["", ""], "focusOpIdx": 1 }] }
        """;

    /// <summary>
    /// The last number is how many heels she lacks: a wall of 3 against 2 heels gives 1, ground of
    /// 5 against 1 gives 4. Holes, gaps, bridges and balls do not count heels, so they give 0. The
    /// level writers are static and reused by several tests, so a test must not write more into
    /// them.
    /// </summary>
    private static readonly Dictionary<string, (LevelWriter Level, Type Cause, int Missing)> Failures = new()
    {
        ["wall"] = (Levels.HeelsThenWall(heels: 2, wall: 3), typeof(Obstacle), 1),
        ["raised ground"] = (Levels.HeelsThen(1, (level, end) => level.Ground(5).At(end).Ground(0)), typeof(Obstacle), 4),
        ["moving box"] = (Levels.HeelsThen(0, (level, _) => level.MovingBox(Lanes.Middle, range: 0)), typeof(Obstacle), 1),
        ["hole"] = (Levels.HeelsThenHole(heels: 2), typeof(GroundHole), 0),
        ["gap"] = (Levels.HeelsThenGap(heels: 1), typeof(GroundHole), 0),
        ["rail"] = (Levels.HeelsThenRail(heels: 1, needs: 3), typeof(DoubleSlider), 2),
        ["bridge"] = (Levels.HeelsThenBridge(heels: 2, seconds: 8), typeof(Bridge), 0),
        ["ball"] = (Levels.HeelsThenBall(heels: 0), typeof(RollingBall), 0),
    };

    /// <summary>
    /// A new entry in Failures is run by both the loss test and the revive test without further
    /// work.
    /// </summary>
    public static TheoryData<string> Ways => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void ALossKeepsTheLevelAndARetryStartsClean(string way)
    {
        var (level, cause, missing) = Failures[way];
        using var game = TestGame.Launch(level);

        Assert.Equal(GameState.LOSE, game.PlayBlind());
        Assert.IsAssignableFrom(cause, GameManager.Instance.LoseFromTarget);
        Assert.Equal(missing, Player.Instance.missingHeels);
        // Stars and song are noted before Retry starts the level over, then compared with what was
        // saved.
        var stars = ScoreController.Instance.Star;
        var song = GlobalServices.Instance.CurrentSong!.ID;

        game.RunUntil(() => game.CanTap("Retry"), 5);
        game.Tap("Retry");
        game.Run(2);
        AssertStandsAt(Vector3.Zero);

        game.Reboot();
        // The loss keeps her at level 1, yet the stars earned on the way are stored.
        Assert.Equal((1, stars), (UserDataService.Instance.GetLevel(), UserDataService.Instance.GetSongPlayed(song)!.stars));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FarTooLowForAPlatformSheFallsInFrontOfIt(bool raisedGround)
    {
        using var game = TestGame.Launch(raisedGround
            ? Levels.HeelsThen(0, (level, end) => level.Ground(4).At(end).Ground(0))
            : Levels.HeelsThen(0, (level, end) => level.Platform(Lanes.Middle, 4, end), seconds: 3));

        Assert.Equal(GameState.LOSE, game.PlayBlind());
        // The front of what stopped her is read at the loss, before the two seconds in which she
        // falls.
        var face = GameManager.Instance.LoseFromTarget!.Transform.Position.Z;
        game.Run(2);

        var position = Player.Instance.Transform.Position;
        // She must end neither below the ground nor past the front of the platform.
        Assert.True(position.Y >= 0 && position.Z < face, $"She is at {position}, the face at z {face}.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AStumblingBodyMeetsTheWallAndTheFloorAndStaysOutOfThem(int heels)
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels, wall: heels + 1));
        Assert.Equal(GameState.LOSE, game.PlayBlind());
        var cell = Constants.Configs.STAND_HEIGHT;
        var blocks = Scenes.FindAll<BoxObstacleRenderer>().Select(block => block.Transform.Position)
            .Select(corner => (Min: corner - new Vector3(cell / 2, 0, 0), Max: corner + new Vector3(cell / 2, cell, cell))).ToList();
        var limbs = Scenes.FindAll<CapsuleCollider>().Where(limb => limb.Enabled && limb.Transform.IsWithin(Player.Instance.Transform))
            .ToList();
        // Without blocks or limbs the depths below would stay 0 and the test would pass having
        // measured nothing.
        Assert.NotEmpty(blocks);
        Assert.True(limbs.Count >= 10, $"{limbs.Count} limbs");

        var (intoWall, intoFloor, restingInFloor) = (0f, 0f, 0f);
        // Ninety steps of a thirtieth make 3 seconds. Resting depth counts from step 60, so she
        // has 2 seconds to settle.
        for (var step = 0; step < 90; step++)
        {
            game.Run(1 / 30f);
            foreach (var (from, to, radius) in limbs.Select(Segment))
            {
                // Five points along the limb's core stand in for the whole capsule, each treated
                // as a ball of its radius.
                for (var t = 0f; t <= 1; t += 0.25f)
                {
                    var point = Vector3.Lerp(from, to, t);
                    // The floor is at height 0, so a ball of radius 0.3 with its centre at 0.2 is
                    // 0.1 deep.
                    intoFloor = MathF.Max(intoFloor, radius - point.Y);
                    restingInFloor = step < 60 ? 0 : MathF.Max(restingInFloor, radius - point.Y);
                    intoWall = blocks.Aggregate(intoWall, (deepest, block) => MathF.Max(deepest, Depth(point, radius, block.Min, block.Max)));
                }
            }
        }

        // Contacts are soft by a few centimetres, and an arm may come to rest on top of the wall; a limb that sinks further has gone
        // in. A hard landing presses into the floor for a frame or two, as any soft contact does, but she must not lie in it.
        Assert.True(intoWall < 0.15f, $"Into the wall by {intoWall:0.00}.");
        Assert.True(intoFloor < 0.6f && restingInFloor < 0.1f, $"Into the floor by {intoFloor:0.00}, and by {restingInFloor:0.00} at rest.");
    }

    [Fact]
    public void AtTopSpeedSheStepsOverNothing()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(5, (level, _) => level.At(4.008).Hole(Lanes.Middle)), speed: 150);

        Assert.Equal(GameState.LOSE, game.PlayBlind());
        // Falling into a hole costs no heels, so all five are still there.
        Assert.Equal(5, Player.Instance.TotalStands);
        Assert.IsType<GroundHole>(GameManager.Instance.LoseFromTarget);
    }

    [Fact]
    public void DriftingOffARailLoses()
    {
        using var game = TestGame.Launch(Levels.HeelsThenRail(heels: 1, needs: 1));

        // She steers for the middle until she is sliding, then far to the side, so it is the drift
        // that ends the run and not a missed rail.
        game.Play(new ScriptedPlayer { WantedX = () => Player.Instance.currentState == State.Slide ? 6 : 0 });

        Assert.IsAssignableFrom<DoubleSlider>(GameManager.Instance.LoseFromTarget);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void AReviveOnTheSpotCarriesHerOnToTheWin(string way)
    {
        using var game = TestGame.Launch(Failures[way].Level, new GameSetup { Remote = RevivePopupTest });
        game.PlayBlind();
        // Both are read at the loss, since the revive changes the stack.
        var (heels, missing) = (Player.Instance.TotalStands, Player.Instance.missingHeels);

        game.RunUntil(() => game.CanTap("Revive"), 5);
        game.Tap("Revive");
        game.WatchAd();
        game.RunUntil(() => game.RunState == GameState.READY, 2);

        // A revive hands over just the heels she lacked: at the wall 2 + 1 = 3, exactly enough to
        // pass it.
        Assert.Equal(heels + missing, Player.Instance.TotalStands);
        AssertWinsInTime(game);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("hole")]
    [InlineData("rail")]
    [InlineData("bridge")]
    [InlineData("ball")]
    public void AContinueCarriesHerOnToTheWin(string way)
    {
        using var game = TestGame.Launch(Failures[way].Level, new GameSetup { Remote = "song-list" });
        game.PlayBlind();

        game.RunUntil(() => game.CanTap("Continue"), 5);
        game.Tap("Continue");
        game.WatchAd();
        game.RunUntil(() => game.RunState == GameState.READY, 2);

        AssertWinsInTime(game);
    }

    [Theory]
    [InlineData("song-list", GUIName.GUI_ReviveHandler)]
    [InlineData(RevivePopupTest, GUIName.GUI_RevivePopup)]
    public void TheBackKeyWhileTheReviveOfferSlidesInDoesNotAskToQuit(string remote, int offer)
    {
        using var game = TestGame.Launch(Failures["wall"].Level, new GameSetup { Remote = remote });
        game.PlayBlind();
        var handler = GUIManager.Instance.GetHandler<GUIHandlerBase>(offer)!;
        // Showing is the state while the offer is still sliding in, so the key must be pressed
        // before it becomes Showed.
        game.RunUntil(() => handler.status == GUIStatus.Showing, 5);

        game.PressBack();
        game.Run(1);

        Assert.False(game.Sees("Are you sure"));
        Assert.Equal(GameState.LOSE, game.RunState);
    }

    /// <summary>
    /// A threshold of 1 second is shorter than the level, so the popup comes; 100,000 seconds is
    /// far longer, so it does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(100_000, false)]
    public void TheLongSongsArmOffersTheReviveInAPopupOnlyAfterASongOfTheDocumentsLength(int longSong, bool offered)
    {
        using var game = TestGame.Launch(Failures["wall"].Level, new GameSetup
        {
            Remote = $$"""
                { "config": { "longSongDuration": {{longSong}} },
                  "allABTests": [{ "abName": "AB_MUSICALIZATION_3", "listOptName": ["a", "b"], "listOptData": ["", ""], "focusOpIdx": 1 }] }
                """,
        });
        game.PlayBlind();
        var popup = GUIManager.Instance.GetHandler<GUIHandlerBase>(GUIName.GUI_RevivePopup)!;
        game.Run(seconds: 3);

        Assert.Equal(offered, popup.status is GUIStatus.Showing or GUIStatus.Showed);
    }

    [Fact]
    public void AtAWallHerHeelsAreKnockedOutOfIt()
    {
        using var game = TestGame.Launch(Failures["wall"].Level);
        game.PlayBlind(until: () => game.RunState == GameState.LOSE);
        var wall = (Obstacle)GameManager.Instance.LoseFromTarget!;
        // The smallest front edge of the triggers is the wall's face, whichever row it belongs to.
        var face = wall.obstacleItems.Min(item => item.triggerCollider!.Bounds.Min.Z);
        game.Step(2);

        var pieces = Player.Instance.standsHolder.Owner.GetAllInChildren<MeshRenderer>();
        // The foremost heel piece must lie within half a unit in front of the face, and may pass
        // it by 0.01 at most.
        Assert.InRange(pieces.Max(piece => piece.Bounds.Max.Z), face - 0.5f, face + 0.01f);
    }

    [Fact]
    public void NeitherAFallNorAReviveOfferOutlivesAReplay()
    {
        using var game = TestGame.Launch(Levels.HeelsThenHole(heels: 1), new GameSetup { Remote = RevivePopupTest });
        // The first round replays during the pause, the second after the loss. The three seconds
        // that follow give a leftover fall or offer time to appear.
        foreach (var moment in new[] { GameState.PAUSE, GameState.LOSE })
        {
            game.PlayBlind(until: () => game.RunState == moment);
            game.App.Invoke(GameManager.Instance.Replay);
            game.Run(3);

            AssertStandsAt(Vector3.Zero);
            Assert.False(game.CanTap("Revive"));
        }
    }

    /// <summary>
    /// Checks that nothing of the loss remains: the run is ready, she is idle and upright, and time
    /// runs at normal speed.
    /// </summary>
    private static void AssertStandsAt(Vector3 position)
    {
        var player = Player.Instance;
        Assert.Equal((GameState.READY, State.Idle, 1f), (GameManager.Instance.gameState, player.currentState, Clock.Scale));
        Assert.Equal((position, Quaternion.Identity), (player.Transform.Position, player.Transform.Rotation));
        var hips = player.playerCharacter.Model().hips.Transform.Position - position;
        // The hips belong about 4 above the top of her heels, which catches a body still lying or
        // hanging from the fall even when the player's transform is right.
        Assert.InRange(Vector3.Distance(hips, Vector3.Up * (player.TotalStandsHeight + 4)), 0, 1.5f);
    }

    /// <summary>
    /// Call this once the run is READY after a revive or continue. The second of waiting checks
    /// that she stays put before the run resumes.
    /// </summary>
    private static void AssertWinsInTime(TestGame game)
    {
        var manager = GameManager.Instance;
        game.Run(1);
        AssertStandsAt(manager.objectGenerator.revivePosition);
        // The lead over the music is measured 1.2 seconds past the revive time, so the sound has
        // had time to start again.
        game.Play(until: () => manager.PlayTime > manager.objectGenerator.reviveTime + 1.2f);
        Assert.InRange(TimingJourneys.LeadOverMusic(), -0.02f, 0.02f);

        Assert.Equal(GameState.END, game.Play());
        Assert.Equal((1, 3), (manager.ReviveTimes, UserDataService.Instance.GetSongPlayed(GlobalServices.Instance.CurrentSong!.ID)!.stars));
    }

    /// <summary>A capsule's core in the world, and its radius.</summary>
    private static (Vector3 From, Vector3 To, float Radius) Segment(CapsuleCollider capsule)
    {
        // The matrix rows are the capsule's local axes in the world, with the scale as their
        // length. The second row is the long axis, and the wider of the other two scales the
        // radius.
        var toWorld = capsule.Transform.LocalToWorld;
        var along = new Vector3(toWorld.M21, toWorld.M22, toWorld.M23);
        var radius = capsule.Radius * MathF.Max(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length(),
            new Vector3(toWorld.M31, toWorld.M32, toWorld.M33).Length());
        // The round ends are taken off the half length: height 2 and radius 0.5 unscaled leave 1 -
        // 0.5 = 0.5 on each side. A capsule shorter than it is wide becomes a ball.
        var half = Vector3.Normalize(along) * MathF.Max(0, along.Length() * capsule.Height / 2 - radius);
        var centre = Vector3.Transform(capsule.Center, toWorld);
        return (centre - half, centre + half, radius);
    }

    /// <summary>How deep a ball reaches into a box.</summary>
    private static float Depth(Vector3 centre, float radius, Vector3 min, Vector3 max)
    {
        // On each axis this is the distance beyond the box, or 0 between its sides. All zero means
        // the centre is inside.
        var outside = Vector3.Max(min - centre, Vector3.Max(Vector3.Zero, centre - max));
        if (outside != Vector3.Zero)
        {
            // Negative when they do not touch: radius 0.3 at a distance of 0.5 gives -0.2, which
            // the caller's running maximum ignores.
            return radius - outside.Length();
        }

        var inside = Vector3.Min(centre - min, max - centre);
        // From inside, the way out is through the nearest face, so a centre 0.1 from it with
        // radius 0.3 is 0.4 deep.
        return radius + MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z));
    }
}
