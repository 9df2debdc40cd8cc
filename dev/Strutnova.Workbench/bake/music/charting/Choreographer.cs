using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

/// <summary>
/// Makes a level of an arrangement, bar by bar: pick-ups on the tune, obstacles on the first beats of bars, rails and beams on held
/// notes, jumps on the lifts into choruses.
/// </summary>
internal sealed partial class Choreographer
{
    /// <summary>The clear ground before and after an obstacle, in seconds.</summary>
    private const double RunUp = 0.55;
    private const double Recovery = 0.3;

    /// <summary>Her stack is back under her this long after a rail, a beam or a jump.</summary>
    private const double LandingSeconds = 0.9;
    private const int SummitHeight = 5;

    private readonly Arrangement song;
    private readonly ChartPlan plan;
    private readonly LevelWriter level;
    private readonly Route route;
    private readonly List<(Feature Feature, int Cost, Action<Bar> Lay)> obstacles;
    private double nextObstacle;
    private int obstaclesLaid;
    private int heldNotes;
    private int rides;
    private int ground;

    private Choreographer(Arrangement song, ChartPlan plan)
    {
        this.song = song;
        this.plan = plan;
        level = new LevelWriter(song.Score.Bpm);
        route = new Route(song, plan, level);
        obstacles = [.. Obstacles().Where(obstacle => plan.Uses(obstacle.Feature)).Reverse()];

        // The first verse opens with two bars for gathering heels.
        nextObstacle = song.Score.SecondsAt(song.Sections[1].Beat + 2 * Melody.BeatsPerBar);
    }

    public static LevelWriter Chart(Arrangement song, ChartPlan plan) => new Choreographer(song, plan).Chart();

    private LevelWriter Chart()
    {
        var bars = Bar.All(song).ToList();
        foreach (var bar in bars.Where(bar => bar.Section.Kind is not (SectionKind.Intro or SectionKind.Ending)))
        {
            if (Choose(bar, isLast: bar == bars[^3]) is { } lay && route.FreeFrom < bar[0])
            {
                route.LayPickUps(until: bar[0] - RunUp);
                lay(bar);
            }
        }

        route.LayPickUps(until: song.Seconds);
        if (plan.HasDolphins)
        {
            level.At(bars[1][0]).Dolphins().At(bars[^1][0]).LeapingDolphins(until: bars[^1][Melody.BeatsPerBar]);
        }

        return level.EndAt(song.Seconds);
    }

    private Action<Bar>? Choose(Bar bar, bool isLast)
    {
        if (bar.IsLift && plan.Uses(Feature.Jump))
        {
            return Jump;
        }

        // Tunes hold so many notes that riding them all would leave no room for obstacles.
        if (bar.IsHeld && plan.Uses(Feature.Rail) && (heldNotes++ % 2 == 0 || isLast))
        {
            return Ride;
        }

        if (plan.Newest == Feature.Summit && bar.Section == song.Sections[^2] && ground < SummitHeight)
        {
            return bar.Number % 2 == 1 ? Climb : null;
        }

        return bar[0] >= nextObstacle && !isLast ? LayObstacle : null;
    }

    /// <summary>In threes: the level's new obstacle, boxes to spend heels on, an older one. One she cannot pay for waits.</summary>
    private void LayObstacle(Bar bar)
    {
        var choices = obstacles.FindAll(obstacle => (obstaclesLaid % 3) switch
        {
            0 => obstacle.Feature == plan.Newest,
            1 => obstacle.Feature <= Feature.Gate,
            _ => obstacle.Feature > Feature.Gate && obstacle.Feature != plan.Newest,
        });
        choices = choices.Count > 0 ? choices : obstacles;

        // Different songs start at different places among the choices.
        var (_, cost, lay) = choices[(song.Score.Bpm / 2 + obstaclesLaid / 3) % choices.Count];
        if (cost > Math.Min(route.HeelsToSpend, route.TrailPaysFor) || (plan.IsGentle && route.UnsteeredHeels == 0))
        {
            route.LayPickUps(until: bar[0]);
            return;
        }

        route.FreeFrom = bar[0] + Recovery;
        var (heels, laid) = (route.Heels, route.HeelsLaid);
        route.Heels -= cost;
        lay(bar);
        if (route.Heels < heels + route.HeelsLaid - laid)
        {
            route.StartTrail();
        }

        obstaclesLaid++;
        nextObstacle = Math.Max(bar[0] + plan.SecondsBetweenObstacles, route.FreeFrom + RunUp);
    }

    /// <summary>A lane off the middle that she can reach, on the other side from her if there is time.</summary>
    private int SideLane(double time)
    {
        var side = route.Lane < Lanes.Middle || (route.Lane == Lanes.Middle && obstaclesLaid % 4 < 2) ? 1 : -1;
        var lane = route.Towards(Lanes.Middle + side, time);
        return lane == Lanes.Middle ? lane - side : lane;
    }

    private void Land(int lane, double time)
    {
        route.Hold(lane, time + Recovery);
        route.FreeFrom = time + Recovery;
        nextObstacle = Math.Max(nextObstacle, time + LandingSeconds);
    }
}
