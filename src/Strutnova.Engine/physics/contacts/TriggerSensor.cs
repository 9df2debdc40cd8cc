namespace Strutnova.Engine;

/// <summary>Follows one sensing collider from step to step and reports the triggers on its path, nearest first.</summary>
internal sealed class TriggerSensor(Collider collider)
{
    private readonly List<Touch> touches = [];
    private readonly List<Visit> visits = [];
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
        foreach (var touch in touches)
        {
            if (previous is null)
            {
                return;
            }

            Report(touch.Visit);
        }

        EndVisits();
    }

    private void FindTouches(PhysicsWorld world)
    {
        touches.Clear();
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
            if (visits.Contains(visit) || move == Vector3.Zero)
            {
                if (isInside)
                {
                    Insert(new Touch(visit, Share: 0, isInside));
                }
            }
            else if (volume.Sweep(volume.Center - move, move, other.Volume, out var share, out _, out _) && (share > 0 || isInside))
            {
                Insert(new Touch(visit, share, isInside));
            }
            else if (isInside)
            {
                Insert(new Touch(visit, Share: 1, isInside));
            }
        }
    }

    private void Insert(Touch touch)
    {
        var index = touches.Count;
        while (index > 0 && touches[index - 1].Share > touch.Share)
        {
            index--;
        }

        touches.Insert(index, touch);
    }

    private void Report(Visit visit)
    {
        if (visit.IsAlive && !visits.Contains(visit))
        {
            visits.Add(visit);
            Contacts.Enter(collider, visit.Trigger);
        }

        if (visit.IsAlive && previous is not null)
        {
            Contacts.Stay(collider, visit.Trigger);
        }
    }

    private void EndVisits()
    {
        for (var i = 0; i < visits.Count; i++)
        {
            var visit = visits[i];
            if (visit.IsAlive && IsStillInside(visit))
            {
                continue;
            }

            visits.RemoveAt(i--);
            if (visit.IsAlive)
            {
                Contacts.Exit(collider, visit.Trigger);
            }
        }
    }

    private bool IsStillInside(Visit visit)
    {
        foreach (var touch in touches)
        {
            if (touch.Visit == visit)
            {
                return touch.IsInside;
            }
        }

        return false;
    }

    private readonly record struct Visit(Collider Trigger, int Activation)
    {
        public bool IsAlive => Trigger.Slot >= 0 && Trigger.Activation == Activation;
    }

    /// <summary>A trigger met after some share of this step's move, and whether the move ended inside it.</summary>
    private readonly record struct Touch(Visit Visit, float Share, bool IsInside);
}
