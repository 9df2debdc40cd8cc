namespace Strutnova.Game.Content;

/// <summary>Recolours material slots. Everything of one colour shares one material, copied from the first slot given that colour.</summary>
/// <remarks>
/// A launch sees a few dozen colours at most, so the shared materials are found by a walk through a list. A table keyed by the
/// colour did the same, but its code is compiled only when first used, which was in the step of the first pick-up of a song.
/// </remarks>
public sealed class MeshColorMaterialChanger : Component
{
    private static readonly PerLaunch<List<Shared>> materialCache = new(() => []);

    public List<MaterialInfo> targetInfos = [];

    public void UpdateColor(Color color)
    {
        foreach (var info in targetInfos)
        {
            var (target, index) = (info.target, info.index);
            if (index >= 0 && index < target.Materials.Length)
            {
                target.Materials[index] = GetMaterial(color, target.Materials[index]);
            }
        }
    }

    private static Material GetMaterial(Color color, Material slot)
    {
        var shared = materialCache.Value;
        foreach (var entry in shared)
        {
            if (entry.Color.Equals(color))
            {
                return entry.Material;
            }
        }

        var material = slot.Copy();
        material.SetColor(Material.MainColor, color);
        shared.Add(new Shared(color, material));
        return material;
    }

    private sealed class Shared(Color color, Material material)
    {
        public Color Color => color;

        public Material Material => material;
    }

    public sealed record MaterialInfo(MeshRenderer target, int index = 0);
}
