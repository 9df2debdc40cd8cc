/*
 * Turns a final rank into a medal, a coin amount and a reward screen. userRank and pendingReward
 * hold the one prize waiting to be shown, taken from the front of the saved owedRanks. Collecting
 * it runs Settle, which strikes the rank off and makes the next one pending. Tier, text and amount
 * all derive from userRank, so SetReward has to come before ShowReward.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using static Strutnova.Game.Features.Leaderboard_System;

namespace Strutnova.Game.Features;

/// <summary>Works out and presents the prize for a finished season. The record owes it to the player until it has been collected.</summary>
public sealed class Leaderboard_Rewarder
{
    public bool pendingReward;
    public int userRank;

    private static UserDataService Record => UserDataService.Instance;

    private static List<int> OwedRanks => Record.UserData.leaderboardData.owedRanks;

    private RankTier Tier => GetRankTier(userRank);

    public static string MedalName(RankTier tier) => tier switch
    {
        RankTier.Diamond => Localization.Get("DIAMOND", "Diamond"),
        RankTier.Gold => Localization.Get("GOLD", "Gold"),
        RankTier.Silver => Localization.Get("SILVER", "Silver"),
        RankTier.Bronze => Localization.Get("BRONZE", "Bronze"),
        _ => "",
    };

    public static int LastRankOf(RankTier tier) => tier switch
    {
        RankTier.Diamond => LAST_DIAMOND_RANK,
        RankTier.Gold => LAST_GOLD_RANK,
        RankTier.Silver => LAST_SILVER_RANK,
        _ => LAST_BRONZE_RANK,
    };

    /// <summary>
    /// A configured prize wins; the constant fills in when the whole configuration or just that
    /// tier's value is missing. Gold without configuration pays 2500, and a rank without a medal
    /// pays 0.
    /// </summary>
    public static int AmountOf(RankTier tier, LeaderboardPrizes? prizes) => tier switch
    {
        RankTier.Diamond => prizes?.Diamond ?? 5000,
        RankTier.Gold => prizes?.Gold ?? 2500,
        RankTier.Silver => prizes?.Silver ?? 1500,
        RankTier.Bronze => prizes?.Bronze ?? 1000,
        _ => 0,
    };

    public void SetReward(int rank) => (userRank, pendingReward) = (rank, true);

    /// <summary>Makes the oldest prize that has not been collected the pending one.</summary>
    public void TakeUpOwedReward()
    {
        if (OwedRanks is [var oldest, ..])
        {
            SetReward(oldest);
        }
    }

    public void CheckShowPendingReward()
    {
        if (pendingReward)
        {
            // Cleared before showing, so a second READY does not open the same prize again. The
            // rank stays in owedRanks until it is collected.
            pendingReward = false;
            ShowReward();
        }
    }

    public void ShowReward()
    {
        // Copied because userRank may be set to another prize while the screen is open, and Settle
        // has to strike off the rank that was shown.
        var rank = userRank;
        GUIManager.instance.Show<UI_LeaderboardReward, UI_LeaderboardReward.Data>(new()
        {
            name = Record.UserData.leaderboardData.userName,
            description = GetRewardDescription(),
            rank = Tier.ToString(),
            coinsAmount = GetCoinReward(),
            OnCollected = () => Settle(rank),
        });
        FireEventManager.leaderboard_reward_show(
            Tier.ToString(), Record.GetLevel(), Record.UserData.diamond, Leaderboard_System.Instance.WeekText);
    }

    public int GetCoinReward() => AmountOf(Tier, Leaderboard_System.Instance.Menus.Menu.Leaderboard);

    public string GetRewardDescription() => string.Format(
        CultureInfo.InvariantCulture,
        Localization.Get("YOU_REACHED_THE_TOP_100", "You have reached <color=green>TOP {0}</color> leaderboard and won the {1} medal."),
        LastRankOf(Tier),
        MedalName(Tier));

    private void Settle(int rank)
    {
        // Removes one match only, so equal ranks from two seasons are paid separately: [3, 3]
        // becomes [3].
        OwedRanks.Remove(rank);
        pendingReward = false;
        TakeUpOwedReward();
    }
}
