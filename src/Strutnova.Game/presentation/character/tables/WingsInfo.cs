namespace Strutnova.Game.Presentation;

/// <summary>One pair of wings. Its template carries a parent constraint and may carry an animator.</summary>
public sealed class WingsInfo
{
    public string id = "";
    public Template prefab = null!;
}
