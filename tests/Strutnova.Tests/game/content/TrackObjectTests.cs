/*
 * Checks what single track objects do to the player and to the ground: what a rise costs in heels,
 * where holes and cut lanes open, how walls share their boxes, and where jumps, rails and shared
 * heels put things. Most tests launch a small level and either read the objects from the track's
 * active lists or play on and look at the player; the last two need no running game. The expected
 * numbers follow from lanes 3.25 wide, heights counted in steps of 3.25 and a usual speed of 20 a
 * second.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class TrackObjectTests
{
    private static ObjectGenerator Track => ObjectGenerator.Instance;

    [Theory]
    [InlineData(20)]
    [InlineData(140)]
    public void RaisedGroundPlatformsAndStairsChargeTheirRiseAndRampsNothing(float speed)
    {
        var level = new LevelWriter();
        Enumerable.Range(1, 8).ToList().ForEach(heel => level.At(heel / 4.0).Heel());
        level.At(3).Platform(2, height: 2, until: 4).At(3.5).Diamond()
            .At(5).SlopeUp(2, height: 1, until: 6).At(6).Ground(1)
            .At(7).Ground(2, solid: true)
            .At(8).Stair(2, steps: 2, until: 9, onEachStep: null).At(9).Ground(4)
            .EndAt(11);
        using var game = TestGame.Launch(level, speed: speed);

        // Select is lazy, so the game is played only when ToList runs below, on from each time to
        // the next. Enumerating it a second time would ask a game that is already at 10 s.
        var stacks = new[] { 2.5f, 4.5f, 6.5f, 7.5f, 10 }.Select(time =>
        {
            game.PlayDownTheMiddle(time);
            return (Player.Instance.TotalStands, Player.Instance.CurrentGroundHeight());
        });

        // Eight heels: the platform of height 2 takes 2, the slope nothing, the solid ground one
        // level up 1, and the stair of two steps 2, which leaves 3.
        Assert.Equal([(8, 0), (6, 0), (6, 1), (5, 2), (3, 4)], stacks.ToList());
    }

    [Theory]
    [InlineData(2, 20, GameState.LOSE)]
    [InlineData(2, 150, GameState.LOSE)]
    [InlineData(3, 20, GameState.END)]
    public void TheSmallestHoleSwallowsHerAtAnySpeedButOnlyInItsLane(int lane, float speed, GameState outcome)
    {
        // Left alone she runs in lane 2, so the same hole one lane over does not touch her. At 150
        // a second she covers much more ground in each step, and the hole must still catch her.
        using var game = TestGame.Launch(new LevelWriter().At(1.01).Hole(lane, width: 1, length: 1).EndAt(3), speed: speed);

        Assert.Equal(outcome, game.PlayBlind());
    }

    [Fact]
    public void AHoleIsOpenInTheRunwayAndKeepsRivalHeelsOutOfItsLanes()
    {
        using var game = TestGame.Launch(new LevelWriter().At(2).Hole(3, width: 2, length: 3).At(2.4).Diamond().At(2.6).Diamond().EndAt(4));
        game.Run(seconds: 0.5f);
        var openings = new List<Bounds>();
        GroundOpening.Within(Vector3.Zero, 100, openings);

        var mesh = new RunwayMesh(TrackStyle.Current, Vector3.Zero, new Vector3(18, 1, 100), openings).Build().Build();

        // The hole starts at 2 s, z 40, and is 3 lane widths long, 9.75. It opens at the left edge
        // of lane 3, 1.625, and runs one lane width past the edge of lane 4, 8.125, to 11.375.
        Assert.Equal(Bounds.FromCorners(new(1.625f, -0.5f, 40), new(11.375f, 0.5f, 49.75f)), openings.Single());
        Assert.DoesNotContain(mesh.Positions, point => point is { X: > 1.8f, Y: >= 0, Z: > 40.01f and < 49.74f });
        Assert.Contains(mesh.Positions, point => point is { X: < 1.6f, Z: > 40.01f and < 49.74f });
        // The diamond at 2.4 s lies at z 48, still beside the hole, and the one at 2.6 s lies at z
        // 52, behind it, so only the first two notes have closed lanes.
        Assert.Equal([[3, 4], [3, 4], null], Enumerable.Range(0, 3).Select(Track.GetUnwalkableLanes));
    }

    [Fact]
    public void CutLanesLeaveOneBlockForEachRunOfLanes()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).CutLanes(until: 2, 1, 2).EndAt(4));

        var parts = Track.ActiveMapItems.OfType<CutLane>().Single().groundObjects;

        // Centre and width of each part. Lane 0 is covered from -9 to -4.875 and lanes 3 and 4
        // from 1.625 to 9; the last part is the cut run of lanes 1 and 2 between them.
        Assert.Equal([(-6.9375f, 4.125f), (5.3125f, 7.375f), (-1.625f, 6.5f)],
            parts.Select(part => (part.Transform.Position.X, part.Transform.LocalScale.X)));
    }

    [Fact]
    public void RowsBehindTheFrontCostTheirRiseAndTheWayThroughIsTheLowestColumn()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).Boxes(2).Boxes(3).Boxes(5).At(2).Boxes(3, 1, 1, 2, 1).EndAt(4));

        var obstacles = Track.ActiveItems.OfType<Obstacle2>().ToList();

        // The rows are 2, 3 and 5 high, and each one counts only what it adds to the row before:
        // 2, 1 and 2.
        Assert.Equal([2, 1, 2], obstacles[0].obstacleItems.Select(item => item.height));
        Assert.Equal(0, obstacles[1].GetPerfectPosition().X);
        // Lanes 1, 2 and 4 are equally low, at height 1, and of these the middle lane is the one
        // that GetPerfectPosition picks.
        Assert.Equal([-3.25f, 0, 6.5f], obstacles[1].GetPerfectPositions().Select(point => point.X));
    }

    [Fact]
    public void WallsInMidSongStandOnBoxesMadeAheadAndABoxFreedByOneWallStandsInTheNext()
    {
        using var game = TestGame.Launch(WallsApart());
        // Hidden boxes are included, since those made ahead wait out of sight. The set is taken
        // before play so that a box made later would show up as a stranger.
        var madeAhead = Scenes.FindAll<BoxObstacleRenderer>(includeHidden: true).ToHashSet();
        HashSet<int> standing = [];
        game.BeforeStep += () =>
        {
            var boxes = 0;
            foreach (var column in Track.ActiveItems.OfType<Obstacle2>().SelectMany(wall => wall.columns))
            {
                var shown = column.Owner.GetAllInChildren<BoxObstacleRenderer>();
                Assert.Equal(column.obstacleItem.height, shown.Count);
                Assert.Subset(madeAhead, shown.ToHashSet());
                boxes += shown.Count;
            }

            standing.Add(boxes);
        };

        Assert.Equal(GameState.END, game.PlayDownTheMiddle());

        // Together the walls stand on more boxes than were made, so the second took some that the first let go.
        Assert.Superset(new HashSet<int> { 20, 15 }, standing);
        Assert.True(madeAhead.Count < 35);
        Assert.Equal(madeAhead.Count, Scenes.FindAll<BoxObstacleRenderer>(includeHidden: true).Count);
    }

    [Fact]
    public void BoxesLetGoByATrackInAnotherThemeTakeTheNewLookBeforeTheSongStarts()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).Boxes(5, 5, 0, 5, 5).EndAt(3));
        // The first track's boxes go back after the second run's were made, and most wait for the wall in mid-song.
        game.Open(game.MakeSong(WallsApart(firstWall: 1), theme: 11));
        // The nodes themselves are compared, not just their number, so a look replaced during the
        // song would be noticed.
        var looks = BoxLooks();
        Assert.NotEmpty(looks);

        Assert.Equal(GameState.END, game.PlayDownTheMiddle());

        Assert.Equal(looks, BoxLooks());
    }

    [Fact]
    public void AJumpLandsOnItsNoteAfterABridgeAndOnlyItsOwnPadsPickUpsCanBeTaken()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).Bridge(until: 3).At(4).Jump(landAt: 6, 1, 2, 3)
            .At(4.5).InAir(PickUp.Heel, 2).At(4.8).Gap(until: 5.5).At(5).InAir(PickUp.Heel, 2).EndAt(8));
        var pad = Track.ActiveItems.OfType<MidPump>().First();
        // Comes to z 93; without the bridge's pull the same time would lie at 121.
        Assert.Equal(6.05f * 20 - 28, pad.destination.Z, tolerance: 0.01f);

        game.PlayDownTheMiddle(untilSongTime: 7);

        Assert.Equal((State.Walk, 2), (Player.Instance.CurrentState, Player.Instance.TotalStands));
    }

    /// <summary>
    /// The rail needs 2 heels. With exactly 2 she must stay in the middle, and a drift to 6.5
    /// loses; with 2 to spare the same drift is carried. With 1 she fails and one is reported
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, GameState.END, 0)]
    [InlineData(2, 6.5f, GameState.LOSE, 0)]
    [InlineData(4, 6.5f, GameState.END, 0)]
    [InlineData(1, 0, GameState.LOSE, 1)]
    public void ARailNeedsItsHeelsAndEachSpareOneWidensIt(int heels, float driftTo, GameState outcome, int missing)
    {
        using var game = TestGame.Launch(Levels.HeelsThenRail(heels, needs: 2));
        game.BeforeStep += () => Assert.True(float.IsFinite(Player.Instance.Transform.Rotation.W));

        // She drifts only while sliding, so that she still collects the heels and meets the rail
        // in the middle.
        var end = game.Play(new ScriptedPlayer { WantedX = () => Player.Instance.CurrentState == State.Slide ? driftTo : 0 });

        Assert.Equal((outcome, missing), (end, Player.Instance.missingHeels));
    }

    [Fact]
    public void ALibraryHeelStandsOnRaisedGroundWithARivalsTwinBesideItAndFollowsHerShoes()
    {
        using var game = TestGame.Launch(Levels.Plain());
        // Rivals are switched on before the level is opened, because the twin is made as the
        // level's objects are laid.
        DevTool.CreateDefaultConfig().enableNPC = true;
        game.Open(game.MakeSong(new LevelWriter().At(1).Ground(2).At(6).SharedHeel(4).EndAt(8)));
        game.Run(seconds: 0.5f);
        Assert.Equal(new Vector3(3.25f, 6.5f, 120), Track.ActiveNPCItems.Single().StartPosition);

        Player.Instance.TryShoe("Heels_9", false);

        var own = Track.ActiveItems.OfType<Heels>().Single(heel => !heel.IsForRival);
        Assert.Equal((new Vector3(6.5f, 6.5f, 120), Track.GetCurrentHeelsID()), (own.StartPosition, own.shoeId));
    }

    [Fact]
    public void AGroupIsDrawnRoundInOneShuffledOrder()
    {
        using var app = new TestApp();
        var size = ObstacleAsset.Shipped.GetObstacleInfoByGroup("oc_1_0")!.Count;

        // Two full rounds are drawn. The first must contain each obstacle once, and the second
        // must repeat it in the same order, so there is no new shuffle between them.
        var draws = Enumerable.Range(0, 2 * size).Select(_ => ObstacleAsset.Shipped.GetRandomObstacleInGroup("oc_1_0")!.id).ToList();

        Assert.Equal(size, draws.Distinct().Count());
        Assert.Equal(draws[..size], draws[size..]);
        Assert.Null(ObstacleAsset.Shipped.GetRandomObstacleInGroup("oc_9_9"));
    }

    [Fact]
    public void BridgesBackToBackPullEachTimeBackByWhatLiesBeforeIt()
    {
        var corrections = new DistanceCorrections();
        foreach (var (time, diff) in new[] { (1, 0), (3, 10), (3, 0), (5, 30) })
        {
            corrections.TryAdd(time, diff, default);
        }

        // The corrections add up to 0 at 1 s, 10 at 3 s and 40 at 5 s. Between them the value is
        // interpolated, 5 at 2 s and 25 at 4 s, and after the last one it stays at 40.
        Assert.Equal([0, 5, 10, 25, 40], new float[] { 0.5f, 2, 3, 4, 9 }.Select(time => corrections.At(time, interpolate: true).Diff));
    }

    // The diamonds between keep the second wall out of the track until the first has gone.
    private static LevelWriter WallsApart(params int[] firstWall)
    {
        // Without arguments the first wall takes 20 boxes and leaves lane 2 open; the second, at
        // 16 s, takes 15.
        var level = new LevelWriter().At(1).Boxes(firstWall is [] ? [5, 5, 0, 5, 5] : firstWall);
        for (var diamond = 0; diamond < 20; diamond++)
        {
            level.At(2 + (diamond * 0.1)).Diamond(Lanes.Middle);
        }

        return level.At(16).Boxes(0, 3, 0, 6, 6).EndAt(19);
    }

    private static HashSet<Transform> BoxLooks() =>
        Scenes.FindAll<Transform>(includeHidden: true).Where(node => node.Owner.Name == "BoxLook").ToHashSet();
}
