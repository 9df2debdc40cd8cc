namespace Strutnova.Engine;

/// <summary>Shows one of several looks of a template, chosen by index or name. The first added is shown to begin with.</summary>
public sealed class LookSwitcher : Component
{
    private readonly List<Look> looks = [];

    public int Index { get; private set; }

    public string Name => looks[Index].Name;

    public int Count => looks.Count;

    /// <summary>Adds a look that consists of these objects. An object may belong to several looks.</summary>
    public LookSwitcher Add(string name, params SceneObject[] shown) => Add(name, null, shown);

    /// <summary>Adds a look that also sets colours, texts or the like.</summary>
    public LookSwitcher Add(string name, Action? apply, params SceneObject[] shown)
    {
        looks.Add(new Look(name, apply, shown));
        Show(Index);
        return this;
    }

    /// <summary>An unknown index changes nothing.</summary>
    public void Show(int index)
    {
        if (index < 0 || index >= looks.Count)
        {
            return;
        }

        Index = index;
        var chosen = looks[index];
        foreach (var look in looks)
        {
            foreach (var part in look.Shown)
            {
                part.SetActive(Array.IndexOf(chosen.Shown, part) >= 0);
            }
        }

        chosen.Apply?.Invoke();
    }

    /// <summary>An unknown name changes nothing.</summary>
    public void Show(string name)
    {
        for (var i = 0; i < looks.Count; i++)
        {
            if (looks[i].Name == name)
            {
                Show(i);
                return;
            }
        }
    }

    private sealed record Look(string Name, Action? Apply, SceneObject[] Shown);
}
