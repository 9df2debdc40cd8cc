using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Strutnova.Workbench;

/// <summary>
/// A launch without a window: a temporary data folder, a hand-driven clock, seeded random numbers and scripted touches.
/// Disposing it fails on any error in the log that was not announced with <see cref="ExpectError"/>.
/// </summary>
public partial class TestApp : IDisposable
{
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> expectedErrors = [];
    private Func<AppOptions, AppOptions> configure = options => options;

    /// <summary>Starts the bare engine, with whatever <paramref name="configure"/> adds to its options.</summary>
    public TestApp(Func<AppOptions, AppOptions>? configure = null)
        : this(seed: 1) => Start(configure ?? this.configure);

    /// <summary>Prepares the folder and the clock, and leaves the start to the subclass.</summary>
    protected TestApp(int seed) => Seed = seed;

    public App App { get; private set; } = null!;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("strutnova-").FullName;

    /// <summary>The device's calendar. It moves with the steps, and can be moved further by hand.</summary>
    public FakeTimeProvider Time { get; } = new(FirstDay);

    public IEnumerable<LogEntry> LogEntries => log;

    /// <summary>Called before every step, for scripted players and recorders.</summary>
    public Action? BeforeStep { get; set; }

    private int Seed { get; set; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeStep?.Invoke();
            Time.Advance(StepTime);
            Clock.CountDrawnFrame(Clock.StepSeconds);
            App.Step();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * Clock.StepsPerSecond));

    public void RunUntil(
        Func<bool> condition,
        float withinSeconds = 120,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var left = (int)(withinSeconds * Clock.StepsPerSecond); !condition(); left--)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Not true after {withinSeconds} s: {description}\n{string.Join('\n', log.TakeLast(15))}");
            }

            Step();
        }
    }

    /// <summary>Presses and releases at a screen position.</summary>
    public void Tap(Vector2 position)
    {
        Input.SetPointer(position, isDown: true);
        Input.SetPointer(position, isDown: false);
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, bool release = true)
    {
        var steps = Math.Max(1, Maths.RoundToInt(seconds * Clock.StepsPerSecond));
        for (var i = 0; i <= steps; i++)
        {
            Input.SetPointer(Vector2.Lerp(from, to, (float)i / steps), isDown: true);
            Step();
        }

        Input.SetPointer(to, isDown: !release);
        Step();
    }

    public void PressBack()
    {
        Input.PressBack();
        Step(2);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Allows errors that contain this text.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Empties the log, and hands over the errors in it that were not announced.</summary>
    public List<LogEntry> TakeErrors()
    {
        var errors = log.Where(entry => entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains)).ToList();
        log.Clear();
        return errors;
    }

    public bool HasLogged(string text) => log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Ends this launch and starts another on the same data folder.</summary>
    /// <param name="later">How long the application stays closed.</param>
    /// <param name="killed">Ends it without its pause and quit callbacks.</param>
    /// <param name="whileClosed">Runs between the two launches.</param>
    public virtual void Relaunch(TimeSpan later = default, bool killed = false, Action? whileClosed = null)
    {
        if (!killed)
        {
            App.Quit();
        }

        App.Dispose();
        Time.Advance(later);
        whileClosed?.Invoke();
        Seed++;
        BeforeStep = null;
        Start(configure);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        var errors = TakeErrors();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"{errors.Count} unexpected errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }

    protected void Start(Func<AppOptions, AppOptions> configureOptions)
    {
        configure = configureOptions;
        App = new App(configure(new AppOptions
        {
            DataFolder = DataFolder,
            Time = Time,
            RandomSeed = Seed,
            LogSink = log.Enqueue,
            AwaitBackgroundWork = true,
        }));
        App.Start();
    }
}
