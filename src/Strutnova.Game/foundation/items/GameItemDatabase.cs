using Strutnova.Game.Framework;
using ItemGameDefine = Strutnova.Game.Foundation.ItemGameData.ItemGameDefine;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>The catalogue of characters, heels and wings. What the player owns and wears is in <see cref="UserDataService"/>.</summary>
public sealed class GameItemDatabase : SingletonMono<GameItemDatabase>, IItemShelf
{
    /// <summary>The model that the configured default character may be a variant of.</summary>
    private const string BaseCharacter = "MC_F2";

    public ItemGameData items = new();
    public ItemGameData Characters = new();
    public ItemGameData Heels = new();
    public ItemGameData Wings = new();
    public IItemIcons avatars = null!;
    public IItemLooks characterAsset = null!;

    public IItemLooks CharacterAsset => characterAsset;

    /// <summary>Where the catalogue asks which character and heels a new player wears, at each question.</summary>
    public IMenuOptionsSource Menus { get; set; } = MenuOptionsSource.Defaults;

    /// <summary>Replaces each list that the remote shop gives with those of its entries that have a model.</summary>
    public void ApplyFromConfig(ShopData? shopData)
    {
        if (shopData == null)
        {
            return;
        }

        Log.Info("====>> GameItemDatabase:ApplyFromConfig");
        Restock(ItemType.Characters, shopData.Characters);
        Restock(ItemType.Heels, shopData.Heels);
        shopData.Wings?.ForEach(entry => Log.Info("wings " + entry?.Id));
        Restock(ItemType.Wings, shopData.Wings);
        GetAllItem();
    }

    /// <summary>The available items of a type, less the ignored ids; null for a type that does not exist.</summary>
    public List<ItemGameDefine>? GetItemsWithType(ItemType type, string[]? ignores = null) =>
        ListOf(type)?.items.FindAll(item => item.itemType == type && IsAvailable(item) && ignores?.Contains(item.data.id) != true);

    public ItemGameDefine? GetItemWithId(string? id) => items.items.Find(item => item.data.id == id);

    public bool CheckAvailable(ItemType type, string? id) => GetItemsWithType(type)?.Exists(item => item.data.id == id) == true;

    /// <summary>Whether such wings exist, hidden or not.</summary>
    public bool CheckWingsAvailable(ItemType type, string? id) => Wings.items.Exists(item => item.data.id == id);

    public string GetDefaultCharacter() => PreferredOrFirst(GetAllCharacters(), Menus.Menu.DefaultCharacter);

    public string GetDefaultHeels() => PreferredOrFirst(GetAllHeels(), Menus.Menu.DefaultHeels);

    public string GetDefaultWings() => "None";

    public List<ItemGameDefine> GetNotBoughtItem(ItemType type) =>
        GetItemsWithType(type, UserDataService.Instance.GetInventory(type)?.Select(owned => owned.itemId).ToArray()) ?? [];

    public List<ItemGameDefine> GetAllCharacters() => Characters.items.FindAll(IsAvailable);

    public List<ItemGameDefine> GetAllHeels() => Heels.items.FindAll(IsAvailable);

    public List<ItemGameDefine> GetAllWings() => Wings.items.FindAll(IsAvailable);

    /// <summary>Rebuilds the full list, hidden items included.</summary>
    public ItemGameData GetAllItem()
    {
        items.items = [.. Characters.items, .. Heels.items, .. Wings.items];
        return items;
    }

    public Sprite? GetItemSprite(ItemType type, string id) => avatars.GetSprite(type, id);

    private static bool IsAvailable(ItemGameDefine item) => item.status == ItemGameDefine.Status.Available;

    private static string PreferredOrFirst(List<ItemGameDefine> available, string? preferredId) =>
        (available.Find(item => item.data.id == preferredId) ?? available.FirstOrDefault())?.data.id ?? "";

    private ItemGameData? ListOf(ItemType type) => type switch
    {
        ItemType.Heels => Heels,
        ItemType.Characters => Characters,
        ItemType.Wings => Wings,
        _ => null,
    };

    private void Restock(ItemType type, List<ItemData?>? entries)
    {
        var stock = entries?.OfType<ItemData>().Select(entry => ToItem(type, entry)).Where(HasModel).ToList();

        // With nothing to wear the game cannot start, so a list that offers nothing leaves the shipped one in place.
        if (stock != null && (type == ItemType.Wings || stock.Exists(IsAvailable)))
        {
            ListOf(type)!.items = stock;
        }
    }

    private ItemGameDefine ToItem(ItemType type, ItemData entry)
    {
        var preferred = Menus.Menu.DefaultCharacter;
        var isVariant = type == ItemType.Characters && entry.Id == BaseCharacter && preferred.Contains(BaseCharacter);
        var id = isVariant ? preferred : entry.Id;
        return new ItemGameDefine
        {
            itemType = type,
            data = new()
            {
                id = id,
                sprite2D = GetItemSprite(type, id),
                unlockType = (UnlockType)entry.UnlockType,
                unlockValue = entry.UnlockValue,
            },
            status = (ItemGameDefine.Status)entry.Status,
        };
    }

    private bool HasModel(ItemGameDefine item) => characterAsset.HasModel(item.itemType, item.data.id);
}
