/*
 * Checks the services that lean on the clock, the network, the disk and the machine: time,
 * scheduled messages, the download cache, the local hosts and the choice of graphics. Tests of
 * running services start a TestApp or a TestGame, add the component to a SceneObject, step the app
 * so that requests and callbacks can run, and then read the outcome. ScriptedHost takes the
 * network's place and counts its calls, and Diverted lets it answer for one host of a booted game.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Tools;
using Strutnova.Services;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Strutnova.Tests;

public class ServiceTests
{
    private const string Address = "https://host.test/file";
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAAAAAA6fptVAAAACklEQVR4nGP4DwABAQEAsTj2FAAAAABJRU5ErkJggg==";

    [Fact]
    public void TheGameClockFollowsTheServiceAlsoThroughAPause()
    {
        var host = new ScriptedHost("""{"datetime": "2025-01-05T10:00:00.9+02:00", "utc_datetime": "2025-01-05T08:00:00.9+00:00"}""");
        using var app = Launch(host);
        var clock = new SceneObject("Time").Add<TimeManager>();
        app.Step();
        app.Time.Advance(TimeSpan.FromHours(2));

        // The service's time carries a fraction of 0.9 seconds, which a tolerance of one
        // millisecond would catch, so the clock has to drop it.
        Assert.Equal(new DateTime(2025, 1, 5, 10, 0, 0), clock.GameTime, TimeSpan.FromMilliseconds(1));
        Assert.Equal(new DateTime(2025, 1, 5, 23, 59, 59, 999), clock.GetEndOfDay());
    }

    [Fact]
    public void TheGameClockFollowsTheDeviceWhileItsOptionsSaySo()
    {
        var host = new ScriptedHost("""{"datetime": "2025-01-05T10:00:00+02:00", "utc_datetime": "2025-01-05T08:00:00+00:00"}""");
        using var app = Launch(host);
        var menus = new Switchable();
        var clock = new SceneObject("Time").Add<TimeManager>();
        clock.Menus = menus;
        app.Step();
        Assert.Equal(new DateTime(2025, 1, 5, 8, 0, 0), clock.UtcTime, TimeSpan.FromSeconds(1));

        // No step follows the swap, so the clock has to consult its options at each reading. The
        // check before it proves that the service's 08:00 was in use until then.
        menus.Menu = new MenuOptions { UseLocalTime = true };
        Assert.Equal(Clock.Now, clock.GameTime, TimeSpan.FromMilliseconds(1));
        Assert.Equal(Clock.UtcNow, clock.UtcTime, TimeSpan.FromMilliseconds(1));
    }

    /// <summary>
    /// Both answers arrive with status OK, so it is the content that fails: one date cannot be
    /// parsed, and the other lies in the last second that a DateTime can hold, where adding a full
    /// second overflows.
    /// </summary>
    [Theory]
    [InlineData("""{"datetime": "soon"}""")]
    [InlineData("""{"datetime": "9999-12-31T23:59:59+00:00", "utc_datetime": "9999-12-31T23:59:59+00:00"}""")]
    public void WithoutAUsableAnswerTheClockRetriesTwiceAndThenFollowsTheDevice(string answer)
    {
        var host = new ScriptedHost(answer);
        using var app = Launch(host);
        var clock = new SceneObject("Time").Add<TimeManager>();
        app.Run(70);
        Assert.Equal(4, host.Calls);
        Assert.Equal(Clock.Now, clock.GameTime, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void WithTheDevelopersDeviceClockSavedOnTheClockNeverAsksTheService(bool deviceClock, int requests)
    {
        const string ClockHost = "clock.test";
        var service = new ScriptedHost("""{"datetime": "2025-01-05T10:00:00+02:00", "utc_datetime": "2025-01-05T08:00:00+00:00"}""");
        // The time host and the saved switch are set before the first scene, since a clock that
        // started without them could already have asked. Diverted leaves the booted game's other
        // requests to their usual handler.
        using var game = TestGame.Boot(new GameSetup
        {
            BeforeFirstScene = () =>
            {
                ServiceSettings.Current.timeHost = "https://" + ClockHost;
                if (deviceClock)
                {
                    Preferences.SetString("ACTIVE_GM_TOOL_CONFIG", RecordJson.Write(new DevTool.SaveConfig { useLocalTime = true }));
                }
            },
            Configure = options => options with { HttpHandler = new Diverted(ClockHost, service, options.HttpHandler!) },
        });

        game.Run(5);

        Assert.Equal(requests, service.Calls);
        // One check serves both rows: the service's fixed date is far from the device's clock, so
        // a difference below one second means that the device was followed.
        Assert.Equal(deviceClock, Math.Abs((TimeManager.Instance.GameTime - Clock.Now).TotalSeconds) < 1);
    }

    [Fact]
    public void DueSchedulesArePostedOnceAndLastAddedFirst()
    {
        using var app = Launch();
        new SceneObject("Time").Add<TimeManager>();
        new SceneObject("Bus").Add<MessageBus>();
        var scheduler = new SceneObject("Scheduler").Add<MessageScheduler>();
        var posted = new List<object?>();
        MessageBus.Subscribe(9, message => posted.Add(message.data));
        scheduler.AddSchedule(new Message(9, "past"), Clock.Now.AddDays(-1));
        scheduler.AddSchedule(new Message(9, "soon"), Clock.Now.AddSeconds(2));
        scheduler.AddSchedule(new Message(9, "tomorrow"), Clock.Now.AddDays(1));

        app.Run(11);

        // Both were due by the end of the run, and the one due a day earlier still comes second,
        // so a receiver cannot count on due order. The one for tomorrow stays unposted.
        Assert.Equal(["soon", "past"], posted);
    }

    /// <summary>
    /// The version file holds four bytes, lowest first, so 5, 0, 0, 0 is version 5 and serves a
    /// request for 4, while version 3 is replaced and rewritten as 4. A file of three bytes is not
    /// read as version 9: it serves a request for 0 but not for 1.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 5, 0, 0, 0 }, 4, "cached", 5)]
    [InlineData(new byte[] { 3, 0, 0, 0 }, 4, "fresh", 4)]
    [InlineData(new byte[] { 9, 9, 9 }, 0, "cached", 9)]
    [InlineData(new byte[] { 9, 9, 9 }, 1, "fresh", 1)]
    public void ACachedCopyServesItsOwnVersionAndOlderOnes(byte[] stored, int wanted, string text, int storedAfter)
    {
        using var app = Launch(new ScriptedHost("fresh"));
        var path = Path.Combine(app.DataFolder, "songs/a");
        SafeFile.WriteText(path, "cached");
        SafeFile.Write(path + "ver", stored);

        Assert.Equal([text], Download(app, "songs/a", wanted));
        Assert.Equal((text, storedAfter), (File.ReadAllText(path), File.ReadAllBytes(path + "ver")[0]));
    }

    [Fact]
    public void ACacheNameCannotLeaveTheDataFolder()
    {
        // The data folder is moved one level down, so that a name climbing one step out of it
        // would still land inside the test's own folder.
        using var app = new TestApp(options => options with
        {
            DataFolder = Path.Combine(options.DataFolder, "inner"),
            HttpHandler = new ScriptedHost("fresh"),
        });
        Assert.Equal(["fresh"], Download(app, "../escaped", version: 1));
        Assert.Empty(Directory.GetFiles(app.DataFolder));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("error page")]
    public void ASilentOrFailingHostIsTriedFourTimesAndNeverCached(string? body)
    {
        var host = new ScriptedHost(body, HttpStatusCode.InternalServerError);
        using var app = Launch(host);
        // A single null means that the callback ran once, after the last try. With maxRetry 3 the
        // host sees 1 + 3 = 4 requests.
        Assert.Equal([null], Download(app, "a", version: 1));
        Assert.Equal(4, host.Calls);
        Assert.Empty(Directory.GetFiles(app.DataFolder));

        // An attempt that ran out of time is hung up, and does not go on beside its retries.
        Assert.Equal(body == null ? 4 : 0, host.HungUp);
        Assert.Equal(4, app.LogEntries.Count(entry => entry.Message.StartsWith($"[download] {Address}: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void APictureIsKeptForALaunchWithoutNetwork()
    {
        using var app = Launch();
        var picture = Path.Combine(app.DataFolder, "host/star");
        SafeFile.Write(picture, Convert.FromBase64String(OnePixel));
        Assert.NotNull(Fetch());
        // The source is deleted while the app is closed, so the second fetch can only be answered
        // from the copy that the first one kept.
        app.Relaunch(whileClosed: () => File.Delete(picture));
        Assert.NotNull(Fetch());

        Sprite? Fetch()
        {
            Sprite? sprite = null;
            new SceneObject("Downloads").Add<DownloadFileUtil>();
            ResourceLoaderManager.Instance.DownloadSpriteDefault(WebRequest.FileUrl(picture), loaded => sprite = loaded, cacheLocal: true);
            app.Step(3);
            return sprite;
        }
    }

    [Fact]
    public void TheLocalHostsKeepFeedbackAndServeNothingOutsideTheirFolders()
    {
        using var app = Launch();
        var form = WebRequest.PostForm(new FirebaseConfig().serverUrl, [new("content", "More & higher heels")]).Send();
        // The %2F is an encoded slash: taken as a path, the name would climb out of its folder
        // into settings, and the host has to answer 404 instead.
        var escape = WebRequest.Get(ServiceSettings.Current.TableUrl("..%2Fsettings%2Fservices.json")).Send();
        app.Step();

        Assert.Equal((200, 404), (form.ResponseCode, escape.ResponseCode));
        Assert.Contains("More & higher heels", File.ReadAllText(Directory.GetFiles(Path.Combine(app.DataFolder, "feedback")).Single()));
    }

    [Fact]
    public void TheHardwareScoreComparesWithTheReference()
    {
        using var app = new TestApp();
        var hardware = new SceneObject("Hardware").Add<HardwareInfo>();
        var reference = hardware.referenceConfiguration;
        Assert.Equal(100, Score(reference with { processorCount = 16 }), precision: 3);
        Assert.Equal(70, Score(reference with { deviceType = DeviceType.Handheld }), precision: 3);
        Assert.Equal(10, Score(reference with { supportsShadows = false }), precision: 3);
        // Set last, because the component keeps the penalty for later scores. With it at 0.5, four
        // times the reference's memory still reaches 100.
        hardware.FpsPenalty = 0.5f;
        Assert.Equal(100, Score(reference with { systemMemory = reference.systemMemory * 4 }), precision: 3);

        // The score is a field filled by CalculateHardwareScore, so the configuration has to be
        // set before the call and the score read after it.
        float Score(SimpleHardwareInfo machine)
        {
            hardware.userConfiguration = machine;
            hardware.CalculateHardwareScore();
            return hardware.userHardwareScore;
        }
    }

    /// <summary>
    /// The last two rows stand on a boundary: 250 still belongs to the lower range, and 251 raises
    /// the low and high levels by one while the setting stays at 2.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 1, 3)]
    [InlineData(170, 0, 3, 4)]
    [InlineData(250, 2, 2, 4)]
    [InlineData(251, 2, 3, 5)]
    public void TheScoreChoosesANewPlayersGraphics(float score, int setting, int lowLevel, int highLevel)
    {
        var settings = new UserSettingsData();
        DeviceProfile.ChooseGraphics(DeviceProfile.GetDeviceProfileByScore(score), settings);
        Assert.Equal((setting, lowLevel, highLevel), (settings.GraphicLevel, settings.GraphicLowLevel, settings.GraphicHighLevel));
    }

    [Theory]
    [InlineData(false, ProfileRange.VeryHigh)]
    [InlineData(true, ProfileRange.Low)]
    public void AStrongMachineWithoutAGraphicsCardCountsAsWeak(bool inSoftware, ProfileRange expected)
    {
        var device = new DeviceInfo { MemoryMegabytes = 65536, DrawsInSoftware = inSoftware };
        using var app = new TestApp(options => options with { Device = device });
        new SceneObject("Hardware").Add<HardwareInfo>();
        Assert.Equal(expected, DeviceProfile.GetDeviceProfile());
    }

    private static TestApp Launch(HttpMessageHandler? host = null) =>
        new(options => options with { HttpHandler = host ?? new LocalWebHandler(options) });

    /// <summary>
    /// Collects each call of the callback, so a second call would show as a second item, and a
    /// failed request, passed as null, becomes a null text. The run has to be long enough for the
    /// first try and its three retries.
    /// </summary>
    private static List<string?> Download(TestApp app, string cacheName, int version)
    {
        var results = new List<string?>();
        new SceneObject("Downloads").Add<DownloadFileUtil>().OnDownloadFileCheckCacheVersion(
            DownloadFileType.DownloadText, Address, version, cacheName, request => results.Add(request?.Text),
            null, -1, false, maxRetry: 3);
        app.Run(6);
        return results;
    }

    /// <summary>Gives every request the same answer, or with no body none at all.</summary>
    /// <summary>Options that a test changes while the clock runs, as the developer's switch would.</summary>
    private sealed class Switchable : IMenuOptionsSource
    {
        public MenuOptions Menu { get; set; } = new();
    }

    /// <summary>
    /// A null body leaves the request pending until its caller cancels it, so the status counts
    /// only when there is a body.
    /// </summary>
    private sealed class ScriptedHost(string? body, HttpStatusCode status = HttpStatusCode.OK) : HttpMessageHandler
    {
        private int hungUp;

        public int Calls { get; private set; }

        /// <summary>Requests that the caller gave up while they waited.</summary>
        public int HungUp => Volatile.Read(ref hungUp);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            // Cancellation can come from another thread, hence the interlocked write and the
            // volatile read. Disposing the registration when the method ends keeps a cancellation
            // after the answer from being counted.
            using var watch = cancellationToken.Register(() => Interlocked.Increment(ref hungUp));
            await Task.Delay(body == null ? Timeout.Infinite : 0, cancellationToken);
            return new HttpResponseMessage(status) { Content = new StringContent(body!) };
        }
    }

    /// <summary>Hands the requests for one host to a handler of its own, and the rest on.</summary>
    private sealed class Diverted(string host, HttpMessageHandler divertedTo, HttpMessageHandler others) : HttpMessageHandler
    {
        /// <summary>
        /// An invoker is needed because a handler's SendAsync is protected and cannot be called on
        /// another instance from here.
        /// </summary>
        private readonly HttpMessageInvoker diverted = new(divertedTo);
        private readonly HttpMessageInvoker rest = new(others);

        /// <summary>
        /// Uri gives host names in lower case and the comparison is exact, so the host to divert
        /// has to be written in lower case.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            (request.RequestUri?.Host == host ? diverted : rest).SendAsync(request, cancellationToken);
    }
}
