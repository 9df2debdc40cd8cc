using Strutnova.Game.Content;

namespace Strutnova.Workbench;

/// <summary>Small levels for tests and gallery pages. Unless one says otherwise, what matters stands in the middle lane.</summary>
internal static class Levels
{
    private const double FirstNote = 1;
    private const double Step = 0.5;

    /// <summary>Bare runway.</summary>
    public static LevelWriter Plain(double seconds = 4) => new LevelWriter().EndAt(seconds);

    /// <summary>Heels half a second apart, then the finish.</summary>
    public static LevelWriter Heels(int heels) => HeelsThen(heels, (level, _) => level, seconds: 0);

    /// <summary>Reaches the finish with this many heels; if <paramref name="high"/>, on ground high enough for the airship.</summary>
    public static LevelWriter Finish(int heels, bool high = false) =>
        high ? HeelsThen(heels + 5, (level, _) => level.Ground(5)) : Heels(heels);

    public static LevelWriter HeelsThenWall(int heels, int wall) => HeelsThen(heels, (level, _) => level.Wall(wall));

    public static LevelWriter HeelsThenHole(int heels) => HeelsThen(heels, (level, _) => level.Hole(lane: 1, width: 3, length: 3));

    public static LevelWriter HeelsThenGap(int heels) => HeelsThen(heels, (level, end) => level.Gap(end));

    public static LevelWriter HeelsThenRail(int heels, int needs) => HeelsThen(heels, (level, end) => level.Rail(end, needs), seconds: 2);

    public static LevelWriter HeelsThenBridge(int heels, double seconds = 3) =>
        HeelsThen(heels, (level, end) => level.Bridge(end), seconds);

    public static LevelWriter HeelsThenBall(int heels) =>
        HeelsThen(heels, (level, end) => level.At(end).RollingBall(Lanes.Middle), seconds: 3);

    public static LevelWriter HeelsThenJump(int heels) => HeelsThen(heels, (level, end) => level.Jump(end, Lanes.Middle), seconds: 2);

    /// <summary>Heels, then whatever <paramref name="place"/> puts a second later, given the time it may last until.</summary>
    public static LevelWriter HeelsThen(int heels, Func<LevelWriter, double, LevelWriter> place, double seconds = 1)
    {
        var level = new LevelWriter();
        for (var heel = 0; heel < heels; heel++)
        {
            level.At(FirstNote + heel * Step).Heel();
        }

        var time = FirstNote + heels * Step + Step;
        return place(level.At(time), time + seconds).EndAt(time + seconds + 2);
    }

    /// <summary>Heels that the rival gets too, with diamonds between them.</summary>
    public static LevelWriter Race(int heels = 8)
    {
        var level = new LevelWriter();
        for (var heel = 0; heel < heels; heel++)
        {
            level.At(2 + heel).SharedHeel().At(2 + heel + Step).Diamond();
        }

        return level.EndAt(heels + 4);
    }

    /// <summary>Every kind of object in 66 seconds. A runner who keeps to the middle lane and balances wins it.</summary>
    public static LevelWriter EveryKind()
    {
        var level = EveryKindByHand();

        // A kind that goes in a lane and is not placed above yet stands at the end, in the first lane, out of the runner's way.
        var unplaced = TrackKinds.Rows.Where(kind => kind.EditorName is not null).Select(kind => kind.Code).Except(level.PlacedCodes);
        foreach (var (code, at) in unplaced.Select((code, at) => (code, at)))
        {
            level.At(64.5 + at * Step / 2).Place(code, Lanes.First);
        }

        return level.EndAt(66);
    }

    private static LevelWriter EveryKindByHand() => new LevelWriter()
        .At(1).Heel().At(1.5).Heel().Diamond(0).At(2).Heel().Diamond(4).At(2.5).Diamond()
        .At(3).SharedHeel().At(3.5).Dolphins()
        .At(4.5).Boxes(3, 2, 1, 2, 3)
        .At(5.5).Heel().Spike(0).Spike(4)
        .At(6.5).Hole(0, width: 2, length: 3).Hole(4)
        .At(8).Library("oc_1_0").At(8.5).Heel().At(9).Heel().At(9.5).Heel()
        .At(10.5).MovingBox(0, range: 1).MovingBox(4, range: 2, vertical: true)
        .At(12).Rail(until: 14.5, heels: 2).At(13.5).Diamond()
        .At(15.5).Heel().At(16).Diamond()
        .At(17).Bridge(until: 19.5).At(18.5).Diamond()
        .At(20.5).Heel().At(21).Diamond()
        .At(22).Jump(landAt: 24.5, Lanes.Middle).At(22.5).Gap(until: 24)
        .At(22.75).InAir(PickUp.Diamond, 2).At(23.25).InAir(PickUp.Heel, 2).At(23.75).InAir(PickUp.Diamond, 2)
        .At(26).CutLanes(until: 28, 0, 3).At(27).Heel()
        .At(29).SlopeUp(2, height: 1, until: 30).At(30).Platform(2, height: 1, until: 31).Platform(4, height: 2, until: 31, solid: true)
        .At(30.5).Diamond().At(31).SlopeDown(2, height: 1, until: 32).At(31.5).Diamond()
        .At(34).SpinTable().Diamond(0).Heel().Spike(4)
        .At(36).LeapingDolphins(until: 39).At(40).RollingBall(0).RollingBall(4)
        .At(41).Stair(2, steps: 2, until: 42.5).At(42.5).Ground(2).At(43).Heel().At(43.5).Diamond()
        .At(44.5).LongRail(until: 47).At(46).Diamond()
        .At(48).Heel().At(49).Ground(3, solid: true).At(50).Heel()
        .At(51).LongBridge(until: 54).At(54).Ground(4).At(55).Diamond()
        .At(56).Rail(until: 59, heels: 1).At(59).Ground(0)
        .At(60).Heel().At(60.5).Heel().At(61).Heel()
        .At(62.5).Boxes(1, 1, 1, 1, 1).Boxes(2, 2, 1, 2, 2).At(64).Diamond();
}
