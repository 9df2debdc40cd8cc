/*
 * Checks when routines run, by having them record the frame number at their start and after each
 * wait. Marking is the routine used throughout: it takes the waits to yield, and a wait may itself
 * be another Marking. The host is an empty behaviour that owns the routines, so its enabling and
 * activation decide how long they live. A last test follows an awaited task back to the thread
 * that steps the app.
 */
namespace Strutnova.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Host host = new SceneObject("host").Add<Host>();
    private readonly List<int> frames = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void ARoutineStartsAtOnceNestsAndWaitsOnEitherClock(float timeScale, int scaledSecond)
    {
        Clock.Scale = timeScale;
        host.StartRoutine(Marking(null, Marking(Wait.Seconds(1)), Wait.RealSeconds(1), Wait.EndOfFrame));
        Assert.Equal([0], frames);

        app.Run(3);
        var second = 1 + scaledSecond;
        // At scale 1 the marks are 0, 1, 1, 61, 61, 121, 121, and at scale 2 they are 0, 1, 1, 31,
        // 31, 91, 91. The nested routine starts in the frame that yields it, and its parent goes
        // on in the frame it ends. Only the scaled wait shrinks, and the end of a frame still
        // belongs to that frame.
        Assert.Equal([0, 1, 1, second, second, second + 60, second + 60], frames);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        var routine = host.StartRoutine(Marking(null, null));
        host.Enabled = false;
        app.Step();
        host.Owner.SetActive(false);
        // Started on an inactive object, a routine is done at once and never marks a frame.
        // Activating the object again does not revive the earlier one either.
        Assert.True(host.StartRoutine(Marking()).IsDone);
        host.Owner.SetActive(true);
        app.Step(2);

        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void ATaskContinuesOnTheMainThread()
    {
        int? thread = null;
        app.App.Invoke(async () =>
        {
            await Background.Run(() => Thread.Sleep(20));
            thread = Environment.CurrentManagedThreadId;
        });
        // The continuation waits for a step of the app, so this thread has to keep stepping;
        // merely blocking here would never let it run.
        Assert.True(SpinWait.SpinUntil(() => { app.Step(); return thread is not null; }, TimeSpan.FromSeconds(30)));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }

    private IEnumerator Marking(params object?[] waits)
    {
        frames.Add(Clock.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.FrameCount);
        }
    }

    private sealed class Host : Behaviour;
}
