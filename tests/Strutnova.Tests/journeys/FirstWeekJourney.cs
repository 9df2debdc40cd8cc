/*
 * Plays a new player's first eight days and checks that each reward is credited exactly once. Each
 * day claims the daily gift, finishes the missions while there are any, comes back a minute later
 * to find nothing more on offer, and then lets a day pass; day three adds the battle and the
 * challenge. All claims and purchases go through Pays, which compares diamonds and item count
 * before and after. Popups after a run are answered by AnswerPopup, which notes each prize in a
 * list checked at the end. The steps share one game, and each has to leave it where Start can be
 * tapped.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using static Strutnova.Game.Foundation.WeekMission_ActionType;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

/// <summary>A new player's first eight days on the game as it ships, played with nothing but touches.</summary>
public sealed class FirstWeekJourney : IDisposable
{
    private const int Days = 8;
    private const int MostRunsADay = 14;

    /// <summary>
    /// Indexed by day - 1. A zero marks a day whose gift is an item, the third and the seventh, and
    /// the last entry is the first day of the next cycle.
    /// </summary>
    private static readonly int[] DailyDiamonds = [100, 200, 0, 300, 400, 600, 0, 100];

    private readonly TestGame game = TestGame.Boot(new GameSetup { Remote = GameSetup.AsShipped });
    private readonly List<string> prizes = [];

    /// <summary>
    /// Looked up at each use, not kept in a field, because the game is rebooted many times within
    /// the test.
    /// </summary>
    private static UserDataService User => UserDataService.Instance;

    private static WeekMission_System Missions => WeekMission_System.Instance;

    /// <summary>
    /// A tuple of plain numbers, so a copy taken before a claim stays as it was while the inventory
    /// changes.
    /// </summary>
    private static (int Diamonds, int Items) Wealth => (User.UserData.diamond, User.UserData.inventory.items.Count);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRewardOfTheFirstEightDaysIsCreditedExactlyOnce()
    {
        PlayFirstSongs();
        for (var day = 1; day <= Days; day++)
        {
            ClaimDailyGift(day);
            if (day == 3)
            {
                WinBattle();
                WinChallenge();
            }

            if (day <= WeekMission_System.MAX_MISSION_DAY)
            {
                FinishMissions(day);
            }

            // Coming back on the same day, even after being killed, offers nothing a second time.
            Return(TimeSpan.FromMinutes(1), killed: day % 2 == 0);
            Assert.False(DailyReward.Instance.HasDailyRWReady());
            // Fails for a reward that is still open to be claimed, and also for one marked as
            // claimed that could not be.
            Assert.DoesNotContain(Missions.DayRewardList, reward => reward.canClaim != reward.isClaimed);
            Return(TimeSpan.FromDays(1));
        }

        Assert.False(game.CanTap("Missions"));
        // These five kinds must each have turned up at least once, or their payments were never
        // tested. The battle and the challenge are won only on day three, so they may appear just
        // once, while the others may repeat.
        Assert.Superset(new HashSet<string> { "stage item", "bonus", "model", "battle", "challenge" }, prizes.ToHashSet());
        Assert.Single(prizes, "battle");
        Assert.Single(prizes, "challenge");
        Assert.Distinct(User.UserData.inventory.items.Select(item => item.itemId));
        var events = game.RecordedEvents().ToLookup(sent => sent.Name);
        // The number of the day starts again after seven, so the eighth claim is sent as day 1.
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "1"], events["dailyreward_claim"].Select(sent => sent["day"]));
        Assert.Equal(WeekMission_System.MAX_MISSION_DAY, events["mission_reward_receive"].Count());
    }

    private void PlayFirstSongs()
    {
        game.ChooseFirstSong(Genre.Rock);
        Assert.True(game.Sees("GET READY"));
        game.Play(until: () => game.Sees("WELL DONE"));
        Assert.Equal(GameState.END, game.Play());

        game.WaitFor("SongSuggestionPopup/PlaySong");
        Assert.Equal((2, (int)Genre.Rock), (User.GetLevel(), User.UserData.favoriteGenre));
        game.Tap("PlaySong");
        PlayRun();
        Assert.True(User.IsFinishTutorial());
    }

    private void ClaimDailyGift(int day)
    {
        game.Tap("Daily");
        var diamonds = DailyDiamonds[day - 1];

        // The cycle's items are chosen on its first day, and she may have come by one since.
        var item = day == 3 ? DailyReward.Instance.heelsID : DailyReward.Instance.skinId;
        // An item she already owns adds nothing to the inventory, so on such a day the expected
        // change is zero diamonds and zero items.
        var isNewItem = diamonds == 0 && !User.UserData.inventory.items.Exists(owned => owned.itemId == item);
        Pays(diamonds, isNewItem ? 1 : 0, () => game.Tap("Claim"));
        game.WaitFor("Start");
    }

    private void WinBattle()
    {
        game.Tap("Battle");
        game.Tap("StartBattle");
        game.WatchAd();
        PlayRun();
        game.Tap("Battle");
        // Gives the battle screen time to open; without it the missing button would prove nothing.
        game.Run(0.5f);
        Assert.False(game.CanTap("StartBattle"));
        game.Tap("Back");
    }

    private void WinChallenge()
    {
        game.Tap("Challenge");
        game.Run(0.6f);
        game.Tap("PlayFree");
        PlayRun();
    }

    private void FinishMissions(int day)
    {
        Assert.Equal(day, Missions.GetCurrentDay());
        // The list is read afresh each round, since one run may advance several missions. A
        // mission that never completes ends in a failure naming it after 14 rounds, not in an
        // endless loop.
        for (var runs = 0; Missions.GetTodayMission()!.Find(mission => !mission.IsCompleted) is { } open; runs++)
        {
            Assert.True(runs < MostRunsADay, $"Day {day} is stuck on \"{open.GetDescription()}\"");
            WorkOn(open.requireAction.actionType);
        }

        var reward = Missions.DayRewardList[day - 1];
        var isCoin = reward.rewardType == WeekMission_RewardType.COIN;
        // The whole visit counts as one payment, so however often Claim is tapped, the total may
        // change by a single reward only.
        Pays(isCoin ? reward.amount : 0, isCoin ? 0 : 1, () =>
        {
            game.WaitFor("Missions");
            game.Tap("Missions");
            while (!game.CanTap("Back"))
            {
                game.Tap("Claim");
                game.Run(0.5f);
            }

            game.Tap("Back");
        });
    }

    private void WorkOn(WeekMission_ActionType action)
    {
        switch (action)
        {
            case PLAY_SONG_IN_SONG_LIST:
                // Progress serves as the position in the list: with none done she takes the first
                // song, with one done the second, so no song is picked twice for the mission.
                PickFromSongList(Missions.GetActionProgress(action));
                break;
            case UNLOCK_HEEL or UNLOCK_CHARACTER:
                Buy(action == UNLOCK_HEEL ? ItemType.Heels : ItemType.Characters);
                break;
            default:
                PlayRun();
                break;
        }
    }

    private void PickFromSongList(int position)
    {
        game.Tap("Songs");
        game.Run(1);
        var buttons = Scenes.Find<SongListPopup>()!.Owner.GetAllInChildren<Button>().Where(button => button.Owner.Name == "Play");
        game.Tap(PointerRouter.ScreenCenter(buttons.ElementAt(position).RectTransform));
        game.Run(1);

        // A song that has been won before goes on for ever, so she leaves it by closing the game.
        Return(TimeSpan.Zero);
    }

    private void Buy(ItemType type)
    {
        game.Tap("Shop");
        game.Tap(type.ToString());
        game.Run(1);
        // First throws when no unbought item can be tapped, which fails the test here and not at a
        // later tap. The price is taken from the item, so the purchase is expected to cost exactly
        // that.
        var item = GameItemDatabase.Instance.GetNotBoughtItem(type).First(item => game.CanTap($"{item.data.id}/Buy")).data;
        Pays(-item.unlockValue, 1, () => game.Tap($"{item.id}/Buy"));
        game.Tap("Back");
    }

    private void PlayRun()
    {
        game.Run(0.5f);
        game.WaitFor("Start");
        Assert.Equal(GameState.END, game.Play());
        while (!game.CanTap("Start"))
        {
            // The condition does work of its own: AnswerPopup claims or closes what it finds
            // before it returns true. Start is asked for first, so nothing more is tapped once the
            // start screen is back.
            game.RunUntil(() => game.CanTap("Start") || AnswerPopup(), 30);
            game.Run(0.5f);
        }
    }

    /// <summary>
    /// Prizes are looked for before Close and Back, which would otherwise leave a popup with its
    /// prize unclaimed. Model and bonus share the ProgressionReward popup and are told apart by the
    /// text of the refusal. False means there was nothing to answer yet.
    /// </summary>
    private bool AnswerPopup()
    {
        if (game.CanTap("Keep"))
        {
            Take("stage item", 0, 1, () => WatchFor("Keep"));
        }
        else if (game.CanTap("ProgressionReward/Claim") && game.Sees("No, thanks"))
        {
            Take("model", 0, 1, () => WatchFor("Claim"));
        }
        else if (game.CanTap("ProgressionReward/Decline") && game.Sees("Just take"))
        {
            // Even levels watch the ad for three times the bonus, odd ones decline and take it
            // plain, so both ways are covered. With a Bonus of 5, level 4 expects 150 diamonds and
            // level 3 expects 50.
            var (bonus, tripled) = (10 * ScoreController.Instance.Bonus, User.GetLevel() % 2 == 0);
            Take("bonus", tripled ? 3 * bonus : bonus, 0, tripled ? () => WatchFor("Claim") : () => game.Tap("Decline"));
        }
        else if (game.CanTap("BattleModeResult/Claim"))
        {
            Take("battle", GlobalServices.Instance.CurrentSong!.battleReward, 0, () => game.Tap("Claim"));
        }
        else if (game.CanTap("CatwalkChallengeResult/Claim"))
        {
            Take("challenge", CatwalkChallengeSystem.Instance.Get().rewardAmount, 0, () => game.Tap("Claim"));
        }
        else if (Array.Find(["Close", "Back"], game.CanTap) is { } wayOut)
        {
            game.Tap(wayOut);
        }
        else
        {
            return false;
        }

        return true;
    }

    private void WatchFor(string button)
    {
        game.Tap(button);
        game.WatchAd();
    }

    private void Take(string prize, int diamonds, int items, Action claim)
    {
        prizes.Add(prize);
        Pays(diamonds, items, claim);
    }

    /// <summary>The wait lets the coins land, and would let a second payment show.</summary>
    private void Pays(int diamonds, int items, Action claim)
    {
        var before = Wealth;
        claim();
        game.Run(1.5f);
        Assert.Equal((before.Diamonds + diamonds, before.Items + items), Wealth);
    }

    /// <summary>
    /// The unchanged wealth shows two things at once: what was earned has been saved, even after a
    /// kill, and the return itself pays nothing.
    /// </summary>
    private void Return(TimeSpan later, bool killed = false)
    {
        var before = Wealth;
        game.Reboot(later, killed);
        game.WaitFor("Start");
        Assert.Equal(before, Wealth);
    }
}
