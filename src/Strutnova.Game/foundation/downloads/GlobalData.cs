namespace Strutnova.Game.Foundation;

/// <summary>Keeps its root object across scene loads, and destroys a later object of the same name.</summary>
public sealed class GlobalData : Behaviour
{
    private static readonly PerLaunch<HashSet<string>> keptNames = new(() => []);

    protected override void OnCreate()
    {
        if (!keptNames.Value.Add(Owner.Name))
        {
            Owner.Destroy();
        }
        else if (Transform.Parent == null)
        {
            Owner.KeepAcrossScenes();
        }
    }
}
