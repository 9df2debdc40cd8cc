/*
 * Covers the kit's launch from adapters and hooks to ready, and what it keeps about the user
 * between launches. Faults are planted in the prepare callback, which KitApp runs before the
 * adapters register, and the tests then wait for the kit to be ready or initialised. The common
 * claim is that an adapter, hook or module that throws or never answers delays the start at most.
 * Later tests relaunch with Again to see what was stored.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class StartUpTests
{
    [Fact]
    public void AdaptersStartInTheirOrderAndEachIsAnnouncedWhateverBecomesOfIt()
    {
        List<string> heard = [];
        using var app = new KitApp(config =>
        {
            (config.FirebaseAnalytics!.initOrder, config.FirebaseAnalytics.Start) = (5, _ => { });
            (config.AppsFlyer!.initOrder, config.AppsFlyer.Start) = (1, _ => throw new InvalidOperationException("no SDK"));
            config.FirebaseRemoteConfig!.initOrder = 3;
            config.IronSource!.enabled = false;
            KivGDK.SetCallback_OnGDKInit(() => heard.Add("init"));
            KivGDK.SetAdapterReadyCallback(heard.Add);
            KivGDK.SetCallback_OnGDKReady(() => heard.Add("ready"));
        });
        app.ExpectError("no SDK");
        app.Ready();

        // Adapters are heard by initOrder 1, 3, 5, and the failed and the silent one are announced
        // too. The disabled IronSource is not.
        Assert.Equal(["init", "AppsFlyer", "FirebaseRemoteConfig", "FirebaseAnalytics", "ready"], heard);
        // The statuses come in the order of registration, not of initOrder. The adapter that timed
        // out stays at Initialize, while the one that threw is Failed.
        Assert.Equal(
            [Status.Initialize, Status.Failed, Status.Ready], Adapter2.GetAllAdapter<Adapter2>().Select(adapter => adapter.status));
        Assert.True(app.HasLogged("FirebaseAnalytics init time out"));
    }

    [Fact]
    public void NoHookCanHoldTheStartOrSkipAnother()
    {
        Action? lateContinuation = null;
        var lastHookEnded = false;
        using var app = new KitApp(_ =>
        {
            KivGDK.Hook.Register(_ => throw new InvalidOperationException("bad hook"));
            KivGDK.Hook.Register(proceed => lateContinuation = proceed);
            KivGDK.Hook.Register(proceed =>
            {
                // Calls the second hook's continuation after its turn has timed out. If that still
                // moved the queue on, the kit would be initialised before the third hook is done.
                lateContinuation!();
                // The flag is set before proceed runs, so it is true if the kit really waited for
                // this hook.
                GDKUtils.DelayCall(1, (() => lastHookEnded = true) + proceed);
            });
        });

        // Allows for one hook that times out, the one-second delay of the last hook, and a second
        // to spare.
        app.RunUntil(() => KivGDK.isInitted, withinSeconds: HookQueue.StepTimeout + 2);
        Assert.True(lastHookEnded);
    }

    [Fact]
    public void AModuleThatThrowsLeavesTheOthersToStart()
    {
        using var app = new KitApp(_ => ConsentHook.TryToShowCMP = _ => throw new InvalidOperationException("bad form"));
        app.ExpectError("bad form");
        // The init event is still sent, and only once, although the consent step threw.
        Assert.Single(app.Ready().SentAs("gdk_init"));
    }

    [Fact]
    public void WithoutAutoInitTheKitWaitsToBeToldAndCanBeResetToStartAgain()
    {
        using var app = new KitApp(autoInit: false);
        // Eleven seconds take the wait just past the ten after which the hint is logged.
        app.Run(seconds: 11);
        Assert.True(app.HasLogged("Waiting for manual Init() call (~ 10s passed!)"));
        Assert.False(KivGDK.isReady);

        var readies = 0;
        KivGDK.Init(() => readies++);
        app.Ready();
        // The reset allows a second Init within the same launch, and each Init calls its own
        // callback once.
        Forbidden.DestroyAndReset();
        Assert.False(KivGDK.isInitted);
        KivGDK.Init(() => readies++);
        app.Ready();
        Assert.Equal(2, readies);
    }

    [Fact]
    public void TheInitEventCountsLaunchesAndMasksKeys()
    {
        // Again makes this the second launch, hence session 2. Of the key only the last four
        // characters stay readable.
        using var app = new KitApp(config => config.AppsFlyer!.Key = "a-secret-service-key").Ready().Again();
        var sent = Assert.Single(app.SentAs("gdk_init"));
        Assert.Equal(2, sent["session"]);
        Assert.Equal("****-key", sent["appsflyer_key"]);
        Assert.DoesNotContain("ironsource_key", sent.Keys);
    }

    [Fact]
    public void TheUserIdFollowsTheBestKnownIdAndBadOnesAreRefused()
    {
        using var app = new KitApp().Ready();
        app.ExpectError("Wrong format for");
        List<string> changes = [];
        KivGDK.SetCallback_OnUserIdUpdated(changes.Add);
        Assert.Equal("ADR-" + Device.Info.Id, KivGDK.User.UserId);

        // The first two values are refused, so neither shows up in changes. The pseudo id then
        // replaces the device id, and the advertising id outranks the pseudo id.
        KivGDK.User.GAId = "0000-0000";
        KivGDK.User.PseudoId = "has-a-hyphen1";
        KivGDK.User.PseudoId = "pseudo1";
        KivGDK.User.GAId = "ad-1";
        // This id is collected but does not change the user id, so no third change is heard.
        KivGDK.User.AppsFlyerId = "12-34";

        Assert.Equal(["FRB-pseudo1", "GAID-ad-1"], changes);
        Assert.Equal(2, app.SentAs("map_user_id").Count);
        Assert.DoesNotContain(app.Config.AppsFlyer!.Events, sent => sent.Name == "map_user_id");
        app.Again(killed: true);
        Assert.Equal("GAID-ad-1", KivGDK.User.UserId);
        Assert.Equal(["gaid", "android_id", "pseudo_id", "kiv_device_id", "appsflyer_id"], KivGDK.User.CollectAllUserIds().Keys);
    }

    [Fact]
    public void ConsentIsAskedUntilItIsSettledAndThenRemembered()
    {
        var (asked, succeeds) = (0, false);
        // The increment runs on every request, so asked counts them, and the comparison after it
        // is always true. The answer is therefore just succeeds.
        using var app = new KitApp(_ =>
            (ConsentHook.IsRequiredCMP, ConsentHook.TryToShowCMP) = (true, done => done(++asked > 0 && succeeds)));
        succeeds = true;
        app.Again().Again();
        // The first launch asks and fails, the second asks and succeeds, and the third no longer
        // asks.
        Assert.Equal(2, asked);

        // Declining is an answer too: consent counts as settled afterwards.
        ConsentHook.ATTRequest = done => done(false);
        KivGDK.Consent.ATT.Request();
        Assert.True(KivGDK.Consent.allConsentChecked);
        Assert.Equal("""{"att":3,"cmp":2}""", File.ReadAllText(app.KitFile("ConsentData")));
    }
}
