/*
 * Covers how the kit runs and guards other code: work handed over from threads, guarded
 * coroutines, the event dispatcher and logging. Nothing queued runs by itself here; the tests move
 * time on with Step, so what has happened before and after a step can be checked exactly. Most
 * results are gathered in local lists whose order or length is the actual claim.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class MainThreadTests
{
    [Fact]
    public void WorkFromAnotherThreadRunsNextFrameAndAFailureDropsNoneOfIt()
    {
        using var app = new KitApp().Ready();
        app.ExpectError("first fails");
        List<bool> ranOnMain = [];
        var worker = new Thread(() =>
        {
            GDKUtils.DoOnMainThread(() => throw new InvalidOperationException("first fails"));
            GDKUtils.DoOnMainThread(() => ranOnMain.Add(GDKUtils.isOnMainThread));
        });
        worker.Start();
        // Joining first makes sure that both actions are queued, so the empty list below shows
        // that they wait for a frame and not that the thread was slow.
        worker.Join();

        Assert.Empty(ranOnMain);
        app.Step(2);
        // The second action still ran although the first threw, and it found itself on the main
        // thread.
        Assert.Equal([true], ranOnMain);
    }

    [Fact]
    public void AGuardedRoutineStopsAtItsFailureAndTellsItsHandler()
    {
        using var app = new KitApp().Ready();
        List<string> failures = [];
        var routine = GDKUtils.StartCoroutine(Failing()).SetOnExceptionHandler(error => failures.Add(error.Message));
        app.Step(5);
        Assert.Equal(["third step"], failures);
        Assert.False(routine.isAlive);

        static IEnumerator Failing()
        {
            // Two yields put the exception in the third step, past the routine's start, so it has
            // to be caught while the routine is being resumed.
            yield return null;
            yield return null;
            throw new InvalidOperationException("third step");
        }
    }

    [Fact]
    public void TheDispatcherCallsPersistentListenersFirstAndRefusesMisuse()
    {
        using var app = new KitApp();
        var bus = new GDKDispatcher();
        List<string> calls = [];
        bus.AddListener("E", (string value) => calls.Add("once " + value), once: true);
        bus.AddListener("E", () => calls.Add("wrong count"));
        bus.AddListener("E", (string value) =>
        {
            calls.Add("always " + value);
            // Dispatching an event from inside its own listener is refused. If it went through,
            // this listener would call itself without end.
            bus.Dispatch("E", "nested");
        });

        // Two arguments fit none of the three listeners, so nothing is called. The once listener
        // is not used up by this and still hears "a".
        bus.Dispatch("E", "too", "many");
        bus.Dispatch("E", "a");
        bus.Dispatch("E", "b");
        // The once listener was added first but is called after the persistent one, and it is gone
        // by the time "b" is dispatched.
        Assert.Equal(["always a", "once a", "always b"], calls);
    }

    [Fact]
    public void TheErrorHookHearsEachTextOnceEvenWhenTheLogIsSilent()
    {
        using var app = new KitApp().Ready();
        List<string> reported = [];
        (Logging.logNonfatalErrorHook, KivGDK.logLevel) = (reported.Add, Kit.LogLevel.None);
        // The second "a" repeats a text already reported, so the hook hears it only once, even
        // though the level None is set.
        Array.ForEach(["a", "b", "a"], Logging.LogError);
        Assert.Equal(["a", "b"], reported);
    }

    [Theory]
    [InlineData(Kit.LogLevel.Warning, 0)]
    [InlineData(Kit.LogLevel.Verbose, 1)]
    public void AVerboseLineIsOnlyPutTogetherWhereTheLevelKeepsIt(Kit.LogLevel level, int built)
    {
        using var app = new KitApp().Ready();
        List<string> written = [];
        Engine.Log.Written += entry => written.Add(entry.Message);
        KivGDK.logLevel = level;
        var asked = 0;
        string Part() => $"part {++asked}";

        // At Warning the count must stay 0, so Part may not even be called. That holds only while
        // Log takes the interpolated text unevaluated; a plain string parameter would build it
        // first.
        Logging.Log($"[Ad] {Kit.AdType.Interstitial} {Part()}");

        Assert.Equal(built, asked);
        Assert.Equal(level == Kit.LogLevel.Verbose ? ["KivGDK [Ad] Interstitial part 1"] : [], written);
    }
}
