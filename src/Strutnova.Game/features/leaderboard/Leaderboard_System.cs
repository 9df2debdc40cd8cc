using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>The weekly leaderboard: publishes the player's diamonds and name, and keeps the board and her rank at hand.</summary>
public sealed partial class Leaderboard_System : SingletonMono<Leaderboard_System>
{
    public const float DB_CHECK_DELAY = 300;
    public const int LAST_DIAMOND_RANK = 10;
    public const int LAST_GOLD_RANK = 100;
    public const int LAST_SILVER_RANK = 500;
    public const int LAST_BRONZE_RANK = 1000;
    public const int MaxNameLength = 12;

    private const int NameAttempts = 3;
    private const int HighestPlayerNumber = 999_999;

    /// <summary>A newcomer is shown somewhere in this range until the server has ranked her.</summary>
    private static readonly (int First, int End) NewcomerRanks = (1200, 2000);

    private readonly Leaderboard_DatabaseHandler dbHandler = new();
    private readonly Leaderboard_DataReader dataReader = new();
    private List<LeaderboardEntryData>? leaderboardData;
    private int currentRank;
    private float nextCheckTime;
    private IMenuOptionsSource? menus;

    public event Action? OnLeaderboardChanged;

    /// <summary>
    /// Where the leaderboard asks whether it is on and what its seasons pay, at each question; until it is handed one, the screen
    /// manager's, which serves the screens that show it.
    /// </summary>
    public IMenuOptionsSource Menus { get => menus ?? GUIManager.MenusOfScreens; set => menus = value; }

    public event Action? OnCurrentRankChanged;

    public enum RankTier
    {
        Diamond,
        Gold,
        Silver,
        Bronze,
        Other,
    }

    /// <summary>The current board in rank order; null until one has been read.</summary>
    public List<LeaderboardEntryData>? LeaderboardData
    {
        get => leaderboardData;
        set
        {
            leaderboardData = value;
            OnLeaderboardChanged?.Invoke();
        }
    }

    public int CurrentRank
    {
        get => currentRank;
        set
        {
            currentRank = Edit().rank = value;
            OnCurrentRankChanged?.Invoke();
        }
    }

    private static UserDataService Record => UserDataService.Instance;

    private static LeaderboardData Saved => Record.UserData.leaderboardData;

    public static RankTier GetRankTier(int rank) => rank switch
    {
        <= 0 or > LAST_BRONZE_RANK => RankTier.Other,
        <= LAST_DIAMOND_RANK => RankTier.Diamond,
        <= LAST_GOLD_RANK => RankTier.Gold,
        <= LAST_SILVER_RANK => RankTier.Silver,
        _ => RankTier.Bronze,
    };

    /// <summary>Publishes the name at once. The record takes it only when the database has.</summary>
    public void UpdateName(string name)
    {
        dbHandler.SaveNameAsync(name, () => Edit().userName = name);
        DatabaseService.Instance.UpdateDataBase();
    }

    /// <summary>Looks for a newer board, at most once in <see cref="DB_CHECK_DELAY"/> seconds.</summary>
    public void CheckUpdate()
    {
        if (Clock.Time < nextCheckTime)
        {
            return;
        }

        nextCheckTime = Clock.Time + DB_CHECK_DELAY;
        dbHandler.GetCurrentVersion(version =>
        {
            if ((int)version != Saved.leaderboardVersion)
            {
                DownloadBoard();
                ReadRank();
            }
        });
    }

    protected override void OnFirstFrame()
    {
        if (!Menus.Menu.HasLeaderboard)
        {
            Owner.Destroy();
            return;
        }

        FollowSeasons();
        var database = DatabaseService.Instance;
        SubscribeUntilDestroyed<Action>(SaveCoins, handler => database.OnUpdate += handler, handler => database.OnUpdate -= handler);
        LoadBoard();
        if (Saved.lastPlayedSeason <= 0)
        {
            SetUpNewPlayer();
        }
        else
        {
            CurrentRank = Saved.rank;
            ReadRank();
            rewarder.TakeUpOwedReward();
            CheckReward(Saved.lastPlayedSeason);
            CheckCoins();
        }

        UpdateLastPlayedSeason();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        seasonManager?.Dispose();
    }

    private static LeaderboardData Edit()
    {
        Record.SetDirty();
        return Saved;
    }

    private void LoadBoard()
    {
        nextCheckTime = Clock.Time + DB_CHECK_DELAY;
        dbHandler.GetCurrentVersion(
            version =>
            {
                if ((int)version == Saved.leaderboardVersion)
                {
                    UseLocalBoard();
                }
                else
                {
                    // Stored any sooner, the version would vouch for the old local copy after a failed download.
                    DownloadBoard(() => Edit().leaderboardVersion = (int)version);
                }
            },
            UseLocalBoard);
    }

    private void UseLocalBoard()
    {
        if (dataReader.TryParseLocalData(out var board))
        {
            LeaderboardData = board;
        }
        else
        {
            DownloadBoard();
        }
    }

    private void DownloadBoard(Action? onSuccess = null) => dataReader.GetCurrentLeaderboard(board =>
    {
        onSuccess?.Invoke();
        LeaderboardData = board;
    });

    private void SetUpNewPlayer()
    {
        (Saved.startDate, Saved.startWeek) = (StoredDate.Format(TimeManager.Instance.GameTime), SeasonCount);
        CurrentRank = Rng.Range(NewcomerRanks.First, NewcomerRanks.End);
        Record.Save();
        SaveCoins();
        RandomNameGetter.GetRandomName(
            name => UpdateName(name[..Math.Min(name.Length, MaxNameLength)]),
            () => UpdateName("Player" + Rng.Range(1, HighestPlayerNumber + 1).ToString("D6", CultureInfo.InvariantCulture)),
            NameAttempts);
    }

    private void ReadRank() => dbHandler.GetCurrentRankAsync(rank => CurrentRank = (int)rank);

    private void CheckCoins() => dbHandler.GetCurrentCoinsAsync(coins =>
    {
        if ((int)coins != Record.UserData.diamond)
        {
            Edit().savedCoins = (int)coins;
            SaveCoins();
        }
    });

    /// <summary>The balance counts as saved only once it is written, so that the next flush repeats a write that failed.</summary>
    private void SaveCoins()
    {
        var balance = Record.UserData.diamond;
        if (balance != Saved.savedCoins)
        {
            dbHandler.SaveCurrentCoinAsync(balance, () => Edit().savedCoins = balance);
        }
    }
}
