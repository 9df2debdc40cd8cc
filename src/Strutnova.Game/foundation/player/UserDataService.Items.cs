/*
 * Forwards the wardrobe calls of the service to one PlayerItems, which the constructor builds over
 * the same live record that levels, songs and balance use, so changes to items go out in the same
 * save as the rest. The events hand their subscribers straight on, and no item state is held here.
 * The shoe colour alone is worked out in place, from the worn heels and the looks in
 * characterAsset.
 */
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Foundation;

// What the player owns and wears lies in PlayerItems; these are the names that the game calls it by.
public sealed partial class UserDataService
{
    /// <inheritdoc cref="PlayerItems.OnUserDataChanged"/>
    public event Action? OnUserDataChanged
    {
        // The subscriber is stored in PlayerItems, so the event is raised there and this class has
        // no delegate of its own to invoke.
        add => items.OnUserDataChanged += value;
        remove => items.OnUserDataChanged -= value;
    }

    public event Action? OnEquipmentChanged
    {
        add => items.OnEquipmentChanged += value;
        remove => items.OnEquipmentChanged -= value;
    }

    /// <inheritdoc cref="PlayerItems.OnApplyEquipment"/>
    public event Action? OnApplyEquipment
    {
        add => items.OnApplyEquipment += value;
        remove => items.OnApplyEquipment -= value;
    }

    /// <inheritdoc cref="PlayerItems.SetDefaultItemForMC"/>
    public void SetDefaultItemForMC() => items.SetDefaultItemForMC();

    /// <inheritdoc cref="PlayerItems.CheckDefaultEquipments"/>
    public void CheckDefaultEquipments() => items.CheckDefaultEquipments();

    /// <inheritdoc cref="PlayerItems.RefreshEquipments"/>
    public void RefreshEquipments() => items.RefreshEquipments();

    public void AddItem(ItemType itemType, string? itemId) => items.AddItem(itemType, itemId);

    public bool HasOwnItem(ItemType itemType, string? itemId) => items.HasOwnItem(itemType, itemId);

    /// <summary>
    /// The result can be null, so check it before walking through it.
    /// </summary>
    public List<OnwItem>? GetInventory(params ItemType[] param) => items.GetInventory(param);

    public OnwItem? GetEquipment(ItemType itemType) => items.GetEquipment(itemType);

    public OnwItem? GetEquipment(string itemType) => items.GetEquipment(itemType);

    public OnwItem GetEquipmentOrDefault(ItemType itemType, string defaultId) => items.GetEquipmentOrDefault(itemType, defaultId);

    /// <inheritdoc cref="PlayerItems.AddEquipment"/>
    public void AddEquipment(ItemType itemType, string id) => items.AddEquipment(itemType, id);

    public void TriggerApplyEquipment() => items.TriggerApplyEquipment();

    /// <inheritdoc cref="PlayerItems.GetProgressRewardItem"/>
    public int GetProgressRewardItem(string id, int itemType) => items.GetProgressRewardItem(id, itemType);

    /// <inheritdoc cref="PlayerItems.UpdateProgressRewardItem"/>
    public bool UpdateProgressRewardItem(string id, int type, int count, int target) =>
        items.UpdateProgressRewardItem(id, type, count, target);

    /// <inheritdoc cref="PlayerItems.SetProgressionRewardPercent"/>
    public void SetProgressionRewardPercent(float percent, int type) => items.SetProgressionRewardPercent(percent, type);

    /// <summary>
    /// Heels whose id has no look take the look of the default heels, and white is the last resort
    /// when that is missing too. With no heels worn, white is returned before characterAsset is
    /// touched; otherwise characterAsset must already be assigned.
    /// </summary>
    public Color GetEquipShoeColor()
    {
        if (GetEquipment(ItemType.Heels) is not { } heels)
        {
            Log.Info("equipment is NULL!");
            return Color.White;
        }

        var shoes = characterAsset.GetShoeInfoById(heels.itemId) ??
            characterAsset.GetShoeInfoById(GameItemDatabase.Instance.GetDefaultHeels());
        return shoes?.color ?? Color.White;
    }
}
