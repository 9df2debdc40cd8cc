namespace Strutnova.Engine;

/// <summary>An object's place among its parent and children, and its pose: x right, y up, z forward.</summary>
public partial class Transform : Component
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    private List<Transform> Siblings => Parent?.children ?? App.Current.World.Roots;

    public Transform GetChild(int index) => children[index];

    /// <summary>The child at a path of names such as "Body/Head".</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (node, name) => node?.children.Find(child => child.Owner.Name == name));

    /// <summary>The first descendant with this name, at any depth.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Owner.Name == name ? child : child.FindDeep(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent == null ? null : parent;
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Owner} cannot become a child of itself.");
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            WorldScale = scale;
        }

        parent?.OnChildrenChanged();
        OnParentChanged(keepWorldPose);
        App.Current.World.RefreshActivity(Owner);
    }

    public void DestroyChildren() => children.ForEach(child => child.Owner.Destroy());

    public override void DestroyNow() => Owner.DestroyNow();

    internal void Unlink()
    {
        // A new object is the last of the roots, so the search from the end is short.
        var siblings = Siblings;
        siblings.RemoveAt(siblings.LastIndexOf(this));
        Parent?.OnChildrenChanged();
    }

    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>A child came, went, changed its place or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }
}
