/*
 * Checks the leaderboard's rules without a whole game: season dates, prize tiers, the board file's
 * format and the pacing of database writes. Tier and parser tests are plain calls, while the
 * season and queue tests need a TestApp for its clock and frames, with just the scene objects they
 * use.
 */
using System.Globalization;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Tests;

public sealed class LeaderboardRulesTests
{
    /// <summary>
    /// Start dates are day/month and count from the Monday of their week: 3 August 2022 belongs to
    /// the week of the 1st, so 15 August 06:00 is still season 2 with one hour left. A start yet to
    /// come gives season 1, and the two invalid dates act like a start in the week of 1 August.
    /// </summary>
    [Theory]
    [InlineData("01/08/2022", "2022-08-08 06:59", 1, 0)]
    [InlineData("1/8/2022", "2022-08-08 07:00", 2, 168)]
    [InlineData("03/08/2022", "2022-08-15 06:00", 2, 1)]
    [InlineData("14/08/2022", "2022-08-08 07:00", 1, 168)]
    [InlineData("2022-08-08", "2022-08-08 07:00", 2, 168)]
    [InlineData("31/02/2022", "2022-08-08 07:00", 2, 168)]
    public void SeasonsTurnOnMondaySevenHoursAfterUtc(string startDate, string utc, int season, int hoursLeft)
    {
        using var app = new TestApp();
        app.ExpectError("[leaderboard] invalid startdate");
        // The clock is set before the managers are created, so that they start from the wanted
        // moment.
        app.Time.AdjustTime(DateTimeOffset.Parse(utc, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal));
        new SceneObject("Bus").Add<MessageBus>();
        new SceneObject("Time").Add<TimeManager>();
        new SceneObject("Scheduler").Add<MessageScheduler>();

        using var seasons = new Leaderboard_SeasonManager(startDate);

        Assert.Equal(
            (season, hoursLeft), (seasons.CurrentSeason, (int)(seasons.EndSeasonClientTime - TimeManager.Instance.GameTime).TotalHours));
    }

    /// <summary>
    /// Ranks come in pairs around each border: 10 is the last to win 5000 and 11 the first to win
    /// 2500. Rank 0 and ranks beyond 1000 win nothing, and null prizes select the built-in amounts.
    /// </summary>
    [Fact]
    public void EachMedalEndsAtItsLastRank() => Assert.Equal(
        [0, 5000, 5000, 2500, 2500, 1500, 1500, 1000, 1000, 0],
        new[] { 0, 1, 10, 11, 100, 101, 500, 501, 1000, 1001 }
            .Select(rank => Leaderboard_Rewarder.AmountOf(Leaderboard_System.GetRankTier(rank), prizes: null)));

    /// <summary>
    /// The rank is the line number. A missing name becomes AnonPlayer and unreadable coins become
    /// 0. The final line break leaves an empty fourth line, which also counts as a row.
    /// </summary>
    [Fact]
    public void EveryLineOfABoardIsARowWhateverItLacks() => Assert.Equal(
        [(1, "a", "Ann", 120), (2, "b", "AnonPlayer", 0), (3, "c", "AnonPlayer", 0), (4, "", "AnonPlayer", 0)],
        Leaderboard_DataReader.ParseLeaderBoardData("a\tAnn\t120\nb\t\tx\nc\n").Select(row => (row.rank, row.id, row.name, row.coins)));

    [Fact]
    public void WritesWaitForAnExecutorAndThenGoOutTenToAFrame()
    {
        using var app = new TestApp();
        var queue = new SceneObject("Queue").Add<UpdateDBCommandQueue>();
        List<int> frames = [];
        Enumerable.Range(0, 25).ToList().ForEach(_ => queue.Enqueue(new UpdateDBCommand()));
        // Nobody listens yet, so these frames must not use up any command. All 25 show up later as
        // 10, 10 and 5.
        queue.ExecuteAll();
        app.Step(3);

        queue.OnExecuteCommandEvent += _ => frames.Add(Clock.FrameCount);
        queue.ExecuteAll();
        app.Step(3);

        Assert.Equal([10, 10, 5], frames.CountBy(frame => frame).Select(batch => batch.Value));
    }
}
