namespace Strutnova.Tests;

public sealed class ContentLoaderTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(Levels.Plain());

    private static ContentLoader Loader => GameManager.Instance.contentLoader;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("missing.nu", "load_content")]
    [InlineData("..", "download_data")]
    [InlineData("damaged.nu", "parse_content")]
    public void AFailedLoadLeavesNoCopyAndItsRetryLoadsTheSong(string name, string step)
    {
        game.ExpectError("");
        var song = game.MakeSong(Levels.Heels(2));
        var good = song.content;
        song.content = "https://content.strutnova.invalid/21q1strutnova/Contents/" + name;
        File.WriteAllText(SongFiles.PathOf("damaged.nu")!, "<html>");

        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.RunUntil(() => game.CanTap("LoadRetry"), withinSeconds: 2);

        Assert.True(game.HasLogged("step: " + step));
        Assert.False(File.Exists(SongFiles.PathOf(song.content)));
        song.content = good;
        game.Tap("LoadRetry");
        game.RunUntil(() => game.RunState == GameState.READY, withinSeconds: 2);
        Assert.False(Loader.loadingCanvas.IsActive);
    }

    [Fact]
    public void ASongIsKeptOnlyUntilAnotherIsAskedForAndALateAnswerIsIgnored()
    {
        var (first, second) = (game.MakeSong(Levels.Heels(1)), game.MakeSong(Levels.Heels(3)));
        var heelsLoaded = new List<int>();
        ContentLoader.OnLoadDone = (level, _, _) => heelsLoaded.Add(level.notes.Count(note => note.objectDefine == "h1"));

        Loader.Load(first);
        Assert.Empty(heelsLoaded);
        game.Run(seconds: 0.5f);
        Loader.Load(first);
        Assert.Equal([1, 1], heelsLoaded);

        Loader.Load(second);
        Loader.Load(first);
        game.Run(seconds: 0.5f);
        Assert.Equal([1, 1, 1], heelsLoaded);
    }

    [Theory]
    [InlineData("http://host/a.nu", "https://host/a.nu")]
    [InlineData("http://host/profile.nu", "https://host/profile.nu")]
    [InlineData("https://host/a.nu", "https://host/a.nu")]
    [InlineData("songs/a.nu", "songs/a.nu")]
    [InlineData("file:///a.nu", "")]
    [InlineData("FILE:///a.nu", "")]
    [InlineData("/tmp/a.nu", "")]
    [InlineData("ftp://host/a.nu", "")]
    public void ThePlainSchemeIsUpgradedAndNoneButHttpsLeft(string address, string fetched) =>
        Assert.Equal(fetched, SongFiles.Secured(address));
}
