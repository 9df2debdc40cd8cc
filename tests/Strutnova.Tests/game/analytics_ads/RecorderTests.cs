/*
 * Logs events through the kit and reads the SQLite file behind SqliteAnalyticsAdapter directly to
 * see what was stored. SdkApp supplies the running kit, and its optional callback can spoil the
 * database path before the adapters start. Events are queued by a log call, carried on by Step and
 * must survive Relaunch, so the order of those calls is part of each test. Open and Select give
 * the tests a connection of their own, separate from the adapter's.
 */
using Microsoft.Data.Sqlite;
using Strutnova.Game.AnalyticsAds;
using Strutnova.Kit;

namespace Strutnova.Tests;

public class RecorderTests
{
    /// <summary>
    /// The prefix filter keeps out rows logged under other names, so a test can compare the whole
    /// result with its own events.
    /// </summary>
    private const string Names = "SELECT event_name FROM analytics_events WHERE event_name LIKE 'test%'";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RowsHoldTypedParametersAndOutliveTheLaunch(bool immediately)
    {
        using var app = new SdkApp();
        Adapter2.GetAdapter<SqliteAnalyticsAdapter>()!.flushEventImmediately = immediately;
        app.Ready();
        // The long under "skipped" has no entry in the expected row. Text that parses as JSON is
        // stored as an object, while the device ID, which only starts like an array, must come
        // back letter for letter.
        KivGDK.Analytics.LogEvent(
            "test", ("i", 1), ("f", 0.5f), ("skipped", 2L), ("json", "{\"a\":1}"), ("kiv_device_id", "[x'); DROP TABLE analytics_events]"));
        app.Step();
        // No Step follows this call, so the row can reach the file only if ending the launch
        // writes out what is still waiting.
        KivGDK.Analytics.LogEvent("test_in_the_last_frame");
        app.Relaunch();
        app.Ready();

        Assert.Equal(["test", "test_in_the_last_frame"], Select(Names));
        Assert.Equal(
            [
                """1 [{"key":"i","value":{"int_value":1}},{"key":"f","value":{"float_value":0.5}},"""
                + """{"key":"json","value":{"string_value":{"a":1}}},"""
                + """{"key":"kiv_device_id","value":{"string_value":"[x'); DROP TABLE analytics_events]"}}]""",
            ],
            Select("SELECT session || ' ' || event_param FROM analytics_events WHERE event_name = 'test'"));
    }

    [Fact]
    public void ADamagedDatabaseIsSetAsideAndALockedOneCostsOnlyItsRows()
    {
        using var app = new SdkApp(() => File.WriteAllText(SqliteAnalyticsAdapter.databaseFile, new string('?', 4096))).Ready();
        app.ExpectError("Error inserting event: ");
        using (var other = Open())
        {
            // BeginTransaction takes SQLite's write lock at once and holds it until the end of the
            // block, so no other connection can write meanwhile.
            using var exclusive = other.BeginTransaction();
            KivGDK.Analytics.LogEventImmediately("test_locked");
            Assert.False(app.HasLogged("Error inserting event: "), "The main thread must not have waited for the lock.");
            app.Step();
        }

        KivGDK.Analytics.LogEvent("test_free");
        app.Step(2);
        Assert.Equal(["test_free"], Select(Names));
        Assert.True(File.Exists(SqliteAnalyticsAdapter.databaseFile + ".damaged"));
    }

    [Fact]
    public void ADatabaseThatCannotBeOpenedIsReportedOnceAndCostsNothingElse()
    {
        // A folder where the file should be fails every open, as a folder that cannot be written does.
        using var app = new SdkApp(() => Directory.CreateDirectory(SqliteAnalyticsAdapter.databaseFile)).Ready();
        app.ExpectError("Error ");
        // Repeating the failure over twenty events and steps shows that the insertion error is
        // logged once and not once per event.
        for (var i = 0; i < 20; i++)
        {
            KivGDK.Analytics.LogEvent("test_lost");
            app.Step();
        }

        app.Relaunch();
        Assert.Single(app.LogEntries, entry => entry.Message.Contains("Error inserting event: ", StringComparison.Ordinal));
        Assert.True(Directory.Exists(SqliteAnalyticsAdapter.databaseFile));
    }

    [Fact]
    public void TheModelTakesWhatTheQueryGivesEvenForAnEmptyTable()
    {
        using var app = new SdkApp();
        var empty = new MLEventRepository(Path.Combine(app.DataFolder, "empty.db")).AggregateData();
        app.Ready();
        KivGDK.Analytics.LogEventImmediately("song_start", ("song_name", "A"));
        KivGDK.Analytics.LogEventImmediately("ad_impression", ("ad_format", "rewarded_video"), ("value", 0.25));
        KivGDK.Analytics.LogEventImmediately("ad_impression", ("ad_format", "interstitial"), ("value", "9"));
        var input = Adapter2.GetAdapter<MLAnalyticsAdapter>()!.AggregateData();
        // The last figure stays at 0.25: the interstitial's "9", logged as text, adds nothing to
        // it.
        Assert.Equal([1, 1, 1, 1, 1, 1, 0.25f], input);

        // Three predictions leave only two rows, so one of these inputs produces no event at all.
        Array.ForEach([empty, [], input], values => Predict(app, values));
        var results = Select("SELECT event_param ->> '$[0].value.float_value' FROM analytics_events WHERE event_name = 'puv_ml_tracking'");
        Assert.Equal([0, 0.25], results.Select(result => Math.Round(Convert.ToDouble(result), 2)));
    }

    private static void Predict(SdkApp app, List<float> input)
    {
        new PuvPredictionEngine().PredictAndTrack([.. input]);
        app.Step(2);
    }

    private static SqliteConnection Open()
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // stay open behind the test's back.
        var database = new SqliteConnection($"Data Source={SqliteAnalyticsAdapter.databaseFile};Pooling=False");
        database.Open();
        return database;
    }

    private static List<object> Select(string sql)
    {
        using var database = Open();
        using var rows = new SqliteCommand(sql, database).ExecuteReader();
        // The rows are copied into a list here because the reader and the connection are disposed
        // on return, before a lazy query could be read.
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row[0])];
    }
}
