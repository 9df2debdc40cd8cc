using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>An owned or equipped item.</summary>
public sealed class OnwItem
{
    public ItemType itemType;
    public string itemId = "";
}
