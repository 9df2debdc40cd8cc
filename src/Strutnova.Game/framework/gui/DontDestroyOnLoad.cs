namespace Strutnova.Game.Framework;

/// <summary>Keeps the first object of each name across scene loads, and removes the copies that later scenes bring.</summary>
public sealed class DontDestroyOnLoad : Behaviour
{
    private static readonly PerLaunch<Dictionary<string, SceneObject>> kept = new(() => []);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (kept.Value.GetValueOrDefault(Owner.Name) != null)
        {
            Owner.DestroyNow();
            return;
        }

        kept.Value[Owner.Name] = Owner;
    }
}
