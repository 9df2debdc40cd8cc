/*
 * Drives ContentLoader inside a launched game, mostly by spoiling one part of a song and playing
 * it through GlobalServices. A failed load must end on the loading screen with its retry button,
 * and tapping that must start the run once the song has been repaired. Other tests call Load
 * directly and watch OnLoadDone, where the number of "h1" notes tells which level arrived. A last
 * theory checks which addresses SongFiles.Secured lets through.
 */
using System.Net;
using System.Net.Sockets;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class ContentLoaderTests : IDisposable
{
    /// <summary>Puts the player in the menus: an option of the level flow's test beyond the flow's own.</summary>
    private const string MenuFlow = """
        { "allABTests": [{ "abName": "AB_REMAKE", "state": "FOCUS", "listOptName": ["a", "b", "c", "d"], "listOptData": ["", "", "", ""],
            "focusOpIdx": 3 }] }
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each starts with its own game.
    /// The field is writable because one test swaps the game, and Dispose closes whichever is there
    /// at the end.
    /// </summary>
    private TestGame game = TestGame.Launch(Levels.Plain());

    /// <summary>
    /// Looked up on each use, so it follows the current GameManager even after a test has launched
    /// a second game.
    /// </summary>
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
        // Gives "damaged.nu" a local copy that is no level, so that case gets as far as parsing.
        // The other two names stop at an earlier step.
        File.WriteAllText(SongFiles.PathOf("damaged.nu")!, "<html>");

        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.RunUntil(() => game.CanTap("LoadRetry"), withinSeconds: 2);

        Assert.True(game.HasLogged("step: " + step));
        // In the damaged case the copy existed before the load, so the failure must have deleted
        // it; otherwise each retry would meet the same bad file.
        Assert.False(File.Exists(SongFiles.PathOf(song.content)));
        // The loader is given no new song: the retry has to read the address again from the same
        // object.
        song.content = good;
        game.Tap("LoadRetry");
        game.RunUntil(() => game.RunState == GameState.READY, withinSeconds: 2);
        Assert.False(Loader.loadingCanvas.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelWithNoNotesEndsInRetryAndAWayOn(bool levelFlow)
    {
        if (!levelFlow)
        {
            // The first game is closed before the field is overwritten, since Dispose would no
            // longer reach it.
            game.Dispose();
            game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = MenuFlow });
        }

        game.ExpectError("");
        var song = game.MakeSong(Levels.Plain());
        // This is valid JSON, so the load fails for want of notes and not for its syntax.
        File.WriteAllText(SongFiles.PathOf(song.content)!, """{ "bpm": 120, "notes": [] }""");

        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
        game.RunUntil(() => game.CanTap("LoadRetry"), withinSeconds: 2);

        // Exactly one way on is offered besides the retry: skip in the level flow, home when the
        // menus are in use.
        Assert.Equal((levelFlow, !levelFlow), (game.CanTap("LoadSkip"), game.CanTap("LoadHome")));
        game.Tap(levelFlow ? "LoadSkip" : "LoadHome");
        game.Run(seconds: 3);
        Assert.False(Loader.loadingCanvas.IsActive);
        // Skipping must have made another song ready. Going home must not have done so, hence the
        // comparison with levelFlow.
        Assert.Equal(levelFlow, game.RunState == GameState.READY && GlobalServices.Instance.CurrentSong != song);
    }

    [Fact]
    public void AHostThatNeverAnswersEndsInRetryWithAReason()
    {
        game.ExpectError("");
        // Port 0 lets the system choose a free port, which LocalEndpoint reports once the listener
        // has started.
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        var held = new List<Socket>();
        _ = AcceptAndSayNothing(host, held);
        var song = game.MakeSong(Levels.Heels(1));
        var good = song.mp3;
        song.mp3 = $"https://{host.LocalEndpoint}/silent.ogg";

        try
        {
            GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
            game.RunUntil(() => game.CanTap("LoadRetry"), withinSeconds: 40);

            // One held connection means that the loader did not quietly ask the silent host again
            // before showing the retry button.
            Assert.Single(held);
            Assert.True(game.Sees(Localization.Get("LOAD_TIMED_OUT")) && game.HasLogged("download error no answer within"));
            Assert.True(game.HasLogged("step: load_song"));
            song.mp3 = good;
            game.Tap("LoadRetry");
            game.RunUntil(() => game.RunState == GameState.READY, withinSeconds: 2);
        }
        finally
        {
            // The accepting task may still be adding a socket on another thread. The listener
            // itself stops only after this block, when its using ends.
            lock (held)
            {
                held.ForEach(socket => socket.Dispose());
            }
        }
    }

    [Fact]
    public void ASongIsKeptOnlyUntilAnotherIsAskedForAndALateAnswerIsIgnored()
    {
        var (first, second) = (game.MakeSong(Levels.Heels(1)), game.MakeSong(Levels.Heels(3)));
        var heelsLoaded = new List<int>();
        // The songs carry one and three heels, so each number added here names the level that was
        // delivered.
        ContentLoader.OnLoadDone = (level, _, _) => heelsLoaded.Add(level.notes.Count(note => note.objectDefine == "h1"));

        Loader.Load(first);
        // A first load is never answered within the call itself; it needs frames to run.
        Assert.Empty(heelsLoaded);
        game.Run(seconds: 0.5f);
        Loader.Load(first);
        // The second entry is there without another frame, so the repeated request was answered at
        // once from the song that was kept.
        Assert.Equal([1, 1], heelsLoaded);

        Loader.Load(second);
        Loader.Load(first);
        game.Run(seconds: 0.5f);
        // Both requests were made before a frame could run. Only the later one is answered, with
        // 1; a 3 here would be the late answer for the second song.
        Assert.Equal([1, 1, 1], heelsLoaded);
    }

    /// <summary>
    /// The three heels of the long version arrive only if the song list, the long versions and the
    /// completion all hold. Each other row takes one of them away and gets the short level with one
    /// heel.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 3)]
    [InlineData(true, true, false, 1)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, true, true, 1)]
    public void ACompletedSongLoadsItsLongVersionWhereTheOptionsInForceOfferIt(bool songList, bool longVersions, bool completed, int heels)
    {
        var (song, full) = (game.MakeSong(Levels.Heels(1)), game.MakeSong(Levels.Heels(3)));
        (song.contentFull, song.mp3Full) = (full.content, full.mp3);
        if (completed)
        {
            UserDataService.Instance.CompleteLevel(song.ID);
        }

        MenuOptions.Use(MenuOptions.Current with { SongListButton = songList, LongVersions = longVersions });
        var heelsLoaded = new List<int>();
        ContentLoader.OnLoadDone = (level, _, _) => heelsLoaded.Add(level.notes.Count(note => note.objectDefine == "h1"));

        Loader.Load(song);
        game.Run(seconds: 0.5f);
        Assert.Equal([heels], heelsLoaded);
    }

    /// <summary>
    /// A relative path passes unchanged, and a scheme or rooted path that is refused becomes an
    /// empty string. The row with "profile.nu" makes sure that the letters "file" inside a name are
    /// not taken for the file scheme.
    /// </summary>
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

    /// <summary>Takes every connection and keeps it open without a word, until the test ends.</summary>
    private static async Task AcceptAndSayNothing(TcpListener host, List<Socket> held)
    {
        try
        {
            while (true)
            {
                var socket = await host.AcceptSocketAsync();
                lock (held)
                {
                    held.Add(socket);
                }
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The listener has stopped with the test.
        }
    }
}
