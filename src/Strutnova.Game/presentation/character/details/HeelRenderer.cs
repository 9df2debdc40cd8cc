namespace Strutnova.Game.Presentation;

/// <summary>Marks the parts of a heel model. The model is complete as its template built it, so setting it up takes nothing.</summary>
public sealed class HeelRenderer : Behaviour
{
    public Transform heelParent = null!;
    public List<SceneObject> targets = [];

    public void Init(string shoeId)
    {
    }
}
