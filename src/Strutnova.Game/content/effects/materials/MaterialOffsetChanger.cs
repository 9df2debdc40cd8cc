namespace Strutnova.Game.Content;

/// <summary>Repeats a renderer's texture in step with the length of its object.</summary>
public sealed class MaterialOffsetChanger : Component
{
    private static readonly PerLaunch<MaterialPool> queueMaterials = new(() => new MaterialPool());

    public Material? sourceMaterial;
    public MeshRenderer target = null!;
    public float ratio = 1;

    /// <summary>The length over which the texture repeats <see cref="ratio"/> times.</summary>
    public float defautlZ = 30;

    private Material? current;

    public void UpdateOffset(float sizeZ)
    {
        if (sourceMaterial is null)
        {
            return;
        }

        ReturnToQueue();
        target.Material = current = queueMaterials.Value.Take(sourceMaterial);
        current.SetTextureScale(Material.MainTexture, current.TextureScale.WithY(ratio * sizeZ / defautlZ));
    }

    public void ReturnToQueue() => queueMaterials.Value.Return(ref current);
}
