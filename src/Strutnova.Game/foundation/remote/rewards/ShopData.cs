namespace Strutnova.Game.Foundation;

/// <summary>The shop's stock as the remote document gives it. A list that is left out keeps the shipped one.</summary>
public sealed class ShopData
{
    public bool enableNewShop;
    public List<ItemData?>? Characters;
    public List<ItemData?>? Heels;
    public List<ItemData?>? Wings;
}
