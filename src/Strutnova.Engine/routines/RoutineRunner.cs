/*
 * Holds routines in a list from Start until a Resume pass ends with them done; stopping one only
 * marks it, and the removal waits until the pass has walked the list.
 */
namespace Strutnova.Engine;

/// <summary>One launch's routines, resumed in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour host, IEnumerator steps)
    {
        var routine = new Routine(host, steps, App.Current.Clock);
        if (host.IsDestroyed || !host.Owner.IsActive)
        {
            Log.Warning($"[routines] not started, because {host} is inactive");
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that a StopAll called from inside them reaches it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Behaviour host)
    {
        foreach (var routine in routines)
        {
            if (ReferenceEquals(routine.Host, host))
            {
                routine.Stop();
            }
        }
    }

    public void Resume(bool endOfFrame)
    {
        var app = App.Current;
        // Routines started during the pass land beyond this count; Start has already given them
        // their first run.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (!routines[i].IsDone && !app.IsFrozen(routines[i].Host.Owner))
            {
                routines[i].ResumeIfDue(endOfFrame);
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
