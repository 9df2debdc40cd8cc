/*
 * Keeps the root objects of a launch and turns changes of activity into callbacks. Registering,
 * reparenting, switching or destroying an object leads to UpdateFlags, which settles the flags of
 * the subtree and collects the affected behaviours, and then to Notify, which creates and starts
 * or stops them. Enlist puts a behaviour into one list per overridden callback, and Run walks such
 * a list after the waiting first frames. Delayed destruction waits in its own list until
 * DestroyDoomed finds its time reached.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Strutnova.Engine;

/// <summary>One launch's objects: who is active, who gets which callback, and who is about to be destroyed.</summary>
internal sealed class World
{
    /// <summary>
    /// A Callback value is both an index into the lists and a bit number in ListedIn; FirstFrame is
    /// 0.
    /// </summary>
    private const int ListCount = (int)Callback.LateFrame + 1;

    private static readonly ConcurrentDictionary<Type, int> OverridesByType = new();

    private readonly List<Behaviour>[] lists = [.. Enumerable.Range(0, ListCount).Select(_ => new List<Behaviour>())];
    private readonly List<(Entity Entity, double Time)> doomed = [];
    private readonly List<SceneObject> underConstruction = [];

    // Shared by nested activations, each of which works on its own stretch at the end.
    private readonly List<Behaviour> affected = [];
    private int constructionDepth;

    public List<Transform> Roots { get; } = [];

    public void Register(SceneObject sceneObject)
    {
        // Each object starts as a root; SetParent then unlinks it from here if it has a parent.
        Roots.Add(sceneObject.Transform);
        if (constructionDepth > 0)
        {
            sceneObject.IsUnderConstruction = true;
            underConstruction.Add(sceneObject);
        }
    }

    /// <summary>Holds back the callbacks of everything made until the matching <see cref="EndConstruction"/>.</summary>
    public void BeginConstruction() => constructionDepth++;

    public void EndConstruction()
    {
        if (--constructionDepth > 0)
        {
            return;
        }

        var start = affected.Count;
        // All marks go first, so the walk from a parent reaches its new children too; their own
        // turn then finds nothing to change.
        underConstruction.ForEach(made => made.IsUnderConstruction = false);
        foreach (var made in underConstruction)
        {
            UpdateFlags(made);
        }

        // Emptied before the callbacks run, since these may begin a construction of their own.
        underConstruction.Clear();
        Notify(start);
    }

    public void RefreshActivity(SceneObject sceneObject)
    {
        var start = affected.Count;
        UpdateFlags(sceneObject);
        Notify(start);
    }

    public void Enlist(Behaviour behaviour)
    {
        // Leaves out lists it is already in: overrides 5 (bits 0 and 2) with ListedIn 4 gives 1,
        // so only FirstFrame is added.
        var wanted = OverridesByType.GetOrAdd(behaviour.GetType(), FindOverrides) & ~behaviour.ListedIn;
        for (var i = behaviour.HadFirstFrame ? 1 : 0; i < ListCount; i++)
        {
            if ((wanted & (1 << i)) != 0)
            {
                behaviour.ListedIn |= 1 << i;
                lists[i].Add(behaviour);
            }
        }
    }

    public void RunFirstFrames()
    {
        var waiting = lists[(int)Callback.FirstFrame];
        // Count is read anew each turn, so behaviours enlisted by a first frame get theirs in this
        // same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            var behaviour = waiting[i];
            behaviour.ListedIn &= ~1;
            if (behaviour.IsRunning)
            {
                behaviour.HadFirstFrame = true;
                behaviour.Raise(Callback.FirstFrame);
            }
        }

        waiting.Clear();
    }

    public void Run(Callback callback)
    {
        RunFirstFrames();
        var app = App.Current;
        var list = lists[(int)callback];
        // Those enlisted during the pass land beyond this count and wait for the next run. With 5
        // counted, 2 stopped and 1 added, RemoveRange(3, 2) moves the newcomer from index 5 to 3.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                // Without its bit cleared, Enlist would not add it again when it restarts.
                behaviour.ListedIn &= ~(1 << (int)callback);
                continue;
            }

            // Storing into a list of an unsealed type checks the type each time, so a list that lost nobody is left as it is.
            if (kept != i)
            {
                list[kept] = behaviour;
            }

            kept++;
            // One restarted during this pass may still lack its first frame; it keeps its place
            // but is skipped.
            var awaitsFirstFrame = (behaviour.ListedIn & 1) != 0;
            if (!awaitsFirstFrame && !app.IsFrozen(behaviour.Owner))
            {
                behaviour.Raise(callback);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Action<Behaviour> message)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            if (behaviour.IsCreated && !behaviour.IsDestroyed)
            {
                Log.Guard(() => message(behaviour));
            }
        }
    }

    public void Doom(Entity entity, float delaySeconds) => doomed.Add((entity, App.Current.Clock.Time + delaySeconds));

    public void DestroyDoomed()
    {
        var now = App.Current.Clock.Time;
        var kept = 0;
        // Also reaches entities doomed by a destruction in this pass, if already due. At time 2,
        // entries due at 1, 3 and 2 leave only the second, moved to index 0.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= now)
            {
                doomed[i].Entity.DestroyNow();
            }
            else
            {
                doomed[kept++] = doomed[i];
            }
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private static int FindOverrides(Type type)
    {
        var mask = 0;
        for (var i = 0; i < ListCount; i++)
        {
            var method = type.GetMethod($"On{(Callback)i}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived method, so Behaviour as its declaring type means
            // no override.
            mask |= method?.DeclaringType == typeof(Behaviour) ? 0 : 1 << i;
        }

        return mask;
    }

    private void UpdateFlags(SceneObject sceneObject)
    {
        var transform = sceneObject.Transform;
        var active = sceneObject is { ActiveSelf: true, IsUnderConstruction: false, IsBeingDestroyed: false }
            && (transform.Parent?.Owner.IsActive ?? true);
        // An unchanged flag leaves the children's flags as they were, so the walk stops here.
        if (active == sceneObject.IsActive)
        {
            return;
        }

        sceneObject.IsActive = active;
        var components = sceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                affected.Add(behaviour);
            }
        }

        for (var i = 0; i < transform.ChildCount; i++)
        {
            UpdateFlags(transform.GetChild(i).Owner);
        }
    }

    /// <summary>All are created before any is enabled, so that enabling can rely on its neighbours.</summary>
    private void Notify(int start)
    {
        // Nested activations append past this end and remove their stretch before returning, so
        // these indexes stay valid.
        var end = affected.Count;
        for (var i = start; i < end; i++)
        {
            // Read again here, because an earlier Create may have switched the owner.
            if (affected[i].Owner.IsActive)
            {
                affected[i].Create();
            }
            else
            {
                affected[i].StopAllRoutines();
            }
        }

        for (var i = start; i < end; i++)
        {
            affected[i].SyncRunning();
        }

        affected.RemoveRange(start, end - start);
    }
}
