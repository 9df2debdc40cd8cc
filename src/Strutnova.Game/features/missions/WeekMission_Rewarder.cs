/*
 * Hands out what a finished mission day earns: diamonds, a skin, or a choice of songs. The caller
 * must check that a reward is still unclaimed and mark it afterwards, because nothing here does.
 * Coin and skin claims change the player's data at once, while a song claim just returns
 * candidates.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Grants the day rewards, and remembers which items it gave so that they complete no "unlock" mission.</summary>
public sealed class WeekMission_Rewarder
{
    private const int SongsToChooseFrom = 3;

    /// <summary>
    /// Starts with the default items, so these too count as given rather than unlocked. The list
    /// lives in memory with this instance and is not saved.
    /// </summary>
    private readonly List<string> rewardItems =
        [GameItemDatabase.Instance.GetDefaultHeels(), GameItemDatabase.Instance.GetDefaultCharacter()];

    /// <summary>
    /// Null means that the reward is no skin, as with COIN and SONG.
    /// </summary>
    public static ItemType? ItemTypeOf(WeekMission_RewardType rewardType) => rewardType switch
    {
        WeekMission_RewardType.HEEL => ItemType.Heels,
        WeekMission_RewardType.WING => ItemType.Wings,
        WeekMission_RewardType.CHARACTER => ItemType.Characters,
        _ => null,
    };

    public static void ClaimCoinReward(WeekMission_DayReward reward)
    {
        if (reward.rewardType == WeekMission_RewardType.COIN)
        {
            ScoreController.AddDiamond(reward.amount);
        }
    }

    /// <summary>The next few songs past the player's level that she does not own. None is unlocked until she chooses.</summary>
    public static List<SongData> SongsToGiveAway()
    {
        var user = UserDataService.Instance;
        var catalogue = ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)?.records ?? [];
        // At level 5 the first five records are skipped, owned songs are passed over, and up to
        // three of the rest are returned. Near the end of the catalogue there may be fewer, or
        // none.
        return [.. catalogue.Skip(user.GetLevel()).Where(song => !user.IsBought(song.ID)).Take(SongsToChooseFrom)];
    }

    public static List<SongData>? ClaimSongReward(WeekMission_DayReward reward) =>
        reward.rewardType == WeekMission_RewardType.SONG ? SongsToGiveAway() : null;

    public static ItemGameData.ItemGameDefine? RandomSkinReward(ItemType type)
    {
        var candidates = GameItemDatabase.Instance.GetNotBoughtItem(type).FindAll(item => item.data.unlockType != UnlockType.FREE);
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    public string? ClaimSkinReward(WeekMission_DayReward reward)
    {
        if (ItemTypeOf(reward.rewardType) is not { } type || RandomSkinReward(type) is not { } item)
        {
            return null;
        }

        // Noted before the item is added, so that IsRewardedItem already answers true to whatever
        // reacts to the addition.
        rewardItems.Add(item.data.id);
        UserDataService.Instance.AddItem(type, item.data.id);
        return item.data.id;
    }

    public bool IsRewardedItem(string id) => rewardItems.Contains(id);
}
