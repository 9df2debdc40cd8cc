using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>The bar that won runs fill: which kind of item it works towards, how far it moves, and what it gives when full.</summary>
public sealed class ProgressionRewardManager : Singleton<ProgressionRewardManager>
{
    private const int NoType = -1;

    private static readonly PerLaunch<IRunOptionsSource?> runs = new();

    /// <summary>The type chosen by the last <see cref="UpdateProgression"/>.</summary>
    public int lastUnlockType = NoType;

    /// <summary>The item on offer after this run.</summary>
    public string itemIdByRandom = "";

    private Dictionary<int, List<string>>? shopItemAvailable;

    public int PreviousUnlockType { get; private set; }

    /// <summary>Where the home screen's question is answered with no run to ask; the launcher hands it before anything can ask.</summary>
    public static IRunOptionsSource Runs { get => runs.Value ?? RunOptionsSource.Of(new RunOptions()); set => runs.Value = value; }

    /// <summary>The home screen asks this with no run to ask, by the options in force.</summary>
    public bool HasReward => HasRewardBy(Runs.Options);

    public float curUnlocked => Maths.Clamp01(Record.progressionRewardPercent);

    private static UserData Record => UserDataService.Instance.UserData;

    // The bar is filled by the runs: a run's flow asks these with the run's options.

    /// <summary>Whether the bar works towards a reward that is still to be had.</summary>
    public static bool HasRewardBy(RunOptions options) =>
        !options.Experiments.StageProgression || StageProgressionController.HasUnlockReward(ItemType.Characters);

    /// <summary>An <see cref="ItemType"/> value, or -1 when nothing is left to unlock. Asking settles it in the record.</summary>
    public int CurrentUnlockType(RunOptions options) =>
        Record.progressionRewardUnlockType = ChooseType(Record.progressionRewardUnlockType, options);

    /// <summary>How full the bar is once this run's win has been counted.</summary>
    public float NextUnlocked(RunOptions options)
    {
        if (options.MaxProgressUnlock)
        {
            return 1;
        }

        if (!options.Experiments.StageProgression)
        {
            return Maths.Clamp01(curUnlocked + options.ProgressionRewardStep);
        }

        // The level has moved on by now, so the first level of a stage means that the one before is complete.
        var levelsIntoStage = (UserDataService.Instance.GetLevel() - 1) % StageProgressionController.NUMBEROFLEVELS;
        return levelsIntoStage == 0 ? 1 : (float)levelsIntoStage / StageProgressionController.NUMBEROFLEVELS;
    }


    public int GetUnlockType() => lastUnlockType;

    public string GetItemIDAfterRandom() => itemIdByRandom;

    public Dictionary<int, List<string>> GetShopAvailable() => shopItemAvailable ??= new[] { ItemType.Characters, ItemType.Heels }
        .ToDictionary(type => (int)type, type => GameItemDatabase.Instance.GetNotBoughtItem(type).ConvertAll(item => item.data.id));

    public void UpdateProgression(RunOptions options)
    {
        lastUnlockType = CurrentUnlockType(options);
        UserDataService.Instance.SetProgressionRewardPercent(NextUnlocked(options), lastUnlockType);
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

    private int ChooseType(int saved, RunOptions options)
    {
        if (options.Experiments.StageProgression)
        {
            return (int)ItemType.Characters;
        }

        var inStock = GetShopAvailable().Where(entry => entry.Value.Count > 0).Select(entry => entry.Key).ToList();
        return inStock.Contains(saved) ? saved : inStock.Count > 0 ? Rng.Pick(inStock) : NoType;
    }
}
