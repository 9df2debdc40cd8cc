/*
 * Checks how remote values are read, how players are drawn into A/B tests, and how payloads and
 * the level flow change what the game uses. The draw tests run on a bare TestApp: Test builds a
 * model, Assign starts a new manager on it, and Answer reads back option and payload. What
 * outlasts a launch is carried by the TestApp across Relaunch, so it is created before Assign. The
 * payload and level flow tests boot a whole game, because they read its options and song
 * catalogue.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

public class ExperimentTests
{
    [Fact]
    public void ADocumentKeepsTheDefaultsOfWhatItLeavesOutButNotInsideANestedRecord()
    {
        using var app = new TestApp();
        var config = DocumentJson.Read<RemoteConfig>("""{"config": {"dragSensitive": 2, "newGameConfig": {"enableNPC": true}}}""")!.config;
        // The interval and the seven rewards are absent from the document and keep their defaults;
        // inside newGameConfig, which the document does give, an absent number is 0.
        Assert.Equal((2f, 15, 7), (config.dragSensitive, config.InterstitialInterval, config.dailyReweard.rewards!.Count));
        Assert.True(config.newGameConfig is { enableNPC: true, npcDistance: 0, defaultCharacter: "" });
    }

    [Theory]
    [InlineData("2.6.1", "B")]
    [InlineData("10.0", "C")]
    [InlineData("0.9", "A")]
    public void AVersionedValueIsResolvedOnce(string version, string value)
    {
        // The entries are out of order on purpose. 2.6.1 takes the highest version not above it,
        // 2.5; 10.0 takes 3.0, so the parts compare as numbers and not as text; 0.9 lies below
        // them all and takes the lowest.
        var urls = DocumentJson.Read<StringConfigByVersion>(
            """{"configs": [{"version": "3.0", "value": "C"}, {"version": "1.0", "value": "A"}, {"version": "2.5", "value": "B"}]}""")!;
        Assert.Equal(value, urls.GetValueGreaterEqualTo(version));
        // On its own 2.0 would give A, so B and C here show that the first answer is kept whatever
        // version is asked next.
        Assert.Equal(value, urls.GetValueGreaterEqualTo("2.0"));
    }

    [Fact]
    public void TheDrawFollowsTheWeights()
    {
        using var app = new TestApp();
        var manager = Assign();
        // The weights add up to 40, so index 1 should come up in 10 of 40 draws, about 1000 of
        // 4000. The range leaves room for chance, while the indexes of weight 0 must not come up
        // at all.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => manager.GetIndexRandom([0, 10, 0, 30])).ToDictionary();
        Assert.Equal([1, 3], counts.Keys.Order());
        Assert.InRange(counts[1], 900, 1100);
        // With nothing to weigh, the draw falls to the last index.
        Assert.Equal(2, manager.GetIndexRandom([0, 0, 0]));
    }

    [Fact]
    public void WeightsTooLargeToAddUpStillDrawAPlayerIn()
    {
        using var app = new TestApp();
        var tests = Enumerable.Range(0, 2).Select(_ => Test("RUN", "a", "b")).ToArray();
        // Two such weights already exceed an int, both among the users of the two tests and among
        // the options of one. A sum that wrapped round could leave the player outside, which would
        // read as -1.
        foreach (var test in tests)
        {
            (test.percentUser, test.percentOpt) = (int.MaxValue, [int.MaxValue, int.MaxValue]);
        }

        var manager = Assign(tests);
        Assert.InRange(manager.GetABTestOption("AB_X"), 0, 1);
    }

    [Fact]
    public void ADrawnPlayerKeepsTheirOptionWhileTheTestRunsAndFollowsItIntoFocus()
    {
        using var app = new TestApp();
        Assert.Equal((1, "b"), Answer(Assign(Test("RUN", "a", "b"))));
        // The payloads are now x and y, yet a running test still answers b, the payload stored at
        // the draw. The state is case-sensitive: "run" gives no answer, but the stored option
        // returns with the next "RUN". Focus answers from the current document instead, with
        // option 0.
        foreach (var (state, expected) in new[] { ("RUN", (1, "b")), ("run", (-1, "")), ("RUN", (1, "b")), ("FOCUS", (0, "x")) })
        {
            app.Relaunch();
            Assert.Equal(expected, Answer(Assign(Test(state, "x", "y"))));
        }
    }

    [Fact]
    public void TestsInFocusApplyOnAFirstLaunchAndNobodyIsDrawnLater()
    {
        using var app = new TestApp();
        Assert.Equal((0, "a"), Answer(Assign(Test("FOCUS", "a", "b"))));
        app.Relaunch();
        // Test lets in 100 percent of users, so the -1 comes from this being a later launch and
        // not from chance.
        Assert.Equal((-1, ""), Answer(Assign(Test("RUN", "a", "b"))));
    }

    [Fact]
    public void PayloadsOverruleTheRemoteValues()
    {
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = """
                {"allABTests": [
                  {"abName": "AB_NEW_BUCKET", "focusOpIdx": 0, "listOptData": ["#00FF00,box"]},
                  {"abName": "AB_BEACH_BALL", "focusOpIdx": 0, "listOptData": ["{\"ballSize\":1.2}"]},
                  {"abName": "AB_BUTTON_SONGLIST", "focusOpIdx": 0, "listOptData": ["{\"maxRevive\":1,\"showBtnAtLevel\":3}"]}]}
                """,
        });

        // This payload is not JSON but a colour and a box type parted by a comma.
        Assert.Equal((false, "box"), (GMTool.UseBucket, ABNewGameController.ObstacleBoxType));
        Assert.Equal(new Color(0, 1, 0), ABNewGameController.BucketColor);
        Assert.Equal(3.6f, RunOptions.Current.BallHeight, precision: 4);
        Assert.Equal(1.1f, RunOptions.Current.SliderSpeedRatio);
        Assert.Equal((true, 1, false), (ABRemakeSonglist.IsActive, ABRemakeSonglist.MaxReviveTime, ABRemakeSonglist.ShouldShowButton));

        // The developer's record outweighs the experiment: without the ball, the height of 3.6
        // gives way to 3.25 after the reboot.
        DevTool.CreateDefaultConfig().useBall = false;
        DevTool.Save();
        game.Reboot();
        Assert.Equal(3.25f, RunOptions.Current.BallHeight);
    }

    [Fact]
    public void TheLevelFlowPassesOverCompletedSongsAndEndsWithSkippedThenRandomOnes()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = """{"config": {"remakeSonglistConfig": {"enable": true}}}""" });
        var record = UserDataService.Instance;
        // The rows are written from s14 down to s1, so the levels must follow the index column and
        // not the order of the rows.
        ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)!
            .LoadDataFromText("ID\tindex\n" + string.Join('\n', Enumerable.Range(1, 14).Reverse().Select(level => $"s{level}\t{level}")));
        record.CompleteLevel("s1");
        record.CompleteLevel("s2");

        // Level 1 is asked for, but s1 and s2 are completed, so the flow moves on to s3 and Level
        // moves with it.
        Assert.Equal("s3", ABRemakeController.GetSongDataByLevel(1, shouldRandom: true, shouldSkip: true)!.ID);
        Assert.Equal(3, ABRemakeController.Level);
        Assert.Null(ABRemakeController.GetSongDataByLevel(15));

        // An ID that the catalogue lacks may stand among the skipped songs; it must be passed
        // over, leaving s5 as the only answer until it is completed.
        record.SkipLevel("withdrawn");
        record.SkipLevel("s5");
        Assert.Equal(["s5"], SongsPastTheEnd());
        record.CompleteLevel("s5");
        Assert.Equal(["s11", "s12", "s13"], SongsPastTheEnd());

        // Sixty draws make it very unlikely that one of three songs is missed; sorting makes the
        // random order comparable.
        static IEnumerable<string> SongsPastTheEnd() =>
            Enumerable.Range(0, 60).Select(_ => ABRemakeController.GetSongDataByLevel(15, shouldRandom: true)!.ID).Distinct().Order();
    }

    /// <summary>
    /// The percentages make the draw certain: everyone enters and gets option 1. Focus points to
    /// option 0, so an answer tells which of the two ways it came.
    /// </summary>
    private static ABTestModel Test(string state, params string[] payloads) => new()
    {
        abName = "AB_X",
        state = state,
        percentUser = 100,
        percentOpt = [0, 100],
        listOptName = ["first", "second"],
        listOptData = [.. payloads],
        focusOpIdx = 0,
    };

    private static ABTestManagerBase Assign(params ABTestModel[] tests)
    {
        var manager = new SceneObject("Tests").Add<ABTestManagerBase>();
        manager.Initialize([.. tests], remoteConfigReady: true);
        return manager;
    }

    private static (int, string) Answer(ABTestManagerBase manager) => (manager.GetABTestOption("AB_X"), manager.GetABTestData("AB_X"));
}
