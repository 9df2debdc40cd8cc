namespace Strutnova.Engine;

/// <summary>Changes between scenes and finds objects in the open one.</summary>
public static class Scenes
{
    private static readonly PerLaunch<int> activeIndex = new(() => -1);
    private static readonly PerLaunch<Queue<SceneLoad>> pending = new(() => new Queue<SceneLoad>());
    private static readonly PerLaunch<Action<string>?> loaded = new();
    private static readonly PerLaunch<bool> holdsLoads = new();

    /// <summary>Raised with the scene's name after its creation and enable callbacks, before its first frame.</summary>
    public static ref Action<string>? Loaded => ref loaded.Value;

    public static int ActiveIndex => activeIndex.Value;

    /// <summary>A scene has been asked for and is not open yet.</summary>
    public static bool IsLoading => pending.Value.Count > 0;

    /// <summary>While true, scenes that are asked for wait: building one holds up the frames, which a moving picture would show.</summary>
    public static bool HoldsLoads
    {
        get => holdsLoads.Value;
        set => holdsLoads.Value = value;
    }

    public static string ActiveName => ActiveIndex < 0 ? "" : All[ActiveIndex].Name;

    public static IReadOnlyList<Transform> Roots => App.Current.World.Roots;

    private static IReadOnlyList<SceneDefinition> All => App.Current.Options.Scenes;

    public static SceneLoad Load(string name)
    {
        var index = All.Select(scene => scene.Name).ToList().IndexOf(name);
        return index >= 0 ? Load(index) : throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    public static SceneLoad Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)All.Count, nameof(index));
        var load = new SceneLoad(index);
        pending.Value.Enqueue(load);
        return load;
    }

    /// <summary>Walks every object, so keep the answer and do not ask each frame.</summary>
    public static T? Find<T>(bool includeHidden = false)
        where T : class => FindAll<T>(includeHidden).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeHidden || root.Owner.ActiveSelf))
        {
            root.Owner.GetAllInChildren(includeHidden, found);
        }

        return found;
    }

    public static SceneObject? FindByName(string name) => FindAll<Transform>().Find(node => node.Owner.Name == name)?.Owner;

    internal static void FinishPendingLoad()
    {
        if (!holdsLoads.Value && pending.Value.TryPeek(out var load) && !load.IsHeld)
        {
            Open(pending.Value.Dequeue());
        }
    }

    private static void Open(SceneLoad load)
    {
        var leaving = Roots.Select(root => root.Owner).Where(root => !root.SurvivesSceneLoads).ToList();

        // Everything is disabled first, so that nobody meets a destroyed neighbour while shutting down.
        leaving.ForEach(root => root.SetActive(false));
        leaving.ForEach(root => root.DestroyNow());

        var scene = All[load.Index];
        activeIndex.Value = load.Index;
        Log.Guard(() => Template.Construct(scene.Build));
        load.IsDone = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            Log.Guard(() => listener(scene.Name));
        }
    }
}
