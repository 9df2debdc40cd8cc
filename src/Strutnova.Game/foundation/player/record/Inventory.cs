using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>The items that the player owns.</summary>
public sealed class Inventory
{
    public List<OnwItem> items = [];

    /// <summary>Adds an item whose id is not owned yet under any type, and tells the week missions.</summary>
    public void Add(int itemType, string itemId)
    {
        if (!items.Exists(item => item.itemId == itemId))
        {
            items.Add(new OnwItem { itemType = (ItemType)itemType, itemId = itemId });
            WeekMissions.Current.OnUnlockNewItem((ItemType)itemType, itemId);
        }
    }
}
