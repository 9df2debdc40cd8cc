namespace Strutnova.Game.Content;

/// <summary>Recolours material slots. Everything of one colour shares one material, copied from the first slot given that colour.</summary>
public sealed class MeshColorMaterialChanger : Component
{
    private static readonly PerLaunch<Dictionary<Color, Material>> materialCache = new(() => []);

    public List<MaterialInfo> targetInfos = [];

    public void UpdateColor(Color color)
    {
        foreach (var (target, index) in targetInfos)
        {
            if (index >= 0 && index < target.Materials.Length)
            {
                target.Materials[index] = GetMaterial(color, target.Materials[index]);
            }
        }
    }

    private static Material GetMaterial(Color color, Material slot)
    {
        if (!materialCache.Value.TryGetValue(color, out var material))
        {
            materialCache.Value[color] = material = slot.Copy();
            material.SetColor(Material.MainColor, color);
        }

        return material;
    }

    public sealed record MaterialInfo(MeshRenderer target, int index = 0);
}
