/*
 * Drives FrameDriver with made-up times and checks how they turn into steps of a sixtieth of a
 * second. Pointer reports, pauses, long gaps and a request's timeout all run on the times passed
 * to Advance, so no test waits for them in real time.
 */
namespace Strutnova.Tests;

public class FrameDriverTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(30)]
    [InlineData(144)]
    public void ADragIsSharedEvenlyOverTheStepsAtAnyFrameRate(int framesPerSecond)
    {
        using var app = new TestApp();
        var moves = new List<float>();
        app.App.AddHook(FramePhase.Input, () => moves.Add(Input.Touches[0].Delta.X));
        var driver = new FrameDriver(app.App);
        for (var frame = 0; frame <= framesPerSecond; frame++)
        {
            var time = (double)frame / framesPerSecond;
            driver.ReportPointer(time, new Vector2((float)time * 600, 0), isDown: true);
            driver.Advance(time);
        }

        // One second gives 60 steps at any frame rate, but a picture is drawn only for a frame
        // that stepped: 7 at 7 frames per second, 60 at 144.
        Assert.Equal((60, Math.Min(60, framesPerSecond)), (moves.Count, Clock.DrawnFrames));
        // 600 units a second over 60 steps is 10 each; the first two steps are left out.
        Assert.All(moves.Skip(2), move => Assert.Equal(10, move, 0.01f));
    }

    [Fact]
    public void ASlowFrameIsCaughtUpAndAPausedLaunchStepsOnButASleepingMachineIsNot()
    {
        using var app = new TestApp();
        var driver = new FrameDriver(app.App);
        driver.Advance(0);
        Assert.Equal(30, driver.Advance(0.5));

        app.App.SetPaused(true);
        Assert.Equal(90, driver.Advance(2));
        // The gap of 6 seconds counts as sleep and is dropped, not owed: the next 0.1 seconds give
        // just 6 steps.
        Assert.Equal(0, driver.Advance(8));
        app.App.SetPaused(false);
        Assert.Equal(6, driver.Advance(8.1));
    }

    [Fact]
    public void AWindowWithoutTheFocusGivesUpOnASilentHostInTime()
    {
        using var server = new LoopbackServer(_ => null);
        using var app = new TestApp();
        var driver = new FrameDriver(app.App);
        app.App.SetPaused(true);

        var request = WebRequest.Get(server.Address, timeout: 3).Send();
        // Runs up to 4 seconds, one more than the timeout.
        for (var frame = 0; frame <= 4 * 20 && !request.IsDone; frame++)
        {
            driver.Advance(frame / 20.0);
        }

        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void OneBackPressReachesOneTaker()
    {
        using var app = new TestApp();
        Input.PressBack();
        app.Step();
        Assert.Equal((true, false), (Input.TakeBack(), Input.TakeBack()));
    }
}
