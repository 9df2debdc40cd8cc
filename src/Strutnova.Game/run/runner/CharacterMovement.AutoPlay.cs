/*
 * Works out the sideways position of a runner who steers herself. A routine rebuilds a list of
 * target points from the items on the track every 0.15 seconds, sorted by z; ProccessAutoPlay
 * takes the position planned for the frame, finds the next point ahead and moves x towards it. The
 * current target is held apart from the list, so a rebuild does not take it away from her.
 * Subclasses decide in CheckActiveItems what is considered besides the map items.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// Steering without a finger: from one pick-up or gap to the next, dodging raised ground and holes on the way.
public abstract partial class CharacterMovement
{
    private const float HurryFactor = 5;

    private static readonly object ItemCheckInterval = Wait.Seconds(0.15f);

    /// <summary>A target nearer than this is snapped to.</summary>
    public float forceThresHold = 1;
    /// <summary>
    /// Sideways speed of a dodge, in units a second; xSpeed below is that of an ordinary approach.
    /// </summary>
    public float steerSpeed = 70;
    public float xSpeed = 12;

    protected readonly List<ItemBase> activeItems = [];
    protected readonly List<ItemBase> pumpsList = [];

    private readonly List<Vector3> activeAutoPlayPositions = [];
    private Vector3 prevPosition;
    private Vector3 nextPosition;
    private int currentItemIndex;
    private bool passNextItem = true;
    private Routine? itemCheck;

    /// <summary>The side of the dodge under way: -1 left, 1 right, 0 none.</summary>
    private int autodirection;

    protected static ObjectGenerator Generator => GameManager.Instance.objectGenerator;

    /// <summary>
    /// Refills and returns the shared list itself, which the next round of the routine clears
    /// again, so a caller should not hold on to it.
    /// </summary>
    public virtual List<ItemBase> RefreshActiveItems()
    {
        activeItems.Clear();
        activeItems.AddRange(Generator.ActiveItems);
        activeItems.AddRange(Generator.ActiveMapItems);
        return activeItems;
    }

    public virtual Vector3 ProccessAutoPlay(Vector3 position)
    {
        if (activeAutoPlayPositions.Count == 0)
        {
            return position;
        }

        AdvanceCursor();
        // A target less than forceThresHold ahead, or already passed, gives its x outright, so
        // after the last point she stays in its lane. Dodging is tried before approaching, because
        // ground or a hole may lie between her and the target.
        var x = nextPosition.Z < position.Z + forceThresHold ? nextPosition.X
            : ObstacleInFront(out var distance) ? Dodge(position, distance)
            : Approach(position);
        return position.WithX(Maths.Clamp(x, minX, maxX));
    }

    /// <summary>Adds what she should steer for to the two emptied lists.</summary>
    protected abstract void CheckActiveItems();

    private IEnumerator CheckActiveItemInterval()
    {
        // Runs until the routine is stopped. LookAtTheTrackAfresh stops the old one before it
        // starts another, or two would refill the same lists.
        while (true)
        {
            activeItems.Clear();
            pumpsList.Clear();
            CheckActiveItems();
            activeItems.AddRange(Generator.ActiveMapItems);
            UpdateActiveAutoPlayPositions();
            yield return ItemCheckInterval;
        }
    }

    private void UpdateActiveAutoPlayPositions()
    {
        activeAutoPlayPositions.Clear();
        foreach (var pad in pumpsList)
        {
            activeAutoPlayPositions.Add(pad.GetPerfectPosition());
        }

        foreach (var item in activeItems)
        {
            if (item is Bridge or DoubleSlider)
            {
                // Both ends become targets, so that she stays lined up from one to the other.
                activeAutoPlayPositions.Add(item.StartPosition);
                activeAutoPlayPositions.Add(item.EndPosition);
            }
            else if (item is Obstacle or GroundHole or RollingBall or CutLane)
            {
                // The points of holes, balls and cut lanes lie beside what would end the run, on whichever side is nearer.
                AddNearest(item.GetPerfectPositions());
            }
            else if (item is not MapItemBase)
            {
                activeAutoPlayPositions.Add(item.GetPerfectPosition());
            }
        }

        // AdvanceCursor takes the first point ahead of her, which is the nearest only in a sorted
        // list.
        activeAutoPlayPositions.Sort(static (first, second) => first.Z.CompareTo(second.Z));
    }

    private void AddNearest(List<Vector3> points)
    {
        if (points.Count == 0)
        {
            return;
        }

        var (position, nearest) = (Transform.Position, points[0]);
        foreach (var point in points)
        {
            // Squared distances rank the points as real ones would. The strict comparison keeps
            // the earlier point on a tie.
            nearest = Vector3.DistanceSquared(point, position) < Vector3.DistanceSquared(nearest, position) ? point : nearest;
        }

        activeAutoPlayPositions.Add(nearest);
    }

    private void AdvanceCursor()
    {
        var z = Transform.Position.Z;
        // While the index is 0 no target has been taken, and passNextItem keeps the true from
        // DoReset, so the first point ahead is accepted.
        if (currentItemIndex >= 1)
        {
            passNextItem = nextPosition.Z <= z;
        }

        foreach (var point in activeAutoPlayPositions)
        {
            if (passNextItem && point.Z >= z)
            {
                // Clearing the flag limits the loop to one new target a call.
                passNextItem = false;
                (prevPosition, nextPosition) = (nextPosition, point);
                currentItemIndex++;
            }
        }
    }

    private float Dodge(Vector3 position, float obstacleDistance)
    {
        var x = position.X;
        if (autodirection != 0)
        {
            // A dodge keeps its side until the edge or an obstacle turns it round; choosing by the
            // target in each frame would make her waver once she crossed its x.
            var isAtEdge = autodirection < 0 ? x <= minX : x >= maxX;
            autodirection = isAtEdge || IsBlockedTowards(autodirection) ? -autodirection : autodirection;
        }
        else if (nextPosition.X != x || obstacleDistance < MathF.Abs(nextPosition.Z - position.Z))
        {
            // A target straight ahead counts as left. No dodge starts when it lies straight ahead
            // and nearer than the obstacle, say 4 units against 6.
            var side = nextPosition.X > x ? 1 : -1;
            autodirection = IsBlockedTowards(side) ? -side : side;
        }

        return x + autodirection * steerSpeed * Clock.Delta;
    }

    private float Approach(Vector3 position)
    {
        // Nothing blocks the way ahead now, so the next dodge may choose its side afresh.
        autodirection = 0;
        var gap = Vector3.Abs(nextPosition - position);
        if (gap.X == 0 || IsBlockedTowards(nextPosition.X > position.X ? 1 : -1))
        {
            return position.X;
        }

        // At 3 across and 5 ahead, 6 is more than 5 and she hurries at 60 units a second with an
        // xSpeed of 12; at 2 across, 4 is not enough and she keeps to 12.
        var hurry = 2 * gap.X > gap.Z ? HurryFactor : 1;
        return Maths.MoveTowards(position.X, nextPosition.X, hurry * xSpeed * Clock.Delta);
    }

    private bool IsBlockedTowards(int side) => side < 0 ? ObstacleInLeft() : ObstacleInRight();
}
