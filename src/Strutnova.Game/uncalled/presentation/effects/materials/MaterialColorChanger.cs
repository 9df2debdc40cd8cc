/*
 * Paints the listed materials and remembers the colour, so that repeated calls with nearly the
 * same one cost no material writes.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Gives a list of materials one colour.</summary>
public sealed class MaterialColorChanger : Component
{
    private const float SameColor = 9.99999944e-11f;

    public List<Material> targets = [];
    public Color currentColor;

    public void UpdateColor(Color color, bool force = false)
    {
        // An empty list leaves currentColor alone, so materials added later still get painted. Use
        // force after adding some to a list that already has this colour.
        if (targets.Count == 0 || (!force && Vector4.DistanceSquared(color.ToVector(), currentColor.ToVector()) < SameColor))
        {
            return;
        }

        targets.ForEach(material => material.SetColor(Material.MainColor, color));
        currentColor = color;
    }
}
