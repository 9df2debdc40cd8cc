using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>Finds the best way through the track in view, changing at most one lane in each row.</summary>
internal sealed class LanePlanner
{
    private const float Fatal = 1000;
    private const float HeelPrice = 10;
    private const float LaneChangePrice = 0.2f;

    /// <summary>Ground that is this much higher than hers is a wall from the side.</summary>
    private const float WallHeight = 1.4f;

    private readonly TrackView view = new();
    private Way[] ways = new Way[TrackView.LaneCount];
    private Way[] next = new Way[TrackView.LaneCount];

    public float NextX(Player player)
    {
        view.Look(player);
        return NextX(player, view, firstRow: 0);
    }

    /// <summary>Plans from her lane and stack as they are now, on a view of the track that may be older.</summary>
    /// <param name="firstRow">The row of the view in which she is now.</param>
    public float NextX(Player player, TrackView seen, int firstRow)
    {
        var start = Math.Clamp(Maths.RoundToInt(player.Transform.Position.X / TrackView.LaneWidth) + TrackView.LaneCount / 2, 0, 4);
        Array.Fill(ways, new Way(float.NegativeInfinity, 0, start));
        ways[start] = new Way(0, player.TotalStands, start);
        for (var row = firstRow; row < TrackView.Rows; row++)
        {
            for (var lane = 0; lane < TrackView.LaneCount; lane++)
            {
                next[lane] = Extend(seen, row, firstRow, lane, lane);
                next[lane] = lane > 0 ? Better(next[lane], Extend(seen, row, firstRow, lane - 1, lane)) : next[lane];
                next[lane] = lane < TrackView.LaneCount - 1 ? Better(next[lane], Extend(seen, row, firstRow, lane + 1, lane)) : next[lane];
            }

            (ways, next) = (next, ways);
        }

        var best = ways[start];
        foreach (var way in ways)
        {
            best = Better(best, way);
        }

        return TrackView.XOf(best.FirstLane);
    }

    private static Way Better(Way first, Way second) => second.Score > first.Score ? second : first;

    private Way Extend(TrackView seen, int row, int firstRow, int from, int to)
    {
        var (score, heels, firstLane) = ways[from];
        var (left, entered) = (seen[row, from], seen[row, to]);
        var cost = from == to ? entered.FrontCost : Math.Max(entered.Cost, left.FrontCost);
        if (from == to)
        {
            score += entered.Worth;
            heels += entered.Heels;
        }
        else
        {
            // Of two equal ways she takes the one that changes lanes sooner, which leaves room for a slow finger.
            score -= LaneChangePrice * (1 + (float)(row - firstRow) / TrackView.Rows);
            score -= entered.Top - left.Top > WallHeight ? Fatal : 0;
        }

        score -= cost * HeelPrice + (cost > heels ? Fatal : 0) + (entered.IsDeadly || left.IsDeadly ? Fatal : 0);
        return new Way(score, Math.Max(0, heels - cost), row == firstRow ? to : firstLane);
    }

    /// <summary>The best way found into one lane of a row.</summary>
    private readonly record struct Way(float Score, int Heels, int FirstLane);
}
