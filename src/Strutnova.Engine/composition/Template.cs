namespace Strutnova.Engine;

/// <summary>
/// A function that builds a fresh object tree and wires its references. The tree's callbacks wait until the function has
/// returned and the tree is in its place, and then run inside <see cref="Instantiate"/>.
/// </summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Runs code that makes objects, holding back their callbacks until it has returned.</summary>
    public static void Construct(Action build)
    {
        var world = App.Current.World;
        world.BeginConstruction();
        try
        {
            build();
        }
        finally
        {
            world.EndConstruction();
        }
    }

    /// <param name="parent">The tree keeps the local pose that the function gave it.</param>
    /// <param name="prepare">Runs before any callback: to place, name or hide the new object.</param>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        Construct(() =>
        {
            root = build();
            if (parent is not null)
            {
                root.Transform.SetParent(parent, keepWorldPose: false);
            }

            prepare?.Invoke(root);
        });
        return root;
    }
}
