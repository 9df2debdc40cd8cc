/*
 * Checks the adapters between the game and the cloud services by reading the journals that the
 * local services write. SdkApp sets the services up and Ready brings them to the point where they
 * send; an event logged earlier has to wait for that. The last test uses a ServiceJournal directly
 * to check that its files stay within their size.
 */
using Strutnova.Game.AnalyticsAds;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Tests;

public class CloudAdapterTests
{
    [Fact]
    public void EveryAdapterStartsAndEveryIdHasTheFormThatTheProfileWants()
    {
        using var app = new SdkApp().Ready();
        app.Step(3);
        Assert.Equal(6, Adapter2.GetAllAdapter<Adapter2>().Count(adapter => adapter is { IsReady: true, configStatus: ConfigStatus.Ok }));
        Assert.Equal(["gaid", "android_id", "pseudo_id", "kiv_device_id", "appsflyer_id"], KivGDK.User.CollectAllUserIds().Keys);
        Assert.Equal(RemoteConfigSource.Internet, KivGDK.RemoteConfig.Source);
        Assert.NotNull(KivSDK.GetService<IAds>());
        Assert.Null(KivSDK.GetService<IKivPassport>());

        var keys = new[] { AdapterID.AppsFlyer, AdapterID.IronSource }.Select(id => Adapter2.GetAdapterById(id)!.GetServiceKey());
        // An empty name gives the folder of the journals, so each file in it is searched for the
        // two service keys, which must not be written down anywhere.
        var journals = Directory.GetFiles(ServiceJournal.PathOf("")).Select(File.ReadAllText);
        Assert.DoesNotContain(journals, journal => keys.Any(journal.Contains));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(DependencyStatus.Unavailable)]
    public void WithoutTheCloudTheGameGetsItsEmbeddedConfigurationAndSendsNothing(DependencyStatus? outcome)
    {
        using var app = new SdkApp(() => ((LocalCloudCore)Sdks.Cloud).Outcome = outcome);
        app.ExpectError("Could not resolve all Firebase dependencies");
        app.Ready();
        // The game must still have a configuration to run on, taken from its local copy, and the
        // analytics journal must stay empty.
        Assert.Equal(RemoteConfigSource.Local, KivGDK.RemoteConfig.Source);
        Assert.Contains("config", KivGDK.RemoteConfig.DictConfig.Keys);
        Assert.Empty(SdkApp.Journal(Sdks.Analytics));
    }

    [Fact]
    public void EachServiceGetsItsOwnShareOfAnEventInItsOwnTypes()
    {
        using var app = new SdkApp().Ready();
        KivGDK.Analytics.OnlyAllowEvents(["listed"], AdapterID.AppsFlyer);
        KivGDK.Analytics.LogEvent("listed", ("small", 1), ("big", 2L), ("real", 0.5f), ("flag", true), ("kiv_device_id", "d"));
        KivGDK.Analytics.LogEvent("unlisted");
        app.Step();

        // For analytics the int 1 and the flag become text, while the long 2 and the float 0.5
        // stay numbers. For attribution below, all values become text.
        Assert.Contains(
            "event\t" + """["listed",{"small":"1","big":2,"real":0.5,"flag":"True","kiv_device_id":"d"}]""", SdkApp.Journal(Sdks.Analytics));
        // The whole list of events is compared, so "unlisted" would show up here if the filter for
        // this one adapter let it through.
        Assert.Equal(
            [
                "event\t" + """["af_open_session",{"af_count":"1"}]""",
                "event\t" + """["listed",{"small":"1","big":"2","real":"0.5","flag":"True","kiv_device_id":"d"}]""",
            ],
            SdkApp.Journal(Sdks.Attribution).Where(call => call.StartsWith("event")));
    }

    [Fact]
    public void AnEventKeptForLaterDoesNotChangeWithThePooledMap()
    {
        using var app = new SdkApp();
        var parameters = new Dictionary<string, object> { ["song"] = "first" };
        Adapter2.GetAdapter<FirebaseAnalyticsAdapter>()!.LogEvent("early", parameters);
        // The caller empties its map before the services are ready. The adapter must have copied
        // the values when the event was logged, or "early" would be sent without its song.
        parameters.Clear();
        app.Ready();
        Assert.Contains("event\t" + """["early",{"song":"first"}]""", SdkApp.Journal(Sdks.Analytics));
    }

    [Fact]
    public void AJournalNeverOutgrowsItsTwoFiles()
    {
        using var app = new TestApp();
        var journal = new ServiceJournal("chatty");
        // A thousand records of over 1,000 characters each come to more than a million. The
        // newest, number 999, must still be the last entry, so it is older ones that give way.
        for (var i = 0; i < 1000; i++)
        {
            journal.Record("call", i, new string('x', 1000));
        }

        Assert.StartsWith("call\t[999,", journal.Read()[^1]);
        Assert.InRange(
            Directory.GetFiles(ServiceJournal.PathOf("")).Sum(file => new FileInfo(file).Length), 0, 2 * ServiceJournal.MaxBytes);
    }
}
