using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>The bar that won runs fill: which kind of item it works towards, how far it moves, and what it gives when full.</summary>
public sealed class ProgressionRewardManager : Singleton<ProgressionRewardManager>
{
    private const int NoType = -1;

    /// <summary>The type chosen by the last <see cref="UpdateProgression"/>.</summary>
    public int lastUnlockType = NoType;

    /// <summary>The item on offer after this run.</summary>
    public string itemIdByRandom = "";

    private Dictionary<int, List<string>>? shopItemAvailable;

    public int PreviousUnlockType { get; private set; }

    public bool HasReward => !RunOptions.Current.Experiments.StageProgression || StageProgressionController.HasUnlockReward(ItemType.Characters);

    /// <summary>An <see cref="ItemType"/> value, or -1 when nothing is left to unlock. Asking settles it in the record.</summary>
    public int curUnlockType => Record.progressionRewardUnlockType = ChooseType(Record.progressionRewardUnlockType);

    public float curUnlocked => Maths.Clamp01(Record.progressionRewardPercent);

    public float nextUnlocked
    {
        get
        {
            if (RunOptions.Current.MaxProgressUnlock)
            {
                return 1;
            }

            if (!RunOptions.Current.Experiments.StageProgression)
            {
                return Maths.Clamp01(curUnlocked + RunOptions.Current.ProgressionRewardStep);
            }

            // The level has moved on by now, so the first level of a stage means that the one before is complete.
            var levelsIntoStage = (UserDataService.Instance.GetLevel() - 1) % StageProgressionController.NUMBEROFLEVELS;
            return levelsIntoStage == 0 ? 1 : (float)levelsIntoStage / StageProgressionController.NUMBEROFLEVELS;
        }
    }

    private static UserData Record => UserDataService.Instance.UserData;

    public int GetUnlockType() => lastUnlockType;

    public string GetItemIDAfterRandom() => itemIdByRandom;

    public Dictionary<int, List<string>> GetShopAvailable() => shopItemAvailable ??= new[] { ItemType.Characters, ItemType.Heels }
        .ToDictionary(type => (int)type, type => GameItemDatabase.Instance.GetNotBoughtItem(type).ConvertAll(item => item.data.id));

    public void UpdateProgression()
    {
        lastUnlockType = curUnlockType;
        UserDataService.Instance.SetProgressionRewardPercent(nextUnlocked, lastUnlockType);
    }

    /// <summary>Never the same item twice in a row; empty when there is no other.</summary>
    public string GetUnlockShopItem()
    {
        var candidates = GetShopAvailable().GetValueOrDefault(lastUnlockType, []).FindAll(id => id != Record.progressionRewardRandomId);
        itemIdByRandom = Record.progressionRewardRandomId = candidates.Count > 0 ? Rng.Pick(candidates) : "";
        UserDataService.Instance.SetDirty();
        return itemIdByRandom;
    }

    public void ClaimItemUnlock()
    {
        if (itemIdByRandom.Length == 0 || lastUnlockType < 0)
        {
            return;
        }

        var type = (ItemType)lastUnlockType;
        FireEventManager.shop_unlock(type.ToString(), itemIdByRandom);
        FireEventManager.result_item_action(itemIdByRandom, "unlock");
        PreviousUnlockType = lastUnlockType;
        UserDataService.Instance.AddItem(type, itemIdByRandom);
        UserDataService.Instance.AddEquipment(type, itemIdByRandom);
    }

    public void Reset() => (itemIdByRandom, shopItemAvailable, lastUnlockType) = ("", null, NoType);

    private int ChooseType(int saved)
    {
        if (RunOptions.Current.Experiments.StageProgression)
        {
            return (int)ItemType.Characters;
        }

        var inStock = GetShopAvailable().Where(entry => entry.Value.Count > 0).Select(entry => entry.Key).ToList();
        return inStock.Contains(saved) ? saved : inStock.Count > 0 ? Rng.Pick(inStock) : NoType;
    }
}
