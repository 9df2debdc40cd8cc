namespace Strutnova.Game.Foundation;

/// <summary>One entry of <see cref="ShopData"/>.</summary>
public sealed class ItemData
{
    public string Id = "";
    public string Avatar = "";
    public int Status;
    public int UnlockType;
    public int UnlockValue;
}
