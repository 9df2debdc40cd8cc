namespace Strutnova.Game.Foundation;

/// <summary>How many adverts have been watched towards a shop item.</summary>
public sealed class ItemRewardData
{
    public string id = "";
    public int itemType;
    public int count;
}
