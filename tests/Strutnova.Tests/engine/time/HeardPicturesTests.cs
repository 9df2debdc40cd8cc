namespace Strutnova.Tests;

public class HeardPicturesTests
{
    private const double Ahead = 0.05;

    [Theory]
    [InlineData(0.007)]
    [InlineData(1.0 / 60)]
    [InlineData(0.023)]
    public void TheWorldOnScreenIsTheOneOfTheSoundBeingHeard(double frameSeconds)
    {
        using var app = new TestApp();
        var steps = 0;
        app.App.AddHook(FramePhase.Input, () => steps++);
        var driver = new FrameDriver(app.App);
        var pictures = new HeardPictures(6);
        var painted = new int[6];
        var shownSteps = new List<int>();
        var clock = 0.0;
        driver.Advance(clock);
        for (var frame = 0; frame < 300; frame++)
        {
            // The frames come unevenly, as on a busy machine.
            clock += frameSeconds * (frame % 3 == 0 ? 1.3 : 0.85);
            var heard = clock - Ahead;
            if (driver.Advance(clock) > 0)
            {
                painted[pictures.Paint(driver.LatestStepSeconds)] = steps;
            }

            pictures.Show(heard);
            if (frame > 30)
            {
                // Each picture shows the world at its steps' time, and the one shown is the nearest to what is heard, so no
                // further from it than half the time between two pictures; nor is one ever shown after a later one.
                var shown = painted[pictures.Shown];
                var apart = Math.Ceiling(frameSeconds * 1.3 * 60) / 60;
                Assert.Equal((int)Math.Round(pictures.ShownTime * 60), shown);
                Assert.InRange(pictures.ShownTime - heard, -apart / 2, apart / 2);
                Assert.True(shownSteps.Count == 0 || shown >= shownSteps[^1]);
                shownSteps.Add(shown);
            }
        }
    }
}
