namespace Strutnova.Game.Content;

/// <summary>Tiles the ground's texture by its length, and keeps the materials of destroyed grounds for reuse.</summary>
public static class GroundMaterialCache
{
    /// <summary>Texture repeats to a world unit.</summary>
    public const float ratio = 0.04f;

    private static readonly PerLaunch<Queue<Material>> materialsPool = new(() => []);

    /// <summary>Tiles one renderer without touching the material that it shares.</summary>
    public static void Tile(Renderer renderer, float length) =>
        renderer.SetVector(Renderer.TextureTransformName, new Vector4(1, length * ratio, 0, 0));

    /// <summary>Gives a whole ground a tiled material of its own.</summary>
    public static void UpdateMaterial(Ground ground, int activeGround)
    {
        if (ground.meshRenderer is [var first, ..])
        {
            var material = GetMaterialFromPool(first.Material);
            material.SetTextureScale(Material.MainTexture, new Vector2(1, ground.length / activeGround * ratio));
            ground.meshRenderer.ForEach(renderer => renderer.Material = material);
        }
    }

    /// <summary>A material is queued once at most, so the queue cannot grow with the length of a session.</summary>
    public static void ReturnToPool(Ground ground)
    {
        if (ground.meshRenderer is [var first, ..] && !materialsPool.Value.Contains(first.Material))
        {
            materialsPool.Value.Enqueue(first.Material);
        }
    }

    public static Material GetMaterialFromPool(Material material) =>
        materialsPool.Value.TryDequeue(out var pooled) ? pooled : material.Copy();
}
