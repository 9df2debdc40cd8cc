namespace Strutnova.Engine;

/// <summary>Copies of a template, made ahead of play and used again. A copy is free while its own switch is off.</summary>
public sealed class Pool
{
    private readonly List<SceneObject> objects = [];
    private readonly Template template;
    private readonly Transform? parent;
    private readonly bool canGrow;

    public Pool(Template template, int size, Transform? parent = null, bool canGrow = true)
    {
        (this.template, this.parent, this.canGrow) = (template, parent, canGrow);
        for (var i = 0; i < size; i++)
        {
            Grow();
        }
    }

    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>A free copy, still hidden: place it, then activate it. Null when all are in use and the pool may not grow.</summary>
    public SceneObject? Take()
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsDestroyed)
            {
                objects.RemoveAt(i--);
            }
            else if (!objects[i].ActiveSelf)
            {
                return objects[i];
            }
        }

        return canGrow ? Grow() : null;
    }

    public void HideAll() => objects.ForEach(copy => copy.SetActive(false));

    public void Destroy()
    {
        objects.ForEach(copy => copy.Destroy());
        objects.Clear();
    }

    private SceneObject Grow()
    {
        objects.Add(template.Instantiate(parent, copy => copy.SetActive(false)));
        return objects[^1];
    }
}
