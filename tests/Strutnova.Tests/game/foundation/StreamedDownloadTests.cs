/*
 * Fetches HTTP bodies from two test servers, HostileHost and LoopbackServer, through
 * DownloadFileUtil, and checks what is left in the cached file, its ver file, the scratch files
 * and memory. The tests share the Download helper, which steps the app until the callback has run
 * and returns the request, or null after a failure. An older copy or an obstacle in the cache has
 * to be in place before that call.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

/// <summary>Alone, since it counts what the whole process allocates while a large body arrives.</summary>
[CollectionDefinition(nameof(StreamedDownloadTests), DisableParallelization = true)]
public sealed class StreamedDownloadCollection;

/// <summary>A download for the versioned cache goes to the disk as it arrives, and replaces the cached copy only when it is whole.</summary>
[Collection(nameof(StreamedDownloadTests))]
public sealed class StreamedDownloadTests
{
    private const string CacheName = "mp3_hostile";
    private const long Body = 48L * 1024 * 1024;

    [Fact]
    public void ALargeSongIsCachedWithoutEverBeingHeldInMemory()
    {
        using var host = new HostileHost(hugeLength: Body);
        using var app = new TestApp();
        var cached = Path.Combine(app.DataFolder, CacheName);

        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var request = Download(app, $"{host.Address}/huge/song.ogg", version: 4);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;

        Assert.NotNull(request);
        Assert.Equal(Body, new FileInfo(cached).Length);
        Assert.Equal([4, 0, 0, 0], File.ReadAllBytes(cached + "ver"));
        // The limit is 48 / 4 = 12 MB, so even one full copy of the body in memory would break it.
        Assert.True(allocated < Body / 4, $"the download allocated {allocated >> 20} MB for a body of {Body >> 20} MB");
        Assert.Empty(ScratchFiles(app));
    }

    [Theory]
    [InlineData("/short")]
    [InlineData("/long")]
    [InlineData("/error")]
    [InlineData("/empty")]
    [InlineData("trickle")]
    public void ABodyCutOffRefusedOrGivenUpKeepsTheCachedCopy(string way)
    {
        // The short body promises 100 bytes more than it sends. The long one sends 400,000
        // characters without a Content-Length, so the limit of 200,000 bytes can be noticed only
        // while the body is being read.
        using var server = new LoopbackServer(asked => asked switch
        {
            "/short" => LoopbackServer.Response(new string('a', 100_000), missingBytes: 100),
            "/long" => "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n" + new string('a', 400_000),
            "/error" => LoopbackServer.Response("<html>gone</html>", 500),
            _ => LoopbackServer.Response(""),
        });
        using var host = new HostileHost();
        using var app = new TestApp();
        var cached = Path.Combine(app.DataFolder, CacheName);
        SafeFile.WriteText(cached, "old");
        SafeFile.Write(cached + "ver", [3, 0, 0, 0]);
        var address = way == "trickle" ? $"{host.Address}/trickle/song.ogg" : server.Address + way;

        // Has to be set before Download, which otherwise puts in its own pause of 1 ms.
        app.BeforeStep = () => Thread.Sleep(2);
        Download(app, address, version: 4, timeout: way == "trickle" ? 1 : 600, maxBytes: 200_000);

        Assert.Equal(("old", 3), (File.ReadAllText(cached), File.ReadAllBytes(cached + "ver")[0]));
        // A scratch file may disappear a little after the callback, so the check waits for it
        // instead of looking once.
        Assert.True(SpinWait.SpinUntil(() => ScratchFiles(app).Length == 0, TimeSpan.FromSeconds(60)), "a scratch file was left");
    }

    [Fact]
    public void WhenTheCacheCannotBeWrittenTheBodyIsHeldInMemoryInstead()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("fresh"));
        using var app = new TestApp();

        // A file where the cache's folder should be: nothing can be written under it.
        File.WriteAllText(Path.Combine(app.DataFolder, "songs"), "in the way");
        var request = Download(app, server.Address + "/song.ogg", version: 1, cacheName: "songs/a");

        Assert.Equal("fresh", request?.Text);
        // A null SavedFile tells the reader that no file holds the body and that it has to come
        // from memory.
        Assert.Null(request?.SavedFile);
        Assert.True(app.HasLogged("cannot keep it in"));
    }

    private static string[] ScratchFiles(TestApp app) =>
        Directory.GetFiles(app.DataFolder, "*.strutnova.tmp", SearchOption.AllDirectories);

    private static WebRequest? Download(
        TestApp app, string address, int version, float timeout = 600, long maxBytes = 0, string cacheName = CacheName)
    {
        var finished = false;
        WebRequest? result = null;
        // The flag is kept apart from the result, since a failed download also ends with a null
        // request and would look unfinished. With maxRetry 0 there is a single try, so no retry
        // can hide a failure.
        new SceneObject("Downloads").Add<DownloadFileUtil>().OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadAudioClip, address, version, cacheName, request => (finished, result) = (true, request),
            null, timeout, isCacheWWW: false, maxRetry: 0, maxBytes: maxBytes);
        app.BeforeStep ??= () => Thread.Sleep(1);
        app.RunUntil(() => finished, withinSeconds: 600);

        // The version is written a moment after the result, as the cache always was.
        app.Run(1);
        return result;
    }
}
