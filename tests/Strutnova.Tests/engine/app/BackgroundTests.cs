/*
 * Checks how one step of the app orders work posted to the main thread against work on background
 * threads. The tests queue work, step the app by hand and look at what has run by then. xUnit
 * makes a new instance for each case, so the app and the list of what ran start fresh.
 */
namespace Strutnova.Tests;

/// <summary>A headless step waits for the background, and must not run the main thread's work any faster for it.</summary>
public sealed class BackgroundTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> ran = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void WorkPostedByPostedWorkRunsInTheNextStepHoweverLongTheBackgroundTakes(int backgroundMilliseconds)
    {
        app.App.Post(() =>
        {
            ran.Add("first");
            app.App.Post(() =>
            {
                ran.Add("second");
                app.App.Post(() => ran.Add("third"));
            });
        });
        // The sleep holds the step open after "first" has posted "second". With 50 ms there is
        // ample time to run it early, yet it must wait for the next step.
        Background.Run(() => Thread.Sleep(backgroundMilliseconds));

        app.Step();
        Assert.Equal(["first"], ran);
        Background.Run(() => Thread.Sleep(backgroundMilliseconds));
        app.Step();
        Assert.Equal(["first", "second"], ran);
        app.Step();
        Assert.Equal(["first", "second", "third"], ran);
    }

    [Fact]
    public void BackgroundWorkThatWaitsForTheMainThreadEndsWithinTheStep()
    {
        using var answered = new ManualResetEventSlim();
        var waitedInTime = false;
        // The worker blocks until the main thread runs its post, so a step that waited without
        // running posts would leave this wait to time out and return false.
        Background.Run(() =>
        {
            app.App.Post(answered.Set);
            waitedInTime = answered.Wait(TimeSpan.FromSeconds(20));
        });

        app.Step();

        Assert.True(waitedInTime);
    }
}
