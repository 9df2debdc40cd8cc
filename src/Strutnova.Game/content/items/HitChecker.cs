namespace Strutnova.Game.Content;

/// <summary>Who may touch a track object and who has, so that each rule applies once to each runner.</summary>
public sealed class HitChecker
{
    private readonly HashSet<string> hitObjects = [];
    private readonly HashSet<string> hitableObjects = [];

    public HashSet<string> HitableObjects => hitableObjects;

    /// <summary>A new checker needs no preparing.</summary>
    public void Init()
    {
    }

    public void DoReset()
    {
        hitObjects.Clear();
        hitableObjects.Clear();
    }

    public void AddHitableObject(string id) => hitableObjects.Add(id);

    public bool CanHitWith(string id) => hitableObjects.Contains(id);

    public void Hit(string id) => hitObjects.Add(id);

    public bool IsHitObject(string id) => hitObjects.Contains(id);
}
