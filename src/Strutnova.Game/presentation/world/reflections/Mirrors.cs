/*
 * Attaches a reflection to a floor, together with a mirroring copy of its material and the
 * ActiveReflection that swaps the two; floors with the same material share one copy.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Wires a floor so that it mirrors the scene whenever the graphics setting allows.</summary>
public static class Mirrors
{
    private static readonly PerLaunch<Dictionary<Material, Material>> shiny = new(() => []);

    public static void Attach(MeshRenderer floor, BaseReflection reflection)
    {
        var plain = floor.Material;
        if (!shiny.Value.TryGetValue(plain, out var mirroring))
        {
            shiny.Value[plain] = mirroring = plain.Copy();
            mirroring.Mirror = new MirrorImage();
        }

        // The initializer adds both helpers first, so ActiveReflection finds them when it is
        // enabled.
        floor.Owner.Add(new ActiveReflection
        {
            target = floor.Owner.Add(reflection),
            materialInstance = floor.Owner.Add(new MaterialInstance { target = floor }),
            normalMaterial = plain,
            reflectionMaterial = mirroring,
        });
    }
}
