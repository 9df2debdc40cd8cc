/*
 * Lays obstacles from the first beat of a bar and keeps the runner's expected route in step with
 * them. LayObstacle picks an entry of Obstacles, sets route.FreeFrom to shortly after the bar's
 * start and takes the entry's cost off route.Heels, then calls the entry's method. A method
 * therefore corrects those two only where its obstacle differs, writes to the level, and may hold
 * the lane in which she is left.
 */
using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

internal sealed partial class Choreographer
{
    /// <summary>In lane widths.</summary>
    private const int HoleLength = 3;

    /// <summary>How much sooner than its note she meets a ball that is rolling at her, in seconds.</summary>
    private const double BallLead = 0.25;

    private static IEnumerable<int> AllLanes => Enumerable.Range(Lanes.First, Lanes.Count);

    /// <summary>Each with the heels that it may cost a good player.</summary>
    private IEnumerable<(Feature Feature, int Cost, Action<Bar> Lay)> Obstacles() =>
    [
        (Feature.Wall, 1, Wall),
        (Feature.Gate, 1, Gate),
        (Feature.Hole, 0, Hole),
        (Feature.Spikes, 0, Spikes),
        (Feature.Platform, 1, Platform),
        (Feature.MovingBox, 1, MovingBox),
        (Feature.Terrace, 0, Terrace),
        (Feature.RollingBall, 0, RollingBalls),
        (Feature.CutLanes, 0, CutLanes),
        (Feature.SpinTable, 1, SpinTable),
        (Feature.Stair, 1, Stair),
    ];

    private void Wall(Bar bar)
    {
        // One heel is already paid, hence the 1 added to what is left to spend. From 7 heels with
        // 2 spare, 6 remain and 4 of them can go, so a tallest wall of 2 gives height 2 if the
        // trail pays for it.
        var height = Math.Min(Math.Min(plan.TallestWall, 1 + route.HeelsToSpend), route.TrailPaysFor);
        route.Heels -= height - 1;
        // The cost was not taken off this count beforehand, so it loses the full height.
        route.UnsteeredHeels -= height;
        if (plan.UsesNoteEditor)
        {
            FromLibrary(bar, height);
        }
        else if (plan.IsGentle && obstaclesLaid % 2 == 1)
        {
            level.At(bar[0]).Boxes(height + 1, height, height, height, height + 1);
        }
        else
        {
            level.At(bar[0]).Wall(height);
        }
    }

    /// <summary>Boxes that rise like steps to either side of the cheapest lane.</summary>
    private void Gate(Bar bar)
    {
        if (plan.UsesNoteEditor)
        {
            FromLibrary(bar, cost: 1);
            return;
        }

        var way = SideLane(bar[0]);
        var toll = obstaclesLaid / 2 % 2;
        // Without a toll the heel charged up front is given back, and LayObstacle then sees no
        // loss and lets the trail run on.
        route.Heels += 1 - toll;
        // With the way in the second of five lanes, no toll and a tallest wall of 2, the heights
        // are 1, 0, 1, 2, 2.
        level.At(bar[0]).Boxes([.. AllLanes.Select(lane => toll + Math.Min(Math.Abs(lane - way), plan.TallestWall))]);
        route.Hold(way, bar[0]);
    }

    /// <summary>The library may put the cheapest lane anywhere, so she gets longer to come back from it.</summary>
    private void FromLibrary(Bar bar, int cost)
    {
        level.At(bar[0]).Library($"oc_{cost}_0");
        route.FreeFrom = bar[0] + RunUp;
        route.Hold(route.Lane, route.FreeFrom);
    }

    private void Hole(Bar bar)
    {
        var way = SideLane(bar[0]);
        var width = plan.Difficulty < 0.3f ? 2 : 3;
        // The hole takes in the middle lane and spreads away from her. Counting lanes from 0, a
        // way of 1 with width 3 gives lanes 2 to 4, and a way of 3 gives 0 to 2.
        level.At(bar[0]).Hole(way < Lanes.Middle ? Lanes.Middle : Lanes.Middle + 1 - width, width, HoleLength);
        route.FreeFrom += Recovery / 2;
        route.Hold(way, route.FreeFrom);
    }

    /// <summary>Two rows, each with a gap two lanes wide, the second a step to the side of the first.</summary>
    private void Spikes(Bar bar)
    {
        var way = SideLane(bar[0]);
        foreach (var time in new[] { bar[0], bar[2] })
        {
            // If the first way is lane 1 of 0 to 4, lanes 0 and 1 stay open. The second way is
            // then 2, the middle, and route.Lane still holds 1, so the mirrored lane 3 opens
            // beside it.
            var beside = way == Lanes.Middle ? 2 * way - route.Lane : way is Lanes.First or Lanes.Last ? Inwards(way) : Outwards(way);
            foreach (var lane in AllLanes.Where(lane => lane != way && lane != beside))
            {
                level.At(time).Spike(lane);
            }

            route.Hold(way, time);
            way = Inwards(way);
        }

        route.FreeFrom = bar[2] + Recovery;
    }

    private void MovingBox(Bar bar)
    {
        var fromLeft = obstaclesLaid % 4 < 2;
        level.At(bar[0]).MovingBox(fromLeft ? Lanes.First : Lanes.Last, range: fromLeft ? Lanes.Last : -Lanes.Last, speed: 2);
    }

    private void RollingBalls(Bar bar)
    {
        // She must be in her lane BallLead early, which leaves less time to reach it.
        var way = SideLane(bar[0] - BallLead);
        foreach (var lane in AllLanes.Where(lane => Math.Abs(lane - way) > 1 && lane % 2 == 0))
        {
            level.At(bar[0]).RollingBall(lane);
        }

        level.At(bar[0]).Diamond(way);
        route.Hold(way, bar[0]);
    }

    private void SpinTable(Bar bar)
    {
        level.At(bar[0]).SpinTable(obstaclesLaid % 4 < 2 ? 60 : -60).Spike(Lanes.First).Spike(Lanes.Last);
        level.Diamond(Lanes.Middle - 1).Diamond(Lanes.Middle).Diamond(Lanes.Middle + 1);
        // LayObstacle has already allowed one Recovery, so pick-ups now wait 0.6 seconds from the
        // bar's start.
        route.FreeFrom += Recovery;
        route.Hold(Lanes.Middle, bar[0] + Recovery);
    }

    private static int Inwards(int lane) => lane + Math.Sign(Lanes.Middle - lane);

    private static int Outwards(int lane) => Math.Clamp(lane - Math.Sign(Lanes.Middle - lane), Lanes.First, Lanes.Last);
}
