/*
 * Checks the order in which behaviours receive their callbacks, from creation to quitting. Probes
 * write the owner's name and the callback into one list, which is new for each test because xUnit
 * makes a new instance of the class every time. A test builds objects, steps the app and compares
 * the list, often clearing it first so that only the calls of the next step remain.
 */
namespace Strutnova.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATemplateIsWiredAndPlacedBeforeAnyOfItsCallbacksRun()
    {
        using var app = new TestApp();
        var template = new Template(() =>
        {
            var root = new SceneObject("a");
            root.Add(new Probe(calls));
            root.Child("b").Add(new Probe(calls));
            calls.Add("wired");
            return root;
        });

        template.Instantiate();
        // The callbacks are held back until the factory has returned, and every object is created
        // before the first is enabled, so an enable callback can rely on its neighbours.
        Assert.Equal(["wired", "a create", "b create", "a enable", "b enable"], calls);

        calls.Clear();
        app.Step();
        // A phase runs through all objects before the next begins, so late callbacks see the
        // finished frame of everyone.
        Assert.Equal(["a first", "b first", "a physics", "b physics", "a frame", "b frame", "a late", "b late"], calls);
    }

    [Fact]
    public void AnInactiveObjectIsCreatedAtItsFirstActivationAndSteppedOnceHoweverOftenItIsToggled()
    {
        using var app = new TestApp();
        var parent = new SceneObject("parent").SetActive(false);
        parent.Child("a").Add(new Probe(calls));
        app.Step();
        Assert.Empty(calls);

        // Creation happens once, and although the object is enabled twice it must not be stepped
        // twice.
        parent.SetActive(true).SetActive(false).SetActive(true);
        app.Step();
        Assert.Equal(["a create", "a enable", "a disable", "a enable", "a first", "a physics", "a frame", "a late"], calls);
    }

    [Fact]
    public void ADestroyedObjectLastsUntilTheEndOfTheStepAndThenTestsAsAbsent()
    {
        using var app = new TestApp();
        var root = new SceneObject("root");
        var probe = root.Child("a").Add(new Probe(calls));
        root.Destroy();
        // Destroying is put off to the end of the step, so the probe can still be used until then.
        Assert.True(probe != null);

        app.Step();
        // The variables still hold their objects, so this relies on the overloaded == that treats
        // a destroyed object as null. Assert.Null would look at the bare reference and fail.
        Assert.True(probe == null && root == null);
        Assert.Equal(["a disable", "a destroy"], calls.TakeLast(2));
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheStepGoesOn()
    {
        using var app = new TestApp();
        app.ExpectError("broken");
        // The failing object is made first, so the frame of b shows that the loop went on after
        // the exception.
        new SceneObject("a").Add(new Probe(calls) { EachFrame = () => throw new InvalidOperationException("broken") });
        new SceneObject("b").Add(new Probe(calls));
        app.Step();
        Assert.True(app.HasLogged("broken"));
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void ASceneChangeSparesOnlyWhatIsKeptAndClosingIsPauseThenQuit()
    {
        SceneDefinition[] scenes = [new("one", () => new SceneObject("gone")), new("two", () => new SceneObject("new"))];
        using var app = new TestApp(options => options with { Scenes = scenes });
        new SceneObject("kept").Add(new Probe(calls)).Owner.KeepAcrossScenes();
        Scenes.Load("two");
        app.Step();
        // The load has taken effect by the end of the step, replacing the old scene's root and
        // sparing the one marked to be kept.
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Owner.Name));

        app.App.Quit();
        Assert.Equal(["kept focus False", "kept pause True", "kept quit"], calls.TakeLast(3));
    }

    [Fact]
    public void BehindAForegroundNothingElseRuns()
    {
        using var app = new TestApp();
        new SceneObject("game").Add(new Probe(calls));
        app.Step();
        app.App.Foreground = new SceneObject("ad").Add(new Probe(calls)).Owner;
        var time = Clock.Time;
        // Clears what the ad noted on being created and enabled, leaving just the step to compare.
        calls.Clear();
        app.Step();
        // The foreground object gets no physics callback, and the game's clock stands still.
        Assert.Equal(["ad first", "ad frame", "ad late"], calls);
        Assert.Equal(time, Clock.Time);
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnPhysicsStep() => Note("physics");

        protected override void OnFrame()
        {
            // Runs before the note, so a callback that throws leaves no "frame" entry.
            EachFrame?.Invoke();
            Note("frame");
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnAppFocus(bool focused) => Note($"focus {focused}");

        protected override void OnAppPause(bool paused) => Note($"pause {paused}");

        protected override void OnAppQuit() => Note("quit");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
