namespace Strutnova.Game.Foundation;

/// <summary>A named amount of diamonds in the shop.</summary>
public sealed class PriceData
{
    public string id = "";
    public int price;
}
