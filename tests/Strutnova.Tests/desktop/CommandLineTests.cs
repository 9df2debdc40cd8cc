using Strutnova.Desktop;

namespace Strutnova.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir --autoplay")]
    [InlineData("--autoplay song")]
    public void BadOptionsAreRefused(string line) => Assert.Null(CommandLine.Parse(line.Split(' ')));

    [Fact]
    public void OptionsCombineInAnyOrder()
    {
        var command = CommandLine.Parse(["--remote-config", "r.json", "--autoplay", "--data-dir", "saves"])!;
        Assert.Equal(Path.GetFullPath("saves"), command.DataFolder);
        Assert.Equal(Path.GetFullPath("r.json"), command.Settings.RemoteConfigFile);
        Assert.True(command.Settings.AutoPlay);
    }

    [Fact]
    public void AWideWindowKeepsThePortraitPictureAndThePointerInStep()
    {
        var viewport = Viewport.Within(1920, 1080);
        Assert.Equal(new Viewport(656, 0, 608, 1080), viewport);
        Assert.Equal(new Vector2(304, 1080), viewport.ToScreen(new Vector2(960, 0)));
    }
}
