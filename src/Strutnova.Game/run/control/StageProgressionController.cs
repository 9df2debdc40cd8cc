/*
 * Picks the item that the current level offers as a reward and says when it may appear.
 * Construction lists the five levels of the stage and, where the current one has something to
 * give, chooses an unowned item and records its id, so building this object already changes the
 * player's saved data. Each start of the music then arms a check that runs every frame; once a
 * fifth of the song has played, it publishes the item's id and raises canSpawnReward.
 * NotifyTryingNewItem takes the report that the item was collected, and UnlockItem grants it.
 */
using Strutnova.Game.Foundation;
using ItemGameDefine = Strutnova.Game.Foundation.ItemGameData.ItemGameDefine;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>One run's view of its stage of five levels, and of the heels or wings that this level puts on the track.</summary>
public sealed class StageProgressionController
{
    public const int NUMBEROFLEVELS = 5;

    private const float SongShareBeforeReward = 0.2f;

    /// <summary>
    /// LevelsInit sets this only together with a non-null currentReward, which NotifySpawnItem
    /// relies on.
    /// </summary>
    public bool rewardLevel;
    public bool canSpawnReward;
    public bool isTryingNewShoes;
    public bool hasCollectedReward;

    /// <summary>Empty until the reward may be placed.</summary>
    public string currentItemID = "";

    private readonly int level = UserDataService.Instance.GetLevel();
    private readonly List<ProgressionData> rewardList = [];
    private ItemGameDefine? currentReward;
    /// <summary>
    /// Armed by each start of the music and cleared when it fires, so one start releases the reward
    /// at most once.
    /// </summary>
    private bool timeCheck;

    public StageProgressionController(RunOptions options) => LevelsInit(options);

    /// <param name="reward">A word of the remote table.</param>
    /// <param name="success">Whether it is placed on the track. Characters come from the progression reward instead.</param>
    public static ItemType ConvertRewardString(string? reward, out bool success)
    {
        success = reward is "heels" or "wings";
        return reward switch
        {
            "character" => ItemType.Characters,
            "wings" => ItemType.Wings,
            _ => ItemType.Heels,
        };
    }

    /// <summary>
    /// A missing table or a level without an entry converts as null: heels, not placed. The type is
    /// filled in even when hasReward is false, as it is for "character".
    /// </summary>
    public static ItemType GetReward(RunOptions options, int level, out bool hasReward)
    {
        var type = ConvertRewardString(options.StageRewards?.GetValueOrDefault(level), out var isPlaced);
        hasReward = isPlaced && HasUnlockReward(type);
        return type;
    }

    public static bool HasUnlockReward(ItemType itemType) => GetItemsWithType(itemType).Exists(IsUnowned);

    /// <summary>
    /// The heels that the NPC wears are left out, so they are not offered as a reward; without an
    /// NPC the id is compared with null and filters nothing. The wings entry "None" is no item to
    /// give.
    /// </summary>
    public static List<ItemGameDefine> GetItemsWithType(ItemType type) => type switch
    {
        ItemType.Heels => GameItemDatabase.Instance.GetAllHeels().FindAll(item => item.data.id != NPCController.Instance?.ShoeId),
        ItemType.Characters => GameItemDatabase.Instance.GetAllCharacters(),
        ItemType.Wings => GameItemDatabase.Instance.GetAllWings().FindAll(item => item.data.id != "None"),
        _ => [],
    };

    /// <summary>Walks round the catalogue from the last reward of this type, past what the player owns.</summary>
    public static ItemGameDefine? GetItem(ItemType itemType)
    {
        var items = GetItemsWithType(itemType);
        var last = LastIDOfType(itemType);
        // The search begins one past the last reward and wraps round. With four items and the last
        // reward at index 3, start is 4: Skip yields nothing and Take yields all four, so it
        // begins again at index 0.
        var start = last.Length == 0 ? 0 : Math.Max(0, items.FindIndex(item => item.data.id == last)) + 1;
        var next = items.Skip(start).Concat(items.Take(start)).FirstOrDefault(IsUnowned);
        if (next is null)
        {
            Log.Error("[StageProgression] not found any reward: " + last);
            return null;
        }

        // This writes through the returned reference into the saved data. The next search goes on
        // from here, whether or not the player ever collects this item.
        LastIDOfType(itemType) = next.data.id;
        UserDataService.Instance.SetDirty();
        return next;
    }

    public List<ProgressionData> GetProgressionData() => rewardList;

    public bool GetCurrentReward([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ItemGameDefine? reward) =>
        (reward = currentReward) is not null;

    /// <summary>Told by the run's controller, which holds this one, each time the song's music starts.</summary>
    public void OnSongStarted() => timeCheck = true;

    /// <summary>Called every frame of play.</summary>
    public void TimeCheck()
    {
        var music = GameManager.Instance.audioPlayer;
        // With a duration of 150, this holds from 30 on.
        if (timeCheck && music.GetCurrentTimePlayed() >= music.Duration * SongShareBeforeReward)
        {
            timeCheck = false;
            NotifySpawnItem();
        }
    }

    public string GetObjectDefine() => currentReward?.itemType switch
    {
        ItemType.Heels => RunPools.RewardShoes,
        ItemType.Characters => "RewardCharacterItem",
        ItemType.Wings => RunPools.RewardWings,
        _ => "",
    };

    public void NotifyTryingNewItem(ItemType itemType)
    {
        hasCollectedReward = true;
        // Or-assigned, so that a later item of another type does not clear it.
        isTryingNewShoes |= itemType == ItemType.Heels;
    }

    public void UnlockItem()
    {
        if (currentReward is { } reward)
        {
            UserDataService.Instance.AddItem(reward.itemType, reward.data.id);
            UserDataService.Instance.AddEquipment(reward.itemType, reward.data.id);
        }
    }

    private static bool IsUnowned(ItemGameDefine item) => !UserDataService.Instance.HasOwnItem(item.itemType, item.data.id);

    /// <summary>
    /// Returns a reference rather than the string, so that GetItem can both read and replace the
    /// saved id. Types other than heels and wings share the character's field.
    /// </summary>
    private static ref string LastIDOfType(ItemType type)
    {
        var saved = UserDataService.Instance.UserData.stageProgessionData;
        return ref type == ItemType.Heels ? ref saved.lastHeelsID
            : ref type == ItemType.Wings ? ref saved.lastWingsID : ref saved.lastCharacterID;
    }

    private void LevelsInit(RunOptions options)
    {
        // Levels count from 1, and the integer division drops the place within the stage: level 7
        // gives 6 / 5 * 5 + 1 = 6, so its stage is levels 6 to 10.
        var first = (level - 1) / NUMBEROFLEVELS * NUMBEROFLEVELS + 1;
        foreach (var stageLevel in Enumerable.Range(first, NUMBEROFLEVELS))
        {
            var type = GetReward(options, stageLevel, out var hasReward);
            if (stageLevel == level && hasReward)
            {
                // Only the current level has its item chosen, because GetItem moves the saved
                // place in the catalogue. For the other levels hasReward just says that something
                // of the type is still unowned.
                currentReward = GetItem(type);
                hasReward = rewardLevel = currentReward is not null;
                Log.Info("[StageProgression] current reward" + currentReward?.data.id);
            }

            rewardList.Add(new ProgressionData(stageLevel, hasReward, type));
        }
    }


    private void NotifySpawnItem()
    {
        if (rewardLevel)
        {
            (canSpawnReward, currentItemID) = (true, currentReward!.data.id);
        }
    }

    public sealed record ProgressionData(int level, bool hasReward, ItemType rewardType);
}
