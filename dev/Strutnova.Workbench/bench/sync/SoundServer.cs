using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Strutnova.Workbench;

/// <summary>
/// A sound server of the bench's own, in a folder of its own, whose one output is a sink that plays to nobody and can be
/// recorded. Nothing of the machine's own sound is touched.
/// </summary>
internal sealed partial class SoundServer : IDisposable
{
    public const string Sink = "bench";

    private const int ReadySeconds = 15;

    private readonly string folder = Directory.CreateTempSubdirectory("strutnova-sound-").FullName;
    private readonly Process daemon;

    private SoundServer()
    {
        var config = Path.Combine(folder, "server.pa");
        File.WriteAllText(config, $"""
            load-module module-null-sink sink_name={Sink} rate={AudioMixer.SampleRate} channels={AudioMixer.Channels}
            set-default-sink {Sink}
            load-module module-native-protocol-unix auth-anonymous=1 socket={Socket}
            """);
        daemon = Tool.Start(
            "pulseaudio",
            ["--daemonize=no", "--use-pid-file=no", "--exit-idle-time=-1", "--disallow-exit", "-n", "-F", config, "--log-target=stderr"],
            Environment);
    }

    /// <summary>What a program needs in its environment to play through this server and no other.</summary>
    public Dictionary<string, string> Environment => new()
    {
        ["PULSE_SERVER"] = "unix:" + Socket,
        ["PULSE_SINK"] = Sink,
        ["PULSE_RUNTIME_PATH"] = folder,
        ["XDG_RUNTIME_DIR"] = folder,
        ["HOME"] = folder,
    };

    private string Socket => Path.Combine(folder, "native");

    public static SoundServer Start()
    {
        var server = new SoundServer();
        var watch = Stopwatch.StartNew();
        while (Tool.Run("pactl", ["info"], server.Environment).ExitCode != 0)
        {
            if (watch.Elapsed.TotalSeconds > ReadySeconds || server.daemon.HasExited)
            {
                server.Dispose();
                throw new InvalidOperationException("The sound server did not start: is pulseaudio installed?");
            }

            Thread.Sleep(100);
        }

        return server;
    }

    /// <summary>Starts recording what the sink plays.</summary>
    public Recorder Record() => new(Tool.Start(
        "parec",
        [$"--device={Sink}.monitor", "--format=float32le", $"--rate={AudioMixer.SampleRate}", $"--channels={AudioMixer.Channels}", "--raw"],
        Environment,
        readOutput: true));

    /// <summary>The milliseconds that the server says a program's sound waits in its buffer and in the sink; NaN without one.</summary>
    public double ReportedLatencyMilliseconds()
    {
        var text = Tool.Run("pactl", ["list", "sink-inputs"], Environment).Output;
        var waits = LatencyLine().Matches(text).Select(match => double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
        return waits.Count == 0 ? double.NaN : waits.Sum() / 1000;
    }

    public void Dispose()
    {
        Tool.End(daemon);
        daemon.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [GeneratedRegex(@"(?:Buffer|Sink) Latency: (\d+) usec")]
    private static partial Regex LatencyLine();
}
