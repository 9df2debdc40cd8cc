/*
 * Plays whole levels through TestGame and checks the track around the player: when objects arrive,
 * what goes back to the pools, how far ahead pieces are laid and where a failed run continues.
 * Each test writes a level with LevelWriter or takes one from Levels, launches or opens it, and
 * then plays up to a song time or to the end. What happens on the way is collected by handlers on
 * BeforeStep, which have to be attached before the play call. The track, the player and the
 * manager are reached through their static instances.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class TrackJourneyTests
{
    private static ObjectGenerator Track => ObjectGenerator.Instance;

    private static float PlayerZ => Player.Instance.Transform.Position.Z;

    [Theory]
    [InlineData(20)]
    [InlineData(45)]
    public void EveryKindOfObjectArrivesOnItsNoteAndGoesBackToItsPool(float speed)
    {
        using var game = TestGame.Launch(Levels.EveryKind(), TestGame.WithDolphins, speed);
        var lateBy = new Dictionary<LevelBuilder.ObjectInfo, float>();
        var kinds = new HashSet<Type>();
        // The handler runs before each step, so it sees an object one step short of the player.
        // TryAdd keeps only the first sighting, the moment of arrival, and ignores the later ones
        // while the object is still listed.
        game.BeforeStep += () =>
        {
            foreach (var item in Track.ActiveItems.Concat(Track.ActiveMapItems))
            {
                kinds.Add(item.GetType());

                // Balls come to meet her, the table at 34 s carries its load around, and a stair's pick-ups have no note of their own.
                var standsStill = item is not RollingBall && item.levelNote.timeAppear is > 0 and not 34;
                // A heel that she takes is gone at the end of the step that reaches it, so it is seen one step before that.
                var steps = item is Heels ? 2 : 1;
                if (standsStill && GameManager.IsPlaying && PlayerZ >= item.StartPosition.Z - (steps * speed * Clock.Delta))
                {
                    lateBy.TryAdd(item.levelNote, AudioPlayer.Instance.Time - item.levelNote.timeAppear);
                }
            }
        };

        Assert.Equal(GameState.END, game.PlayDownTheMiddle());

        // Reflection finds each concrete item type of the content namespace, and those not met on
        // the way must be in the exception list. A new type therefore fails here until
        // Levels.EveryKind places it or the list names it.
        Assert.Empty(typeof(ItemBase).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, Namespace: "Strutnova.Game.Content" } && type.IsSubclassOf(typeof(ItemBase)))
            .Except([.. kinds, typeof(MapItemBase), typeof(Collectable), typeof(Obstacle), typeof(ReviveGround), typeof(Ball),
                typeof(DebugNumber)]));
        // Some of what she takes goes before she is within two steps of it: contacts are judged in the step that reaches them.
        Assert.InRange(lateBy.Count, 65, int.MaxValue);
        // The offenders are turned into text so that a failure names the object, its time and its
        // delay.
        Assert.Empty(lateBy.Where(pair => MathF.Abs(pair.Value) > 0.07f)
            .Select(pair => $"{pair.Key.objectDefine}@{pair.Key.timeAppear}: {pair.Value}"));
        Assert.False(game.HasLogged("is null!"));

        // The pools hold nothing shown but what the generator still lists, and that is only the last stretch.
        var listed = Track.ActiveItems.Concat(Track.ActiveMapItems).ToList();
        Assert.All(listed, item => Assert.InRange(item.levelNote.EndTime, 60, 67));
        Assert.Empty(PoolManager.Root.Owner.GetAllInChildren<ItemBase>().Where(item => item.isActive).Except(listed));
    }

    [Fact]
    public void ASecondRunFindsNothingLeftOfTheFirst()
    {
        using var game = TestGame.Launch(Levels.EveryKind());
        game.PlayDownTheMiddle(untilSongTime: 21);

        // The first run is broken off at 21 s, with its objects still on the track, and the next
        // level is opened over it.
        game.Open(game.MakeSong(new LevelWriter().At(1).Heel(4).At(2).Jump(landAt: 3, 0).At(2.5).InAir(PickUp.Heel, 1).EndAt(5)));

        Assert.Null(Track.GetUnwalkableLanes(7));
        Assert.Null(((MapItemBase)Track.ActiveMapItems[0]).previous);
        // Lanes lie 3.25 apart with lane 2 at 0, so lane 4 is 6.5 and lane 1 is -3.25. The heel in
        // the air is placed already but its renderer is off.
        Assert.Equal([(6.5f, true), (-3.25f, false)], Track.ActiveItems.OfType<Heels>()
            .Select(heel => (heel.StartPosition.X, heel.itemRenderer!.IsActive)));
        // The three are what the new level wrote: two heels and the jump.
        Assert.Equal(3, PoolManager.Root.Owner.GetAllInChildren<ItemBase>().Count(item => item.isActive && item is not MapItemBase));
    }

    [Fact]
    public void ObjectsAppearOnlyWithinTheLookAheadAndOneAFrame()
    {
        var level = new LevelWriter();
        Enumerable.Range(0, 30).ToList().ForEach(note => level.At(20 + note).Diamond(0).Diamond(4));
        using var game = TestGame.Launch(level.EndAt(52));
        // The song time at which the note at 30 s comes within the look-ahead.
        var due = 30 - Track.timeOffset;

        game.PlayDownTheMiddle(untilSongTime: due - 0.05f);
        int Spawned() => Track.ActiveItems.Count(item => item.levelNote.timeAppear == 30);
        Assert.Equal(0, Spawned());
        // Stops at the first frame that shows any of the note's diamonds. The note has two, so a
        // count of 1 proves that they did not come together.
        game.RunUntil(() => Spawned() > 0, withinSeconds: 0.1f);
        Assert.Equal(1, Spawned());
    }

    /// <summary>
    /// A crowd of pick-ups at the start keeps the spawner busy for a while, so that the stair behind them is laid when the track
    /// stands as far ahead as the look-ahead lets it: with the bridge that it spans measured already, or not yet.
    /// </summary>
    [Fact]
    public void EveryPieceStandsWhereItsNotePutsItHoweverFarAheadTheTrackIsLaid()
    {
        var level = new LevelWriter();
        for (var step = 0; step < 22; step++)
        {
            level.At(0.5 + step * 0.25).Ground(0, solid: step % 2 == 0);
        }

        for (var row = 0; row < 30; row++)
        {
            Enumerable.Range(Lanes.First, Lanes.Count).ToList().ForEach(lane => level.At(0.5 + row * 0.1).Heel(lane));
        }

        // The stair runs from 6.5 to 12 and so spans the bridge from 8 to 10.
        level.At(6.5).Stair(Lanes.Middle, steps: 3, until: 12).At(8).Bridge(until: 10).At(12).Ground(3).At(13).Diamond().EndAt(15);

        List<string> Lay(float lookAhead)
        {
            // A plain level is launched first because the look-ahead must be set before the level
            // under test is opened.
            using var game = TestGame.Launch(Levels.Plain());
            Track.timeOffset = lookAhead;
            game.Open(game.MakeSong(level));
            var seen = new Dictionary<string, string>();
            void Look()
            {
                foreach (var item in Track.ActiveItems.Concat(Track.ActiveMapItems))
                {
                    // What stands at the finish moves about of its own accord.
                    var parts = (item is WinGround ? [item.Transform] : item.Owner.GetAllInChildren<Transform>())
                        .Select(part => $"{part.Position:0.##} {part.LocalScale:0.##}").Order();
                    // Keeps the first sighting only, so later movement does not count. The parts
                    // are sorted and rounded to two decimals, which leaves neither their order nor
                    // float noise to cause a difference.
                    seen.TryAdd($"{item.levelNote.objectDefine} {item.levelNote.index} at {item.levelNote.timeAppear}", string.Join(", ", parts));
                }
            }

            // Opening already lays some pieces, and these must be seen before the first step.
            Look();
            game.BeforeStep += Look;
            game.PlayDownTheMiddle();
            // Without a stair in the results the comparison of the two runs would pass without
            // testing what it is for.
            Assert.Contains(seen.Keys, key => key.StartsWith(Constants.ObjectDefine.STAIR));
            return [.. seen.Select(pair => $"{pair.Key}: {pair.Value}").Order()];
        }

        Assert.Equal(Lay(10), Lay(5));
    }

    [Fact]
    public void AStairIsAsLongAsTheRunBetweenItsNotesWhateverIsLaidInside()
    {
        var level = new LevelWriter().At(1).Bridge(until: 3).At(4).Stair(Lanes.Middle, steps: 3, until: 9).At(6).Bridge(until: 7.5)
            .At(9).Ground(3).EndAt(11);
        using var game = TestGame.Launch(level);
        Stair? stair = null;
        game.BeforeStep += () => stair ??= Scenes.FindAll<Stair>().FirstOrDefault(found => found.Owner.ActiveSelf);
        game.PlayDownTheMiddle();

        var manager = GameManager.Instance;
        Assert.NotNull(stair);
        Assert.Equal(manager.GetDistanceByTime(9, 0) - manager.GetDistanceByTime(4, 0), stair.endZ - stair.Transform.Position.Z, 0.01);
    }

    [Fact]
    public void ALevelThatOutlastsItsMusicStillReachesItsFinish()
    {
        var level = new LevelWriter();
        Enumerable.Range(1, 30).ToList().ForEach(second => level.At(second).Ground(0));
        using var game = TestGame.Launch(Levels.Plain());
        var song = game.MakeSong(level.EndAt(31));
        // The level keeps its notes up to 31 s but gets the music of the plain level.
        song.mp3 = game.MakeSong(Levels.Plain()).mp3;
        game.Open(song);

        Assert.Equal(GameState.END, game.PlayBlind());
    }

    [Theory]
    [InlineData("hole")]
    [InlineData("gap")]
    [InlineData("cut lanes")]
    [InlineData("ball")]
    [InlineData("long rail")]
    [InlineData("step")]
    public void AContinueStartsOnGroundNearTheFailureAndOnTheMusic(string hazard)
    {
        var level = new LevelWriter().At(1).Bridge(until: 2).At(10);
        // The arms are run for their effect on level, which the writer changes in place; the
        // result is thrown away. That is why the level can simply be carried on from 19 s below.
        _ = hazard switch
        {
            "hole" => level.Hole(2),
            "gap" => level.Gap(until: 12).At(11).Diamond(),
            "cut lanes" => level.CutLanes(until: 11, 2),
            "ball" => level.At(11).RollingBall(2),
            "long rail" => level.Rail(until: 18, heels: 9),
            _ => level.Ground(1),
        };
        using var game = TestGame.Launch(level.At(19).Diamond().EndAt(20));
        Assert.Equal(GameState.LOSE, game.PlayDownTheMiddle());

        GameManager.Instance.Revive();

        // Trouble starts at 10 or 11 s, but the rail goes on to 18, so the test holds the time to
        // a window and not to one value.
        Assert.InRange(Track.reviveTime, 8, 17);
        Assert.Equal(Track.TrackZ(Track.reviveTime, 0), PlayerZ, tolerance: 1.5f);
        Assert.NotNull(GroundProbe.HeightAt(Player.Instance.Transform.Position));
    }

    /// <summary>
    /// She has no heels for the rail at 1 s. The piece at 2 has all five lanes cut, so the one at 3
    /// is used, where lanes 3 and 4 are whole. Lane 3 gives x 3.25, ground height 2 gives y 6.5,
    /// and 3 s at 20 a second gives z 60.
    /// </summary>
    [Fact]
    public void AReviveOnTheSpotPicksAnUncutLaneOfTheNextPieceThatHasOne()
    {
        using var game = TestGame.Launch(new LevelWriter()
            .At(1).Rail(until: 2, heels: 3).At(2).CutLanes(until: 3, 0, 1, 2, 3, 4).At(3).Ground(2).CutLanes(until: 4, 0, 1, 2).EndAt(6));
        game.PlayBlind();

        GameManager.Instance.ReviveOnTheSpot();

        Assert.Equal((3, new Vector3(3.25f, 6.5f, 60)), (Track.reviveTime, Track.revivePosition));
    }
}
