namespace Strutnova.Game.Foundation;

/// <summary>
/// What the catalogue and the record ask of the items' models, whose tables are built with the models above: whether an item has
/// one, and the heels' colours. The scene that makes the catalogue hands it the table.
/// </summary>
public interface IItemLooks
{
    bool HasModel(ItemGameData.ItemType type, string? id);

    ShoesInfo? GetShoeInfoById(string? id);
}

/// <summary>The icons of the items in the shop, each found by its type and id.</summary>
public interface IItemIcons
{
    Sprite? GetSprite(ItemGameData.ItemType type, string? id);
}
