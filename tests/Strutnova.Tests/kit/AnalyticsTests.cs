/*
 * Follows events from the logging call to the adapters and the disk. LogEvent only queues, and the
 * queue goes out with a step of the app, or with a pause or quit; LogEventImmediately delivers at
 * once. Most tests therefore log, let the queue go out and read what arrived: app.Sent holds what
 * the Firebase adapter got, and AppsFlyer has its own list in the config. Tests of counters and
 * funnels also restart the app or read its AnalyticsData file.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class AnalyticsTests
{
    private static AnalyticsModule Analytics => KivGDK.Analytics;

    [Fact]
    public void EventsFromManyThreadsReachEveryAdapterOnce()
    {
        const int Threads = 4;
        const int Each = 500;
        using var app = new KitApp().Ready();
        var workers = Enumerable.Range(0, Threads).Select(thread => new Thread(() =>
        {
            for (var i = 0; i < Each; i++)
            {
                // Gives each event a number of its own, 0 to 1999 over all threads: thread 3 ends
                // with 3 * 500 + 499. Sorted, they must match that range, so a lost or doubled
                // event shows.
                Analytics.LogEvent("busy", ("number", (thread * Each) + i));
                Analytics.LogFunnelEvent("first");
            }
        })).ToList();
        workers.ForEach(worker => worker.Start());
        // Stepping while the workers are still logging makes sending and queueing overlap, which
        // is the case under test.
        while (workers.Exists(worker => worker.IsAlive))
        {
            app.Step();
        }

        // Logged 2000 times, a funnel event is sent once. The call also delivers what was queued
        // after the last step, so it has to stay ahead of the comparison below.
        Assert.Single(app.SentAs("first"));
        Assert.All(Adapter2.GetAllAdapter<FakeAnalytics>(), adapter => Assert.Equal(
            Enumerable.Range(0, Threads * Each),
            adapter.Events.Where(sent => sent.Name == "busy").Select(sent => (int)sent.Parameters["number"]).Order()));
    }

    [Fact]
    public void AnImmediateEventOvertakesTheQueueAndIsNotSentAgain()
    {
        using var app = new KitApp().Ready();
        app.Sent.Clear();
        Analytics.LogEvent("queued");
        Analytics.LogEventImmediately("urgent");
        Analytics.LogEvent("later");
        // Before any step only the urgent event is out; the steps then bring the other two in
        // order, without a second copy of it.
        Assert.Single(app.Sent);
        app.Step(2);
        Assert.Equal(["urgent", "queued", "later"], app.Sent.Select(sent => sent.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EventsOfTheLastFrameAreDeliveredWhenTheAppPausesOrQuits(bool quits)
    {
        using var app = new KitApp().Ready();
        Analytics.LogEvent("last_words");
        if (quits)
        {
            app.App.Quit();
        }
        else
        {
            app.App.SetPaused(true);
        }

        // There was no step since the event was logged, so the pause or the quit itself must have
        // delivered it.
        Assert.Single(app.Sent, sent => sent.Name == "last_words");
    }

    [Fact]
    public void TheCountersOnTheDiskAreTheLatestOnceTheAppPauses()
    {
        using var app = new KitApp().Ready();
        for (var step = 0; step < 5; step++)
        {
            for (var i = 0; i < 20; i++)
            {
                Analytics.LogEvent("tap").SetAsAccumulated();
            }

            app.Step();
        }

        // Delivered by the pause itself, whose save the pause has to wait for: the process may never come back.
        Analytics.LogEvent("tap").SetAsAccumulated();
        app.App.SetPaused(true);

        var saved = RecordJson.Read<AnalyticsData>(File.ReadAllText(app.KitFile("AnalyticsData")))!;
        // Five rounds of 20 and the one before the pause make 101. A file saved before that last
        // delivery would say 100.
        Assert.Equal(101, saved.eventDetails.Single(detail => detail.eventName == "tap").totalCount);
    }

    [Fact]
    public void OneFailingAdapterDoesNotCostTheOthersTheEvent()
    {
        using var app = new KitApp(config => config.FirebaseAnalytics!.ChokesOn = "bone").Ready();
        app.ExpectError("choked");
        Analytics.LogEvent("bone");
        Analytics.LogEvent("next");
        Assert.Single(app.SentAs("next"));
        // AppsFlyer gets the event the other adapter failed on, and the line above shows that the
        // failing one goes on with the next. Only the last two are compared, as the start sends
        // events too.
        Assert.Equal(["bone", "next"], app.Config.AppsFlyer!.Events.TakeLast(2).Select(sent => sent.Name));
    }

    [Fact]
    public void RoutingFollowsTheListsUnlessTheEventHasItsOwn()
    {
        using var app = new KitApp(config => config.AppsFlyer!.SendsByDefault = false).Ready();
        app.ExpectError("Analytics adapter for <Max> is not available");
        app.Sent.Clear();
        // AppsFlyer sends nothing by default here, so the allowed name is the only listed one it
        // gets. The lists take names as they are logged, although 2nd-try goes out as E2nd_try.
        Analytics.OnlyAllowEvents(["2nd-try"], AdapterID.AppsFlyer);
        Analytics.OnlyBanEvents(["banned"], AdapterID.FirebaseAnalytics);
        Analytics.SetLogEventCondition(record => record.eventName != "vetoed");
        Array.ForEach(["2nd-try", "banned", "vetoed", "plain"], name => Analytics.LogEvent(name));
        // An event's own routing beats the defaults. OnlyTo wins over Except for the same adapter,
        // so this one still reaches AppsFlyer, and the next one reaches it too, as every adapter
        // but Firebase is meant. Max is not there, so the third goes nowhere and logs the expected
        // error.
        Analytics.LogEvent("only").OnlyTo(AdapterID.AppsFlyer).Except(AdapterID.AppsFlyer);
        Analytics.LogEvent("except").Except(AdapterID.FirebaseAnalytics);
        Analytics.LogEvent("nowhere").OnlyTo(AdapterID.Max);
        app.Step();

        Assert.Equal(["E2nd_try", "plain"], app.Sent.Select(sent => sent.Name));
        Assert.Equal(["E2nd_try", "only", "except"], app.Config.AppsFlyer!.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void CountersAndFunnelsSurviveAKill()
    {
        using var app = new KitApp().Ready();
        LogBoth();
        LogBoth();
        Assert.Single(app.SentAs("tutorial"));

        app.Again(killed: true);
        LogBoth();
        Assert.Empty(app.SentAs("tutorial"));
        // Two before the kill and one after it make three in total, but only one in this session.
        // The funnel event stays unsent, as its signature survived as well.
        Assert.Equal(3, app.SentAs("play")[0]["accumulated_count"]);
        Assert.Equal(1, Analytics.GetAccumulatedCount("play", withinSession: true));

        // A count given by the caller replaces the kept one: the total becomes 40, not 43.
        Analytics.LogEvent("play", ("accumulated_count", 40));
        app.Step();
        Assert.Equal(40, Analytics.GetAccumulatedCount("play"));

        // A file cut off in the middle of its JSON makes the kit start with no history, while the
        // unreadable text is kept beside it under another name.
        app.Again(whileClosed: () => File.WriteAllText(app.KitFile("AnalyticsData"), "{\"funnelSig"));
        Assert.False(Analytics.HasSent("play"));
        Assert.Equal("{\"funnelSig", File.ReadAllText(app.KitFile("AnalyticsData.damaged")));

        static void LogBoth()
        {
            Analytics.LogEvent("play").SetAsAccumulated();
            Analytics.LogFunnelEvent("tutorial");
        }
    }

    [Fact]
    public void MigrationSumsOnceAndReportsTheFirstDisagreement()
    {
        using var app = new KitApp().Ready();
        Analytics.LogEventImmediately("a");
        Analytics.LogEventImmediately("a");
        for (var i = 0; i < 3; i++)
        {
            Analytics.Migrate(["old_funnel"], new Dictionary<string, int> { ["a"] = 4 });
        }

        // Two logged and four migrated make six; had each of the three calls added its four, it
        // would be 14. The disagreement is likewise sent only once.
        Assert.Equal(6, Analytics.GetAccumulatedCount("a"));
        Assert.True(Analytics.HasSentSignature("old_funnel"));
        Assert.Single(app.SentAs("migration_error"));
    }

    /// <summary>
    /// Outer spaces and the exclamation mark go, inner spaces and dashes become underscores, and
    /// the firebase prefix is shortened. A name that starts with a digit gets an E in front before
    /// it is cut to 40 characters, so the last row loses its final digit.
    /// </summary>
    [Theory]
    [InlineData(" a-b c! ", "a_b_c")]
    [InlineData("firebase_login", "frb_login")]
    [InlineData("Ga_x", "Ga_x")]
    [InlineData("1234567890123456789012345678901234567890", "E123456789012345678901234567890123456789")]
    public void NamesAndKeysAreRewritten(string given, string sent)
    {
        using var app = new KitApp().Ready();
        Analytics.LogEvent(given, (given, 1));
        // The parameter's key goes through the same rewriting as the name, and the kit adds the
        // device id after it.
        Assert.Equal([sent, "kiv_device_id"], app.SentAs(sent)[0].Keys);
    }

    [Fact]
    public void ParametersThatBreakTheRulesAreCutOrLeftOut()
    {
        using var app = new KitApp().Ready();
        var filler = Enumerable.Range(0, 30).Select(i => ($"p{i}", (object?)i));
        // The first two keys both become a_b, and the first value is kept. A key with nothing left
        // and a null value are dropped, and the long text is cut to 100 characters.
        Analytics.LogEvent("e", [("a-b", 1), ("a_b", 2), ("?!", 3), ("none", null), ("long", new string('x', 150)), .. filler]);

        var sent = app.SentAs("e")[0];
        // At most 25 parameters are sent: after the two kept ones there is room for 23 of the 30
        // fillers, and none for the device id.
        Assert.Equal(["a_b", "long", .. filler.Take(23).Select(pair => pair.Item1)], sent.Keys);
        Assert.Equal([1, new string('x', 100)], sent.Values.Take(2));
    }

    [Fact]
    public void StatisticsAndTheQualityCheckDescribeEachDelivery()
    {
        List<EventParam> expected = [new() { paramName = "score", type = ParamType.Integer }, new() { paramName = "song" }];
        using var app = new KitApp(config =>
        {
            Forbidden.LoadPresetConfig();
            config.analytics.quality =
                new() { enable = true, qualityAsset = new() { lstEvent = [new() { eventName = "e", lstParam = expected }] } };
        }).Ready();
        // Covers all three findings at once: score has the wrong type, song is missing and
        // kiv_device_id is not in the expected list. The caller's own device id is also kept and
        // not overwritten by the kit's.
        Analytics.LogEventImmediately("e", ("score", 1.5), ("kiv_device_id", "own"));

        Assert.True(app.HasLogged("<e>\n[X] score. Input type Double, Expected type: Integer.\n[-] song\n[+] kiv_device_id"));
        var lines = File.ReadAllLines(app.KitFile("SessionStat_260302_120000.tsv"));
        Assert.Equal("EventName\tAdapters\tParameters", lines[0]);
        // The start may have written lines of its own, so the event is looked for in the last one.
        Assert.Equal("e\tFirebaseAnalytics,AppsFlyer\t{\"score\":1.5,\"kiv_device_id\":\"own\"}", lines[^1]);
    }
}
