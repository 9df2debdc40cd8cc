/*
 * Covers what the kit measures or looks up about its surroundings: frame rate, server time,
 * country, web answers, audio output and device class. Tests that depend on time run the app for a
 * set number of seconds, and those that need a network switch Device.IsOnline. Where a value must
 * survive a restart, Again launches the kit anew and runs the prepare callback again. Parsing and
 * classing are checked directly, without an app.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class MonitorTests
{
    [Fact]
    public void TheFrameRateIsThatOfDrawnFramesHoweverManyStepsTheyTake()
    {
        using var app = new KitApp().Ready();
        KivGDK.FPS.StartRecordFPS("Game Play", new() { ["song_id"] = "a", ["duration"] = "ignored" });
        Draw(frames: 200, stepsEach: 1);
        Draw(frames: 60, stepsEach: 3);
        Draw(frames: 140, stepsEach: 1);
        KivGDK.FPS.StopRecordFPS();

        var report = app.SentAs("fps_measurement")[0];
        // The 400 frames take 200 + 180 + 140 = 520 steps, so at 60 steps a second the average is
        // 400 / 8.67, or 46. The slow frames last three steps each, which gives 20. They are 60 of
        // 400, or 15 percent, so the 90th percentile falls among them and the 85th does not.
        Assert.Equal(
            [46, 60, 20, 1, 3, 20, 60],
            new[] { "avg_fps", "highest_fps", "lowest_fps", "fps_drop_count", "fps_total_drop_count", "fps_p90", "fps_p85" }
                .Select(key => Convert.ToInt32(report[key])));
        Assert.Equal(("a", 25), (report["song_id"], report.Count));

        // Nothing is drawn between start and stop, so there is no rate to average: the average is
        // -1 and the other two values are 0.
        KivGDK.FPS.StartRecordFPS("Short");
        var second = KivGDK.FPS.StopRecordFPS(logEvent: false)!;
        Assert.Equal([-1f, 0, 0f], [second["avg_fps"], second["fps_drop_count"], second["fps_p95"]]);

        void Draw(int frames, int stepsEach)
        {
            for (var step = 0; step < frames * stepsEach; step++)
            {
                // A frame is counted once, on the first of its steps, with the length of all of
                // them. Counting each step would hide the slow frames.
                if (step % stepsEach == 0)
                {
                    Clock.CountDrawnFrame(stepsEach * Clock.StepSeconds);
                }

                app.App.Step();
            }
        }
    }

    [Fact]
    public void ServerTimeBacksOffWhileOfflineAndThenIgnoresTheDeviceClock()
    {
        using var app = new KitApp(config => (config.enableServerTime, Device.IsOnline) = (true, false)).Ready();
        app.Run(seconds: 7);
        Device.IsOnline = true;
        app.Run(seconds: 6);
        // Six seconds online are not enough, because the next attempt is still being waited for
        // after the failures offline.
        Assert.Null(GDKUtils.GetServerTime());

        app.Run(seconds: 2);
        var truth = Clock.UtcNow;
        // The device clock jumps a day ahead after the true time was noted. The server time must
        // move on by only the ten seconds that are run.
        app.Time.Advance(TimeSpan.FromDays(1));
        app.Run(seconds: 10);
        Assert.Equal(truth.AddSeconds(10), GDKUtils.GetServerTime()!.Value, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// 10:00 at +07:00 is 03:00 in UTC, hence 3. The second service gives milliseconds, and
    /// 7200000.5 of them are two hours after midnight. A page that neither provider can read yields
    /// no time instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"datetime\":\"1970-01-01T10:00:00.000000+07:00\"}", 3)]
    [InlineData("<input id=\"serverTimeStamp\" value=\"7200000.5\">", 2)]
    [InlineData("<html>", null)]
    public void EitherTimeServiceIsReadAsUtc(string answer, int? hour) => Assert.Equal(
        hour,
        (new WorldTimeAPI_TimeProvider().ParseResponse(answer).time ?? new WorldTimeServer_TimeProvider().ParseResponse(answer).time)?.Hour);

    [Fact]
    public void TheCountryIsLookedUpUntilItIsKnown()
    {
        var online = false;
        // The callback runs in every launch and reads the variable afresh, so a change to online
        // takes effect with the next Again.
        using var app = new KitApp(config => (config.enableGeoLocation, Device.IsOnline) = (true, online)).Ready();
        Assert.Null(GDKUtils.GetCountryCode());
        online = true;
        app.Again().Step(2);
        online = false;
        app.Again();
        // The third launch is offline, so the code must have been kept from the second.
        Assert.Equal("US", GDKUtils.GetCountryCode());
        // This test does not turn enableServerTime on, and asking for the time then throws instead
        // of returning null.
        Assert.Throws<GDKException>(() => GDKUtils.GetServerTime());
    }

    /// <summary>
    /// An error object with a blank message counts as success. Once the message has text, the data
    /// is withheld although the answer carries some.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":[1],\"error\":{\"message\":\"\"}}", true, false)]
    [InlineData("{\"data\":[1],\"error\":{\"message\":\"no\"}}", false, true)]
    [InlineData("rubbish", false, true)]
    [InlineData("", false, false)]
    public void AnEnvelopeYieldsItsDataOrAnError(string answer, bool hasData, bool isError)
    {
        using var app = new KitApp().Ready();
        File.WriteAllText(app.KitFile("answer"), answer);
        var request = new JsonWebRequest<int[]>(WebRequest.FileUrl(app.KitFile("answer")), "{}");
        GDKUtils.StartCoroutine(request.Send());
        app.Step(3);
        Assert.Equal((hasData, isError), (request.data != null, request.isResponseError));
    }

    /// <summary>
    /// The emoji is two chars in C# but becomes a single question mark. Name and type both count
    /// for the latency: the neckband gets 250 over Bluetooth, an unlisted name 400, and the same
    /// neckband by wire 30.
    /// </summary>
    [Theory]
    [InlineData("My Sport Neckband 😀;TYPE_BLUETOOTH_A2DP", AudioDeviceType.Bluetooth, "My Sport Neckband ?", 250)]
    [InlineData("X Q7;TYPE_BLUETOOTH_A2DP", AudioDeviceType.Bluetooth, "X Q7", 400)]
    [InlineData("Sport Neckband;type_wired_headset", AudioDeviceType.Wire, "Sport Neckband", 30)]
    [InlineData("nonsense", AudioDeviceType.Unknown, null, 30)]
    public void ANewAudioOutputIsAnnouncedWithItsLatency(string report, AudioDeviceType type, string? name, int latency)
    {
        var route = new Route();
        // The source is put in place before the kit starts, so that the detector can register with
        // it.
        using var app = new KitApp(_ => KivGDK.Audio.RouteSource = route).Ready();
        List<AudioDeviceInfo> heard = [];
        KivGDK.Audio.SetOnAudioDeviceChangeCallback(heard.Add);
        route.SwitchTo(report);
        app.Run(seconds: 1.1f);
        // Single also proves that one switch is announced once.
        Assert.Equal((type, name, latency), heard.Select(output => (output.type, output.name, output.latencyMs)).Single());
    }

    /// <summary>
    /// One megabyte less than 6144 already loses High. The last row has the most memory and the
    /// fastest clock, yet four processors make it Low.
    /// </summary>
    [Theory]
    [InlineData(6144, 8, 2500, GDKDevice.DeviceSpec.High)]
    [InlineData(6143, 8, 2500, GDKDevice.DeviceSpec.Mid)]
    [InlineData(8192, 4, 3000, GDKDevice.DeviceSpec.Low)]
    public void DevicesAreClassedByTheirHardware(int memory, int processors, int megahertz, GDKDevice.DeviceSpec spec) =>
        Assert.Equal(spec, GDKDevice.Classify(memory, processors, megahertz));

    private sealed class Route : IAudioRouteSource
    {
        private AudioDeviceDetector? listener;
        private string output = "Speaker;TYPE_BUILTIN_SPEAKER";

        /// <summary>
        /// Works only after registerEvents has supplied the listener. The new output is stored
        /// before the call, so getAudioInfo already agrees with the report if the detector asks
        /// back.
        /// </summary>
        public void SwitchTo(string report) => listener!.OnAudioRouteChanged(output = report);

        public void registerEvents(AudioDeviceDetector detector) => listener = detector;

        public string getAudioInfo() => output;
    }
}
