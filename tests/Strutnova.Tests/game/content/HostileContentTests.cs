/*
 * Serves oversized, empty and failing answers from a local host and checks that the loader refuses
 * them, logs the reason and keeps no file. The host's handler is passed in when the game launches,
 * so requests made during a load reach it. Load starts the song and insists on the retry button,
 * which both theories use as proof that no run was built.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

/// <summary>A song table names the files of a song; whatever it names, the game takes no more than a song's worth from the web.</summary>
public sealed class HostileContentTests : IDisposable
{
    /// <summary>
    /// One mebibyte above the music limit, so the announced length is too large for a level file as
    /// well. The field initialiser runs before the constructor, which needs the host for the
    /// launch.
    /// </summary>
    private readonly HostileHost host = new(hugeLength: DownloadLimits.Music + (1024 * 1024));
    private readonly TestGame game;

    public HostileContentTests()
    {
        game = TestGame.Launch(Levels.Plain(), new GameSetup { Configure = options => options with { HttpHandler = host.Handler(options) } });
        game.ExpectError("");
    }

    public void Dispose()
    {
        // The game goes first, so that its host is still there while it closes.
        game.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// The logged limits are 8 MiB for a level file and 64 MiB for music. The two last rows cover
    /// answers that fail for another reason than their size.
    /// </summary>
    [Theory]
    [InlineData("content", "endless", "the answer is larger than 8388608 bytes")]
    [InlineData("mp3", "endless", "the answer is larger than 67108864 bytes")]
    [InlineData("content", "huge", "the answer is larger than 8388608 bytes")]
    [InlineData("content", "empty", "download error the answer was empty")]
    [InlineData("mp3", "error", "download error HTTP/1.1 500 Internal Server Error")]
    public void AFileThatIsTooLargeOrMissingIsRefusedWithItsReason(string file, string way, string logged)
    {
        var song = game.MakeSong(Levels.Heels(2));
        // The way is the folder and also part of the name: a huge level file becomes
        // "/huge/content_huge.nu".
        var address = $"{host.SecureAddress}/{way}/{file}_{way}.{(file == "mp3" ? "ogg" : "nu")}";
        (song.content, song.mp3) = file == "mp3" ? (song.content, address) : (address, song.mp3);

        Load(song);

        var said = game.LogEntries.Where(entry => entry.Message.Contains("download", StringComparison.Ordinal)).Select(entry => entry.Message);
        Assert.True(game.HasLogged(logged), $"nothing in the log says \"{logged}\", only:\n{string.Join('\n', said)}");
        Assert.False(File.Exists(SongFiles.PathOf(address)));
        // The scratch file may disappear only after the retry button is shown, so this polls in
        // real time for up to a minute.
        Assert.True(
            SpinWait.SpinUntil(() => Directory.GetFiles(game.DataFolder, "*.strutnova.tmp", SearchOption.AllDirectories).Length == 0, TimeSpan.FromSeconds(60)),
            "a scratch file was left");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFileOfThisMachineNamedByATableIsNeverRead(bool inTheDataFolder)
    {
        var song = game.MakeSong(Levels.Heels(2));
        var folder = inTheDataFolder ? game.DataFolder : Directory.CreateTempSubdirectory("strutnova-secret-").FullName;
        var secret = Path.Combine(folder, "secret.nu");
        // The copy is a level that would load, so reading it would start the run and fail the
        // check in Load.
        File.Copy(SongFiles.PathOf(song.content)!, secret);
        song.content = WebRequest.FileUrl(secret);
        try
        {
            Load(song);

            Assert.True(game.HasLogged($"[download] refused {song.content}: a song's files come over https"));
            Assert.False(File.Exists(SongFiles.PathOf(song.content)));
        }
        finally
        {
            File.Delete(secret);
        }
    }

    // A good run would start; a refused file leaves the loading screen with its way back.
    private void Load(SongData song)
    {
        App.Current.Invoke(() => GlobalServices.Instance.PlaySong(song, GameMode.NORMAL));
        // Each step gives up a real millisecond, which lets the host and the downloads on other
        // threads get on with their work.
        game.BeforeStep = () => Thread.Sleep(1);
        game.RunUntil(() => game.CanTap("LoadRetry") || game.RunState == GameState.READY, withinSeconds: 120);
        game.BeforeStep = null;
        Assert.True(game.CanTap("LoadRetry"), $"the run was built: {game.RunState}");
    }
}
