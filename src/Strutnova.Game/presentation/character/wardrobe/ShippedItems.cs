/*
 * Turns the wardrobe catalogues into shop entries by copying each item's id and price and looking
 * up its sprite by type and id. The character list is made from Cast.Models alone, so partners get
 * no entry here.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>What the shop sells, and at what price, unless the remote configuration says otherwise.</summary>
public static class ShippedItems
{
    public static List<ItemGameData.ItemGameDefine> Characters() => Entries(ItemGameData.ItemType.Characters, Cast.Models);

    public static List<ItemGameData.ItemGameDefine> Heels() => Entries(ItemGameData.ItemType.Heels, ShoeCollection.All);

    public static List<ItemGameData.ItemGameDefine> Wings() => Entries(ItemGameData.ItemType.Wings, WingCollection.All);

    /// <summary>
    /// The spread runs the query at once, so sprites are looked up during the call. Each call makes
    /// new entries, in catalogue order.
    /// </summary>
    private static List<ItemGameData.ItemGameDefine> Entries(ItemGameData.ItemType type, IEnumerable<WardrobeItem> items) =>
    [
        .. items.Select(item => new ItemGameData.ItemGameDefine
        {
            itemType = type,
            data = new()
            {
                id = item.Id,
                sprite2D = AvatarAsset.Shipped.GetSprite(type, item.Id),
                unlockType = item.Price.Type,
                unlockValue = item.Price.Value,
            },
        }),
    ];
}
