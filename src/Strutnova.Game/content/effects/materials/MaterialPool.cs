namespace Strutnova.Game.Content;

/// <summary>Lends copies of materials, oldest first. They are kept apart by source, so a borrower gets the look it asked for.</summary>
public sealed class MaterialPool
{
    private readonly Dictionary<Material, Queue<Material>> spare = [];
    private readonly Dictionary<Material, Queue<Material>> homes = [];

    public Material Take(Material source)
    {
        if (!spare.TryGetValue(source, out var queue))
        {
            spare[source] = queue = new Queue<Material>();
        }

        if (!queue.TryDequeue(out var copy))
        {
            homes[copy = source.Copy()] = queue;
        }

        return copy;
    }

    /// <summary>Also empties the borrower's field, so that nothing is returned twice.</summary>
    public void Return(ref Material? borrowed)
    {
        if (borrowed is not null)
        {
            homes[borrowed].Enqueue(borrowed);
            borrowed = null;
        }
    }
}
