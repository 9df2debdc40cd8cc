/*
 * Supplies the looks that depend on how far a player has come. Newcomer describes a look reached
 * on a fresh record, and AtLevel adds a promotion that ScreenLook.Open applies between two
 * launches, so that the game starts with the higher level already in place. The remaining methods
 * are the steps of single looks: they alter the mission, reward or challenge state first, and only
 * then tap or show the screen that displays it.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Workbench;

/// <summary>How to reach each look of the onboarding, the rewards, the missions and the two modes.</summary>
internal sealed class ProgressLooks : IScreenLooks
{
    /// <summary>
    /// Where a look names its own Remote, "with" replaces the one that Newcomer set. "keep-heels"
    /// and "keep-wings" show the same popup, and only the level, 4 or 7, sets them apart.
    /// </summary>
    public IEnumerable<ScreenLook> Looks =>
    [
        Newcomer("genre", _ => { }),
        Newcomer("first-song", game => game.Tap(nameof(Genre.Pop))),
        Newcomer("tutorial-ready", game => game.ChooseFirstSong()),
        Newcomer("tutorial", StartTutorial),
        AtLevel(2, "suggestion", _ => Screens.Show<SongSuggestionPopup, SongSuggestionPopup.Data>(new())),
        AtLevel(8, "stage-bar", _ => FinishMissionDays(1)),
        AtLevel(4, "bonus", game => ShowBonus(game, 0.6f)),
        AtLevel(4, "bonus-timed", game => ShowBonus(game, 0.4f)) with { Remote = "variants" },
        AtLevel(6, "bonus-model", ShowPrize),
        AtLevel(4, "bonus-heels", ShowHeelsPrize) with { Remote = "variants" },
        AtLevel(4, "keep-heels", _ => Screens.Show<UnlockStageRewardPopup>()),
        AtLevel(7, "keep-wings", _ => Screens.Show<UnlockStageRewardPopup>()),
        AtLevel(3, "keep-trial", _ => Screens.Show<UnlockShoePopup>()) with { Remote = "variants" },
        AtLevel(3, "daily", ShowFourthDay),
        AtLevel(3, "comeback", _ => Screens.Show<ComebackRewardPopup>()),
        AtLevel(3, "free-song", OpenComebackGift),
        AtLevel(1, "locked-songs", _ => Screens.Show<LockedSongListPopup>()) with { Remote = "plain" },
        AtLevel(3, "missions", ShowMissions),
        AtLevel(3, "mission-reward", game => ClaimMissionDay(game, 1)),
        AtLevel(3, "mission-box", game => ClaimMissionDay(game, WeekMission_System.MAX_MISSION_DAY)),
        AtLevel(5, "battle", game => game.Tap("Battle")),
        AtLevel(2, "battle-locked", game => game.Tap("Battle")),
        AtLevel(5, "battle-result",
            _ => Screens.Show<BattleModeResult, BattleModeResult.Data>(new() { songData = FirstBattle })),
        AtLevel(6, "challenge", game => game.Tap("Challenge")),
        AtLevel(8, "challenge-again", ShowPlayedChallenge),
        AtLevel(3, "challenge-new",
            _ => Screens.Show<CatwalkChallengeUnlock, CatwalkChallengeUnlock.Data>(new() { songData = Challenges[0] })),
        AtLevel(3, "challenge-start", StartChallenge),
        AtLevel(3, "challenge-result",
            _ => Screens.Show<CatwalkChallengeResult, CatwalkChallengeResult.Data>(new() { songData = Challenges[^1] })),
    ];

    private static GUIManager Screens => GUIManager.instance;

    private static WeekMission_System Missions => WeekMission_System.Instance;

    /// <summary>
    /// Needs at least one record in the battle configuration, as it takes the first.
    /// </summary>
    private static SongData FirstBattle => ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_BattleRacing)!.records[0];

    private static List<CatwalkChallengeSongData> Challenges =>
        ConfigManager.Instance.GetConfig<CatwalkChallengeSongCollection>(ConfigName.CONFIG_CatwalkChallenge)!.records;

    /// <summary>
    /// Replaces the quiet hub that ScreenLook has by default, and puts "progress-" before the name,
    /// so "genre" becomes "progress-genre".
    /// </summary>
    private static ScreenLook Newcomer(string name, Action<TestGame> reach) =>
        new("progress-" + name, reach) { Remote = GameSetup.AsShipped };

    /// <summary>
    /// Earlier is what makes ScreenLook.Open reboot, so the promotion is in the record before the
    /// hub of the second launch is built.
    /// </summary>
    private static ScreenLook AtLevel(int level, string name, Action<TestGame> reach) =>
        Newcomer(name, reach) with { Earlier = user => TestGame.Promote(user, level) };

    private static void StartTutorial(TestGame game)
    {
        game.ChooseFirstSong();
        game.StartRun();
    }

    /// <summary>
    /// Pauses a started run and shows the reward bar growing by a fifth up to the given progress:
    /// 0.6 makes it go from 0.4 to 0.6. Progress below 0.2 would make the start negative. It
    /// returns only when "Decline" is there, so a caller can tap it at once.
    /// </summary>
    private static void ShowBonus(TestGame game, float progress, ItemType type = ItemType.Characters)
    {
        game.StartRun();
        GameManager.Instance.Pause();
        var data = new ProgressionReward.Data
        {
            curUnlockType = (int)type,
            curUnlocked = progress - 0.2f,
            nextUnlocked = progress,
            multiFinished = 5
        };
        Screens.Show<ProgressionReward, ProgressionReward.Data>(data);
        game.WaitFor("Decline");
    }

    /// <summary>
    /// A progress of 1 fills the bar, from 0.8 to 1. The two seconds after "Decline" give the prize
    /// time to appear.
    /// </summary>
    private static void ShowPrize(TestGame game)
    {
        ShowBonus(game, 1);
        game.Tap("Decline");
        game.Run(2);
    }

    /// <summary>
    /// Stores 0.8 for the heels before the bonus opens, the same value at which the bar in
    /// ShowPrize starts.
    /// </summary>
    private static void ShowHeelsPrize(TestGame game)
    {
        UserDataService.Instance.SetProgressionRewardPercent(0.8f, (int)ItemType.Heels);
        ShowPrize(game);
    }

    /// <summary>
    /// The status is worked out again after the index changes and before the tap, so the popup
    /// opens on the new state.
    /// </summary>
    private static void ShowFourthDay(TestGame game)
    {
        DailyReward.Instance.rewardSys.lastRewardedData.index = 3;
        DailyReward.Instance.UpdateUserStatusReward();
        game.Tap("Daily");
    }

    private static void OpenComebackGift(TestGame game)
    {
        Screens.Show<ComebackRewardPopup>();
        game.Tap("Open");
    }

    /// <summary>
    /// Brings each mission of the day to its requirement, updates the progress and moves on to the
    /// next day. With days = 1 it finishes day 1 and leaves the player on day 2; with 0 it does
    /// nothing.
    /// </summary>
    private static void FinishMissionDays(int days)
    {
        for (var day = 1; day <= days; day++)
        {
            Missions.GetTodayMission()!.ForEach(
                mission => Missions.SetActionProgress(mission.requireAction.actionType, mission.requireAction.requirement));
            Missions.UpdateProgress();
            Missions.UpdateNewDay(day + 1);
        }
    }

    /// <summary>
    /// Marks the first two days as claimed and moves to day 3 before adding one finished level, so
    /// that this progress counts on the third day.
    /// </summary>
    private static void ShowMissions(TestGame game)
    {
        Missions.DayRewardList[..2].ForEach(reward => reward.canClaim = reward.isClaimed = true);
        Missions.UpdateNewDay(3);
        Missions.AddActionProgress(WeekMission_ActionType.FINISH_LEVEL, 1);
        game.Run(8);
        game.Tap("Missions");
    }

    /// <summary>
    /// Days count from 1 and the list from 0, so day 1 is entry 0 and MAX_MISSION_DAY is entry
    /// MAX_MISSION_DAY - 1.
    /// </summary>
    private static void ClaimMissionDay(TestGame game, int day)
    {
        Missions.DayRewardList[day - 1].canClaim = true;
        game.Run(3);
        game.Tap("Missions");
    }

    /// <summary>
    /// Unlocks every challenge and completes the second one, so the list shows both kinds. It needs
    /// at least two challenges.
    /// </summary>
    private static void ShowPlayedChallenge(TestGame game)
    {
        Challenges.ForEach(challenge => UserDataService.Instance.UnlockCatwalkSong(challenge.ID));
        UserDataService.Instance.CatwalkChallengeCompleted(Challenges[1].ID, Challenges[1].rewardAmount);
        game.Tap("Challenge");
    }

    /// <summary>
    /// Waits for "Start" after the free play is tapped, since the challenge is not ready at once,
    /// then lets two more seconds pass.
    /// </summary>
    private static void StartChallenge(TestGame game)
    {
        game.Tap("Challenge");
        game.Run(0.5f);
        game.Tap("PlayFree");
        game.WaitFor("Start");
        game.Run(2);
    }
}
