namespace Strutnova.Game.Presentation;

/// <summary>Something worn on the head (hair, a hat) or at the small of the back.</summary>
public sealed class AccessoryInfo
{
    public string id = "";
    public AccessoryType type;
    public Template? prefab;

    public enum AccessoryType
    {
        HEAD = 0,
        TAIL = 1,
    }
}
