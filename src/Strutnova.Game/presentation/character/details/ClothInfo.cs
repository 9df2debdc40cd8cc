namespace Strutnova.Game.Presentation;

/// <summary>Marks a body piece that carries cloth, and names the body's colliders that the cloth must stay out of.</summary>
public sealed class ClothInfo : Behaviour
{
    public List<string>? boneColliders = [];
    public Cloth? cloth;
}
