/*
 * Swaps a pooled copy of the source material onto the renderer on enabling and hands it back on
 * disabling. Call Refresh after changing sourceMaterial.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>Gives a renderer its own copy of a material while it is enabled.</summary>
public sealed class MaterialInstance : Behaviour
{
    private static readonly PerLaunch<MaterialPool> queueMaterials = new(() => new MaterialPool());

    public Action? OnMaterialChanged;
    public Material? sourceMaterial;
    public MeshRenderer target = null!;

    private Material? current;

    public void Refresh()
    {
        // Comes first because taking another copy overwrites current, and the old one would never
        // get back to the pool.
        ReturnToQueue();
        if (sourceMaterial is not null)
        {
            target.Material = current = queueMaterials.Value.Take(sourceMaterial);
            OnMaterialChanged?.Invoke();
        }
    }

    public void ReturnToQueue() => queueMaterials.Value.Return(ref current);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => ReturnToQueue();
}
