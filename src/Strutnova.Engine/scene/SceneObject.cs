namespace Strutnova.Engine;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private readonly World world = App.Current.World;

    /// <param name="name">Need not be unique.</param>
    /// <param name="parent">Also hands down its layer.</param>
    /// <param name="transform">A special kind of transform, such as the canvas's rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Layer = parent?.Owner.Layer ?? Layers.Default;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
        components.Add(Transform);
        world.Register(this);
        Transform.SetParent(parent, keepWorldPose: false);
        world.RefreshActivity(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its parents are switched on.</summary>
    public bool IsActive { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The same list, for the engine's loops at every step, which would otherwise reach each item through the interface.</summary>
    internal List<Component> ComponentList => components;

    public bool SurvivesSceneLoads { get; private set; }

    /// <summary>Set while the template or scene that makes this object is still wiring it.</summary>
    internal bool IsUnderConstruction { get; set; }

    internal bool IsBeingDestroyed { get; private set; }

    public SceneObject SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Transform.Parent?.OnChildrenChanged();
            world.RefreshActivity(this);
        }

        return this;
    }

    /// <summary>Has its effect on root objects only; a child goes where its root goes.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Owner.SetLayerWithChildren(layer);
        }
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsActive && component is Behaviour behaviour)
        {
            behaviour.Create();
            behaviour.SyncRunning();
        }

        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then its parents.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>Searches this object, then its children, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            found = includeHidden || child.ActiveSelf ? child.GetInChildren<T>(includeHidden) : null;
        }

        return found;
    }

    /// <summary>Appends the matches of this object and its children to <paramref name="into"/>, or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).Owner;
            if (includeHidden || child.ActiveSelf)
            {
                child.GetAllInChildren(includeHidden, into);
            }
        }

        return into;
    }

    public override void DestroyNow()
    {
        if (IsBeingDestroyed)
        {
            return;
        }

        IsBeingDestroyed = true;
        world.RefreshActivity(this);
        foreach (var component in components.ToArray())
        {
            component.Release();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.DestroyNow();
        }

        Transform.Unlink();
        IsDestroyed = true;
        components.ForEach(component => component.MarkDestroyed());
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void Remove(Component component) => components.Remove(component);
}
