/*
 * Checks that menu and progression code looks at its options when it is asked, not once at
 * start-up. Each test boots a game, puts a changed copy of the current options in force with Use,
 * and then questions the same running objects or static rules. Because the copy is made from
 * Current after the boot, the properties it does not name keep the values they had. Menu choices
 * come from MenuOptions, and experiments and level flow from RunOptions.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

/// <summary>The catalogue, the tables, the rewards and the missions follow the options in force, built here by hand.</summary>
public sealed class FeatureSwitchTests
{
    [Fact]
    public void TheCatalogueAndTheTablesReadTheMenuOptionsInForce()
    {
        using var game = TestGame.Boot();
        var catalogue = GameItemDatabase.Instance;
        var (character, heels) = (catalogue.GetAllCharacters()[^1].data.id, catalogue.GetAllHeels()[^1].data.id);
        // Guards the test against passing by accident: if the last entries were the defaults
        // already, the change below would prove nothing.
        Assert.NotEqual((character, heels), (catalogue.GetDefaultCharacter(), catalogue.GetDefaultHeels()));
        Assert.False(ConfigManager.Instance.UseDebugMode());

        MenuOptions.Use(MenuOptions.Current with { DefaultCharacter = character, DefaultHeels = heels, DebugSongList = true });

        Assert.Equal((character, heels), (catalogue.GetDefaultCharacter(), catalogue.GetDefaultHeels()));
        Assert.True(ConfigManager.Instance.UseDebugMode());
    }

    [Fact]
    public void TheRewardsAndTheMissionsReadTheRunOptionsInForce()
    {
        using var game = TestGame.ReturnAtLevel(3);
        var rewards = ProgressionRewardManager.Instance;
        // An empty set of experiments gives a known starting point, so the two checks after the
        // next change can be credited to that change.
        RunOptions.Use(RunOptions.Current with { Experiments = new() });
        Assert.NotEqual(1, rewards.NextUnlocked(GameManager.Instance.Options));
        Assert.False(WeekMission_System.IsActive);

        RunOptions.Use(RunOptions.Current with { MaxProgressUnlock = true, Experiments = new(WeekMission: 1) });
        // The manager is handed the options through GameManager while the mission system looks
        // them up itself, so both routes have to see the new ones.
        Assert.Equal(1, rewards.NextUnlocked(GameManager.Instance.Options));
        Assert.True(WeekMission_System.IsActive);

        // The bonus runs against the clock only for players in its experiment.
        foreach (var timed in new[] { false, true })
        {
            RunOptions.Use(RunOptions.Current with { Experiments = new(TimedBonus: timed) });
            GUIManager.instance.Show<ProgressionReward, ProgressionReward.Data>(new() { nextUnlocked = 0.4f, multiFinished = 2 });
            // The clock's object is inactive in the untimed pass, so the search has to include
            // hidden objects or it would find nothing to look at.
            Assert.Equal(timed, Scenes.Find<Timing>(includeHidden: true)!.Owner.ActiveSelf);
            GUIManager.instance.Hide<ProgressionReward>();
        }
    }

    /// <summary>
    /// The address and the reported test have different orders of precedence. For the address, the
    /// made table beats the level flow, which beats the song data; for the test name, the level
    /// flow comes first. With "flow" and "made" both set, the address is therefore "made" but the
    /// name is AB_REMAKE.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", "")]
    [InlineData("data", "", "", "data", ABName.AB_SONG_DATA)]
    [InlineData("data", "flow", "", "flow", ABName.AB_REMAKE)]
    [InlineData("", "flow", "made", "made", ABName.AB_REMAKE)]
    [InlineData("data", "", "made", "made", ABName.AB_MUSICALIZATION_3)]
    public void TheCatalogueIsTheOneTheOptionsInForceName(string songData, string levelFlow, string made, string url, string test)
    {
        using var game = TestGame.Boot();
        MenuOptions.Use(MenuOptions.Current with
        {
            SongDataTestUrl = songData,
            LevelFlowSongDataUrl = levelFlow,
            MusicalizationSongData = made.Length > 0 ? (ABName.AB_MUSICALIZATION_3, made) : null,
        });
        var name = "";
        var chosen = ConfigManager.Instance.GetSongDataUrl("shipped", ref name);
        // An empty expected address means that none of the three applies; the chosen one is then
        // compared with itself, which leaves the name as the real check.
        Assert.Equal((url.Length > 0 ? url : chosen, test), (chosen, name));
        if (url.Length == 0)
        {
            Assert.DoesNotContain(chosen, new[] { "data", "flow", "made" });
        }
    }

    [Fact]
    public void TheSagaMapsGiftsAreTheStagesOfTheMenuOptionsInForce()
    {
        using var game = TestGame.Boot();
        MenuOptions.Use(MenuOptions.Current with { StageRewards = new Dictionary<int, string> { [4] = "wings" } });
        Assert.True(SagaRules.HasGift(4, out var reward) && reward == ItemType.Wings);
        Assert.False(SagaRules.HasGift(6, out _));
        // The last level gives a character although the dictionary names level 4 alone, so that
        // gift does not depend on the options.
        Assert.True(SagaRules.HasGift(StageProgressionController.NUMBEROFLEVELS, out reward) && reward == ItemType.Characters);
    }

    [Fact]
    public void TheMenusLevelFlowIsTheRunsOnceTheExperimentsHaveStarted()
    {
        using var game = TestGame.Boot();
        foreach (var flow in new[] { true, false })
        {
            RunOptions.Use(RunOptions.Current with { LevelFlow = flow });
            // Before the experiments have started the menu must report false even when the run's
            // option is true.
            Assert.Equal((flow, false), (MenuSources.Gather(experimentsStarted: true).LevelFlow, MenuSources.Gather(experimentsStarted: false).LevelFlow));
        }
    }

    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, true, false)]
    public void ACompletedSongPlaysEndlessOnlyWhereTheSongListOptionsInForceBringEndless(bool songList, bool endless, bool race, bool expected)
    {
        using var game = TestGame.Boot();
        const string Song = "endless-song";
        // The song has to be completed first, since this test is about completed songs; the rows
        // then show that both song list options are needed and that a race rules endless out.
        UserDataService.Instance.CompleteLevel(Song);
        MenuOptions.Use(MenuOptions.Current with { SongListButton = songList, SongListEndless = endless });
        var pace = new RunSpeed(_ => { });

        pace.CheckEndless(new SongData { ID = Song }, race, RunOptions.Current, MenuOptions.Current);

        // Endless mode starts with a loop count of 1, and an ordinary run leaves it at 0.
        Assert.Equal((expected, expected ? 1 : 0), (pace.IsEndlessMode, pace.LoopCount));
    }
}
