/*
 * Follows the weekly change of season and works out what the player is owed for the one that
 * ended. CheckReward notes the owed season and fetches the final board, NoteFinalRank turns the
 * player's place on it into an owed rank and saves, and the rewarder shows the prize once the game
 * state is READY. FollowSeasons has to run before the season properties are read, since it creates
 * seasonManager.
 */
using System.Globalization;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Features;

// The turn of the seasons, and the prize for the one that has ended.
public sealed partial class Leaderboard_System
{
    private readonly Leaderboard_Rewarder rewarder = new();
    private Leaderboard_SeasonManager seasonManager = null!;

    public event Action? OnNewSeason;

    public int SeasonCount => seasonManager.CurrentSeason;

    /// <summary>On the game clock.</summary>
    public DateTime EndSeasonTime => seasonManager.EndSeasonClientTime;

    /// <summary>The player's own count of weeks, from 1.</summary>
    public int WeekID => SeasonCount - Saved.startWeek + 1;

    /// <summary><see cref="WeekID"/> as the analytics events carry it.</summary>
    public string WeekText => WeekID.ToString(CultureInfo.InvariantCulture);

    private void FollowSeasons()
    {
        seasonManager = new Leaderboard_SeasonManager(Menus.Menu.Leaderboard?.StartDate);
        SubscribeUntilDestroyed<Leaderboard_SeasonManager, Action>(seasonManager, OnSeasonRolledOver,
            static (seasons, rolled) => seasons.OnNewSeason += rolled, static (seasons, rolled) => seasons.OnNewSeason -= rolled);
        SubscribeUntilDestroyed<GameManager, Action<GameState>>(GameManager.Instance, ShowRewardIfReady,
            static (run, changed) => run.OnGameStateChanged += changed, static (run, changed) => run.OnGameStateChanged -= changed);
    }

    private void OnSeasonRolledOver()
    {
        // Has to read lastPlayedSeason before UpdateLastPlayedSeason moves it on; afterwards it
        // equals SeasonCount and could not match the season just ended.
        CheckReward(Saved.lastPlayedSeason);
        OnNewSeason?.Invoke();
        UpdateLastPlayedSeason();
    }

    private void UpdateLastPlayedSeason()
    {
        if (Saved.lastPlayedSeason != SeasonCount)
        {
            Edit().lastPlayedSeason = SeasonCount;
            Record.Save();
        }
    }

    /// <summary>Only last season's final board is published, so an earlier season can no longer be paid.</summary>
    private void CheckReward(int season)
    {
        // In season 12, a player last seen in 11 is owed season 11; one last seen in 9 gets no new
        // claim.
        if (season == SeasonCount - 1)
        {
            Edit().owedSeason = season;
        }

        // Also picks up a claim noted earlier whose board never arrived, as long as that season is
        // still the last one.
        if (Saved.owedSeason > 0 && Saved.owedSeason == SeasonCount - 1)
        {
            dataReader.GetTopList(NoteFinalRank);
        }
    }

    private void NoteFinalRank(List<LeaderboardEntryData> finalBoard)
    {
        // The board arrives later, perhaps twice. The first answer sets owedSeason to -1, so a
        // second one stops here and cannot pay again.
        if (Saved.owedSeason <= 0 || dbHandler.UserID is not { } id)
        {
            return;
        }

        Edit().owedSeason = -1;
        if (finalBoard.Find(entry => entry.id == id) is { } place)
        {
            Saved.owedRanks.Add(place.rank);
            rewarder.TakeUpOwedReward();
        }

        Record.Save();
        // Without a game manager LOADING stands in, which shows nothing; the prize then waits for
        // the state change to READY.
        ShowRewardIfReady(GameManager.Instance?.gameState ?? GameState.LOADING);
    }

    private void ShowRewardIfReady(GameState state)
    {
        if (state == GameState.READY)
        {
            rewarder.CheckShowPendingReward();
        }
    }
}
