namespace Strutnova.Game.Foundation;

public sealed partial class UserDataService
{
    // What records from before the defaults were tracked had as their defaults.
    private const string OriginalDefaultCharacter = "MC_F2";
    private const string OriginalDefaultHeels = "Heels_7";

    public event Action? OnEquipmentChanged;

    /// <summary>The shop has closed, and the runner should dress in what is equipped.</summary>
    public event Action? OnApplyEquipment;

    private static GameItemDatabase Catalogue => GameItemDatabase.Instance;

    /// <summary>Leaves the player owning and wearing just the default character and heels.</summary>
    public void SetDefaultItemForMC()
    {
        UserData.inventory = new Inventory();
        UserData.equipment = new Equipment();
        Give(ItemType.Characters, Catalogue.GetDefaultCharacter());
        Give(ItemType.Heels, Catalogue.GetDefaultHeels());

        void Give(ItemType type, string id)
        {
            UserData.inventory.Add((int)type, id);
            UserData.equipment.Add((int)type, id);
        }
    }

    /// <summary>Makes sure that the defaults are owned, and moves a player who wears a former default to the new one.</summary>
    public void CheckDefaultEquipments()
    {
        var record = EnsuredRecord;
        FollowDefault(ItemType.Characters, Catalogue.GetDefaultCharacter(), ref record.currentDefaultCharacter, OriginalDefaultCharacter);
        FollowDefault(ItemType.Heels, Catalogue.GetDefaultHeels(), ref record.currentDefaultHeels, OriginalDefaultHeels);
    }

    /// <summary>Takes off a character or heels that were only tried on, or that the shop has withdrawn.</summary>
    public void RefreshEquipments()
    {
        ReplaceUnwearable(ItemType.Characters, UserData.currentNormalEquipCharacter, Catalogue.GetDefaultCharacter());
        ReplaceUnwearable(ItemType.Heels, UserData.currentNormalEquipHeels, Catalogue.GetDefaultHeels());
    }

    public void AddItem(ItemType itemType, string? itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
        {
            EnsuredRecord.inventory.Add((int)itemType, itemId);
            SetDirty();
            OnUserDataChanged?.Invoke();
        }
    }

    public bool HasOwnItem(ItemType itemType, string? itemId) =>
        userData?.inventory.items.Exists(item => item.itemType == itemType && item.itemId == itemId) == true;

    public List<OnwItem>? GetInventory(params ItemType[] param) => userData?.inventory.items.FindAll(item => param.Contains(item.itemType));

    public OnwItem? GetEquipment(ItemType itemType) => userData?.equipment.Find(itemType);

    public OnwItem? GetEquipment(string itemType) => userData?.equipment.listEquipment.Find(item => item.itemType.ToString() == itemType);

    public OnwItem GetEquipmentOrDefault(ItemType itemType, string defaultId) =>
        GetEquipment(itemType) ?? new OnwItem { itemType = itemType, itemId = defaultId };

    /// <summary>Puts an item on. One that is not owned is only tried: it is neither remembered nor a reason to save.</summary>
    public void AddEquipment(ItemType itemType, string id)
    {
        var record = EnsuredRecord;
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

            SetDirty();
        }

        OnEquipmentChanged?.Invoke();
    }

    public void TriggerApplyEquipment() => OnApplyEquipment?.Invoke();

    public Color GetEquipShoeColor()
    {
        if (GetEquipment(ItemType.Heels) is not { } heels)
        {
            Log.Info("equipment is NULL!");
            return Color.White;
        }

        var shoes = characterAsset.GetShoeInfoById(heels.itemId) ?? characterAsset.GetShoeInfoById(Catalogue.GetDefaultHeels());
        return shoes?.color ?? Color.White;
    }

    /// <summary>How many adverts have been watched towards an item.</summary>
    public int GetProgressRewardItem(string id, int itemType) => FindRewardProgress(id, itemType)?.count ?? 0;

    /// <summary>Stores the adverts watched towards an item; true, and forgotten, once they reach the target.</summary>
    public bool UpdateProgressRewardItem(string id, int type, int count, int target)
    {
        var entries = EnsuredRecord.rewardProgressItems;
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

        SetDirty();
        return count >= target;
    }

    /// <summary>Stores how full the progression reward is; a full one starts over.</summary>
    public void SetProgressionRewardPercent(float percent, int type)
    {
        (UserData.progressionRewardPercent, UserData.progressionRewardUnlockType) = percent >= 1 ? (0, -1) : (percent, type);
        SetDirty();
    }

    private ItemRewardData? FindRewardProgress(string id, int type) =>
        userData?.rewardProgressItems.Find(entry => entry.id == id && entry.itemType == type);

    private void FollowDefault(ItemType type, string defaultId, ref string knownDefault, string originalDefault)
    {
        var formerDefault = knownDefault.Length > 0 ? knownDefault : originalDefault;
        UserData.inventory.Add((int)type, defaultId);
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
