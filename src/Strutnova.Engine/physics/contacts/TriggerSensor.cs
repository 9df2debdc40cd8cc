namespace Strutnova.Engine;

/// <summary>Follows one sensing collider from step to step and reports the triggers on its path, nearest first.</summary>
/// <remarks>
/// Touches and visits are kept in arrays of their own with plain loops: lists of these small structs are code that the runtime
/// compiles only when first used, and that was the first pick-up of a song, a step several milliseconds long.
/// </remarks>
internal sealed class TriggerSensor(Collider collider)
{
    private const int FirstRoom = 4;

    private Touch[] touches = new Touch[FirstRoom];
    private int touchCount;
    private Visit[] visits = new Visit[FirstRoom];
    private int visitCount;
    private Vector3? previous;

    public Collider Collider => collider;

    /// <summary>The next step starts where the collider then is, and what is left of a step being reported is dropped.</summary>
    public void BreakPath() => previous = null;

    public void Step(PhysicsWorld world)
    {
        var position = collider.Transform.Position;
        collider.LastMove = position - (previous ?? position);
        previous = position;
        FindTouches(world);
        // A handler can break the path, and so end this step's reports.
        for (var i = 0; i < touchCount; i++)
        {
            if (previous is null)
            {
                return;
            }

            Report(touches[i].Visit);
        }

        EndVisits();
    }

    private void FindTouches(PhysicsWorld world)
    {
        Array.Clear(touches, 0, touchCount);
        touchCount = 0;
        ref readonly var volume = ref collider.Volume;
        var move = collider.LastMove;
        var min = Vector3.Min(volume.Min, volume.Min - move);
        var max = Vector3.Max(volume.Max, volume.Max - move);
        foreach (var other in world.Colliders)
        {
            if (!other.IsTrigger || other.SensesTriggers || !other.Volume.IsNear(min, max)
                || !world.Layers.Collide(collider.Owner.Layer, other.Owner.Layer))
            {
                continue;
            }

            var visit = new Visit(other, other.Activation);
            var isInside = volume.Overlaps(other.Volume);
            if (IsVisiting(visit) || move == Vector3.Zero)
            {
                if (isInside)
                {
                    Insert(new Touch(visit, share: 0, isInside));
                }
            }
            else if (volume.Sweep(volume.Center - move, move, other.Volume, out var share, out _, out _) && (share > 0 || isInside))
            {
                Insert(new Touch(visit, share, isInside));
            }
            else if (isInside)
            {
                Insert(new Touch(visit, share: 1, isInside));
            }
        }
    }

    private void Insert(Touch touch)
    {
        if (touchCount == touches.Length)
        {
            touches = Grown(touches);
        }

        var index = touchCount;
        while (index > 0 && touches[index - 1].Share > touch.Share)
        {
            touches[index] = touches[index - 1];
            index--;
        }

        touches[index] = touch;
        touchCount++;
    }

    private bool IsVisiting(Visit visit)
    {
        for (var i = 0; i < visitCount; i++)
        {
            if (visits[i].Is(visit))
            {
                return true;
            }
        }

        return false;
    }

    private void Report(Visit visit)
    {
        if (visit.IsAlive && !IsVisiting(visit))
        {
            if (visitCount == visits.Length)
            {
                visits = Grown(visits);
            }

            visits[visitCount++] = visit;
            Contacts.Enter(collider, visit.Trigger);
        }

        if (visit.IsAlive && previous is not null)
        {
            Contacts.Stay(collider, visit.Trigger);
        }
    }

    private void EndVisits()
    {
        for (var i = 0; i < visitCount; i++)
        {
            var visit = visits[i];
            if (visit.IsAlive && IsStillInside(visit))
            {
                continue;
            }

            RemoveVisit(i--);
            if (visit.IsAlive)
            {
                Contacts.Exit(collider, visit.Trigger);
            }
        }
    }

    private static Touch[] Grown(Touch[] full)
    {
        var larger = new Touch[full.Length * 2];
        Array.Copy(full, larger, full.Length);
        return larger;
    }

    private static Visit[] Grown(Visit[] full)
    {
        var larger = new Visit[full.Length * 2];
        Array.Copy(full, larger, full.Length);
        return larger;
    }

    // The visits keep the order in which they began, as the exits are reported in it.
    private void RemoveVisit(int index)
    {
        visitCount--;
        Array.Copy(visits, index + 1, visits, index, visitCount - index);
        visits[visitCount] = default;
    }

    private bool IsStillInside(Visit visit)
    {
        for (var i = 0; i < touchCount; i++)
        {
            if (touches[i].Visit.Is(visit))
            {
                return touches[i].IsInside;
            }
        }

        return false;
    }

    private readonly struct Visit(Collider trigger, int activation)
    {
        public Collider Trigger { get; } = trigger;

        public int Activation { get; } = activation;

        public bool IsAlive => Trigger.Slot >= 0 && Trigger.Activation == Activation;

        public bool Is(Visit other) => ReferenceEquals(Trigger, other.Trigger) && Activation == other.Activation;
    }

    /// <summary>A trigger met after some share of this step's move, and whether the move ended inside it.</summary>
    private readonly struct Touch(Visit visit, float share, bool isInside)
    {
        public Visit Visit => visit;

        public float Share => share;

        public bool IsInside => isInside;
    }
}
