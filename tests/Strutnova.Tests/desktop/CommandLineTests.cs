/*
 * Checks that the command line's parser names the first thing wrong in Problem and leaves it null
 * for a good line, and that a viewport in a wide window maps the pointer into the picture.
 */
using Strutnova.Desktop;

namespace Strutnova.Tests;

public class CommandLineTests
{
    /// <summary>
    /// With "--data-dir --autoplay", the second option must not be taken for the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--fast", "unknown option --fast")]
    [InlineData("--autoplay -x", "unknown option -x")]
    [InlineData("--data-dir", "--data-dir needs a folder")]
    [InlineData("--data-dir --autoplay", "--data-dir needs a folder")]
    [InlineData("--remote-config", "--remote-config needs a file")]
    [InlineData("--from-notification soon", "--from-notification needs a number")]
    [InlineData("--autoplay song", "unexpected argument song")]
    public void ABadOptionIsNamed(string line, string problem) => Assert.Equal(problem, CommandLine.Parse(line.Split(' ')).Problem);

    [Fact]
    public void OptionsCombineInAnyOrder()
    {
        var command = CommandLine.Parse(["--remote-config", "r.json", "--autoplay", "--data-dir", "saves"]);
        Assert.Null(command.Problem);
        // Relative paths are expected back as full ones, resolved against the current directory.
        Assert.Equal(Path.GetFullPath("saves"), command.DataFolder);
        Assert.Equal(Path.GetFullPath("r.json"), command.Settings.RemoteConfigFile);
        Assert.True(command.Settings.AutoPlay);
    }

    [Fact]
    public void AWideWindowKeepsThePortraitPictureAndThePointerInStep()
    {
        var viewport = Viewport.Within(1920, 1080);
        // (1920 - 608) / 2 = 656, so the picture is centred and takes the full height.
        Assert.Equal(new Viewport(656, 0, 608, 1080), viewport);
        // 960 - 656 = 304, the middle of the picture; y is flipped, so 0 becomes 1080.
        Assert.Equal(new Vector2(304, 1080), viewport.ToScreen(new Vector2(960, 0)));
    }
}
