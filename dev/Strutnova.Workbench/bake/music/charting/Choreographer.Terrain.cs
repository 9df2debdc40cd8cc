using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

internal sealed partial class Choreographer
{
    private const int RampHeight = 2;
    private const int StairSteps = 3;

    /// <summary>The beat of a bar at which a held note ends, and with it most pieces that fill a bar.</summary>
    private const int LastBeat = 3;

    /// <summary>She flies through the lift's drum roll and lands on the chorus.</summary>
    private void Jump(Bar bar)
    {
        var overChasm = plan.Uses(Feature.Chasm);
        var lane = route.Towards(Lanes.Middle, bar[0]);
        var landing = bar[Melody.BeatsPerBar];
        level.At(bar[0]).Jump(landing, overChasm ? [.. AllLanes] : [Lanes.Middle - 1, Lanes.Middle, Lanes.Middle + 1]);
        if (overChasm)
        {
            level.At(bar[1]).Gap(until: bar[LastBeat]);
        }

        var side = rides % 2 == 0 ? 1 : -1;
        var heelLane = Math.Clamp(lane + side, Lanes.First, Lanes.Last);
        level.At(bar[1]).InAir(PickUp.Diamond, lane).At(bar[2]).InAir(PickUp.Heel, heelLane).At(bar[LastBeat])
            .InAir(PickUp.Diamond, heelLane);
        Land(heelLane, landing);
    }

    /// <summary>A rail or a beam for as long as the tune holds its note.</summary>
    private void Ride(Bar bar)
    {
        var turn = rides++;
        var isBeam = plan.Uses(Feature.Beam) && (plan.Newest == Feature.Beam ? turn % 2 == 0 : turn % 3 == 1);
        var end = bar[LastBeat];
        level.At(bar[0]);
        if (ground > 0)
        {
            level.LongBridge(end);
        }
        else if (isBeam)
        {
            level.Bridge(end);
        }
        else if (plan.Uses(Feature.Chasm) && turn % 2 == 0)
        {
            level.LongRail(end);
        }
        else
        {
            level.Rail(end, heels: Math.Clamp(route.HeelsToSpend - 1, 1, plan.TallestWall));
        }

        Land(Lanes.Middle, end);
    }

    /// <summary>A catwalk in one lane, which costs a heel and has the pick-ups on it.</summary>
    private void Platform(Bar bar)
    {
        var way = SideLane(bar[0]);
        level.At(bar[0]).Platform(way, height: 1, until: bar[LastBeat], solid: obstaclesLaid % 4 >= 2);
        level.At(bar[0]).Platform(Lanes.Last - way, height: 2, until: bar[LastBeat]);
        KeepTo(bar, way, way, way);
    }

    private void CutLanes(Bar bar)
    {
        var way = SideLane(bar[0]);
        var leftmost = way < Lanes.Middle ? Lanes.First : Lanes.Middle + 1;
        level.At(bar[0]).CutLanes(until: bar[LastBeat], [.. AllLanes.Where(lane => lane < leftmost || lane > leftmost + 1)]);
        KeepTo(bar, way, leftmost, leftmost + 1);
    }

    /// <summary>Each step takes a heel and gives one back; the top has a diamond.</summary>
    private void Stair(Bar bar)
    {
        var way = SideLane(bar[0]);
        level.At(bar[0]).Stair(way, StairSteps, until: bar[LastBeat]).Hole(Lanes.Middle, width: 1, HoleLength);
        Land(way, bar[LastBeat]);
    }

    /// <summary>Ramps lead for nothing onto a terrace that costs heels from any other lane, and down again in the next bar.</summary>
    private void Terrace(Bar bar)
    {
        var top = RampUp(bar, RampHeight);
        var (edge, foot) = (bar[Melody.BeatsPerBar], bar[Melody.BeatsPerBar + 2]);
        route.FreeFrom = top + Recovery / 2;
        route.LayPickUps(until: edge - Recovery / 2);
        level.At(edge).Ground(ground -= RampHeight);
        foreach (var lane in AllLanes)
        {
            level.At(edge).SlopeDown(lane, RampHeight, until: foot);
        }

        route.FreeFrom = foot;
    }

    private void Climb(Bar bar)
    {
        route.FreeFrom = RampUp(bar, Math.Min(RampHeight, SummitHeight - ground)) + Recovery / 2;
        nextObstacle = double.PositiveInfinity;
    }

    private double RampUp(Bar bar, int height)
    {
        var way = SideLane(bar[0]);
        var top = bar[2];
        foreach (var lane in AllLanes.Where(lane => lane != Lanes.Middle && lane < Lanes.Middle == way < Lanes.Middle))
        {
            level.At(bar[0]).SlopeUp(lane, height, until: top);
        }

        level.At(top).Ground(ground += height, solid: true);
        route.Hold(way, top);
        return top;
    }

    /// <summary>Lays the bar's pick-ups within some lanes, which she cannot leave until its last beat.</summary>
    private void KeepTo(Bar bar, int way, int leftmost, int rightmost)
    {
        route.Hold(way, bar[0]);
        route.LayPickUps(until: bar[LastBeat] - Recovery / 2, leftmost, rightmost);
        route.Hold(route.Lane, bar[LastBeat]);
        route.FreeFrom = bar[LastBeat] + Recovery;
    }
}
