using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

/// <summary>What the item rules read of the shop's catalogue: its default character and heels, and what it offers.</summary>
public interface IItemShelf
{
    string GetDefaultCharacter();

    string GetDefaultHeels();

    bool CheckAvailable(ItemType type, string? id);
}

/// <summary>
/// What the player owns and wears, and how far the adverts towards an item have got. The catalogue is found anew at each use,
/// since it is filled from the remote shop after the record is made.
/// </summary>
public sealed class PlayerItems(LiveRecord live, Func<IItemShelf> catalogue)
{
    // What records from before the defaults were tracked had as their defaults.
    private const string OriginalDefaultCharacter = "MC_F2";
    private const string OriginalDefaultHeels = "Heels_7";

    /// <summary>An item was added.</summary>
    public event Action? OnUserDataChanged;

    public event Action? OnEquipmentChanged;

    /// <summary>The shop has closed, and the runner should dress in what is equipped.</summary>
    public event Action? OnApplyEquipment;

    private IItemShelf Catalogue => catalogue();

    /// <summary>Leaves the player owning and wearing just the default character and heels.</summary>
    public void SetDefaultItemForMC()
    {
        var record = live.Current!;
        record.inventory = new Inventory();
        record.equipment = new Equipment();
        Give(ItemType.Characters, Catalogue.GetDefaultCharacter());
        Give(ItemType.Heels, Catalogue.GetDefaultHeels());

        void Give(ItemType type, string id)
        {
            record.inventory.Add((int)type, id);
            record.equipment.Add((int)type, id);
        }
    }

    /// <summary>Makes sure that the defaults are owned, and moves a player who wears a former default to the new one.</summary>
    public void CheckDefaultEquipments()
    {
        var record = live.Ensured;
        var character = Catalogue.GetDefaultCharacter();
        FollowDefault(record, ItemType.Characters, character, ref record.currentDefaultCharacter, OriginalDefaultCharacter);
        FollowDefault(record, ItemType.Heels, Catalogue.GetDefaultHeels(), ref record.currentDefaultHeels, OriginalDefaultHeels);
    }

    /// <summary>Takes off a character or heels that were only tried on, or that the shop has withdrawn.</summary>
    public void RefreshEquipments()
    {
        var record = live.Current!;
        ReplaceUnwearable(ItemType.Characters, record.currentNormalEquipCharacter, Catalogue.GetDefaultCharacter());
        ReplaceUnwearable(ItemType.Heels, record.currentNormalEquipHeels, Catalogue.GetDefaultHeels());
    }

    public void AddItem(ItemType itemType, string? itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
        {
            live.Ensured.inventory.Add((int)itemType, itemId);
            live.SetDirty();
            OnUserDataChanged?.Invoke();
        }
    }

    public bool HasOwnItem(ItemType itemType, string? itemId) =>
        live.Current?.inventory.items.Exists(item => item.itemType == itemType && item.itemId == itemId) == true;

    public List<OnwItem>? GetInventory(ItemType[] types) => live.Current?.inventory.items.FindAll(item => types.Contains(item.itemType));

    public OnwItem? GetEquipment(ItemType itemType) => live.Current?.equipment.Find(itemType);

    public OnwItem? GetEquipment(string itemType) =>
        live.Current?.equipment.listEquipment.Find(item => item.itemType.ToString() == itemType);

    public OnwItem GetEquipmentOrDefault(ItemType itemType, string defaultId) =>
        GetEquipment(itemType) ?? new OnwItem { itemType = itemType, itemId = defaultId };

    /// <summary>Puts an item on. One that is not owned is only tried: it is neither remembered nor a reason to save.</summary>
    public void AddEquipment(ItemType itemType, string id)
    {
        var record = live.Ensured;
        record.equipment.Add((int)itemType, id);
        if (HasOwnItem(itemType, id))
        {
            switch (itemType)
            {
                case ItemType.Characters:
                    record.currentNormalEquipCharacter = id;
                    break;
                case ItemType.Heels:
                    record.currentNormalEquipHeels = id;
                    break;
                case ItemType.Wings:
                    record.currentNormalEquipWings = id;
                    break;
            }

            live.SetDirty();
        }

        OnEquipmentChanged?.Invoke();
    }

    public void TriggerApplyEquipment() => OnApplyEquipment?.Invoke();

    /// <summary>How many adverts have been watched towards an item.</summary>
    public int GetProgressRewardItem(string id, int itemType) => FindRewardProgress(id, itemType)?.count ?? 0;

    /// <summary>Stores the adverts watched towards an item; true, and forgotten, once they reach the target.</summary>
    public bool UpdateProgressRewardItem(string id, int type, int count, int target)
    {
        var entries = live.Ensured.rewardProgressItems;
        var entry = FindRewardProgress(id, type);
        if (count >= target)
        {
            entries.Remove(entry!);
        }
        else if (entry == null)
        {
            entries.Add(new ItemRewardData { id = id, itemType = type, count = count });
        }
        else
        {
            entry.count = Math.Max(entry.count, count);
        }

        live.SetDirty();
        return count >= target;
    }

    /// <summary>Stores how full the progression reward is; a full one starts over.</summary>
    public void SetProgressionRewardPercent(float percent, int type)
    {
        var record = live.Current!;
        (record.progressionRewardPercent, record.progressionRewardUnlockType) = percent >= 1 ? (0, -1) : (percent, type);
        live.SetDirty();
    }

    private ItemRewardData? FindRewardProgress(string id, int type) =>
        live.Current?.rewardProgressItems.Find(entry => entry.id == id && entry.itemType == type);

    private void FollowDefault(UserData record, ItemType type, string defaultId, ref string knownDefault, string originalDefault)
    {
        var formerDefault = knownDefault.Length > 0 ? knownDefault : originalDefault;
        record.inventory.Add((int)type, defaultId);
        var worn = GetEquipment(type)?.itemId;
        if (worn == null || (worn == formerDefault && worn != defaultId))
        {
            AddEquipment(type, defaultId);
        }

        knownDefault = defaultId;
    }

    private void ReplaceUnwearable(ItemType type, string lastOwnedId, string defaultId)
    {
        if (!IsWearable(GetEquipment(type)?.itemId))
        {
            AddEquipment(type, IsWearable(lastOwnedId) ? lastOwnedId : defaultId);
        }

        bool IsWearable(string? id) => Catalogue.CheckAvailable(type, id) && HasOwnItem(type, id);
    }
}
