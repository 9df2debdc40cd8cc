/*
 * Holds the worn items as a flat list and keeps one entry per type by making Add look through Find
 * first.
 */
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>What the player wears: at most one item of each type.</summary>
public sealed class Equipment
{
    public List<OnwItem> listEquipment = [];

    public void Add(int itemType, string itemId)
    {
        if (Find((ItemType)itemType) is { } worn)
        {
            // Changing the worn entry in place keeps the type unique; appending would leave Find
            // returning the older item.
            worn.itemId = itemId;
        }
        else
        {
            listEquipment.Add(new OnwItem { itemType = (ItemType)itemType, itemId = itemId });
        }
    }

    public OnwItem? Find(ItemType itemType)
    {
        foreach (var item in listEquipment)
        {
            if (item.itemType == itemType)
            {
                return item;
            }
        }

        return null;
    }
}
