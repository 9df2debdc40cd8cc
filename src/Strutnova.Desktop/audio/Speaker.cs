using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Plays the launch's mixer on the machine's audio device, and keeps the clock. Without a device it is only the clock.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>The one line that a start without sound prints.</summary>
    public const string SilentNotice = "No sound device: playing silently";

    private readonly AudioMixer mixer = AudioMixer.Current;
    private readonly SampleClock clock = new(TimeProvider.System);
    private readonly AudioStream stream;
    private readonly OutputLatency latency = new();

    // Held so that the collector leaves alone what the device keeps calling.
    private readonly FillCallback? fill;

    public Speaker()
    {
        foreach (var line in NativeErrorOutput.Capture(Raylib.InitAudioDevice))
        {
            Log.Info("[Audio] " + line);
        }

        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("[Audio] There is no audio device, so the game is silent.");
            Console.Error.WriteLine(SilentNotice);
            return;
        }

        fill = Fill;
        mixer.ConnectDevice();
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, BitsPerSample, AudioMixer.Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(fill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillCallback(void* buffer, uint frames);

    public double ClockSeconds => clock.Seconds;

    /// <summary>The steps' time of what is being heard, which runs behind <see cref="ClockSeconds"/> by the lead.</summary>
    public double HeardSeconds => clock.HeardSeconds;

    /// <summary>How far the steps run ahead of what is heard.</summary>
    public double Ahead => clock.Ahead;

    /// <summary>Seconds from a frame's being taken to its being heard, as far as this layer can tell.</summary>
    public double Latency => clock.Latency;

    /// <summary>Takes the steps that are due by a reading of <see cref="ClockSeconds"/>, and keeps the sound in time with them.</summary>
    public int Advance(FrameDriver driver, double clockSeconds)
    {
        var steps = driver.Advance(clockSeconds);
        var pastLatestStep = mixer.Align(clockSeconds);

        // What matters is where the mix stands when steps have just judged what is to be heard.
        if (steps > 0)
        {
            clock.Reached(pastLatestStep);
        }

        return steps;
    }

    public void Dispose()
    {
        if (fill is not null)
        {
            Log.Info(FormattableString.Invariant($"[Audio] allowed for {clock.Latency * 1000:0.0} ms of output latency"));
            Log.Info(FormattableString.Invariant($"[Audio] the steps ran {clock.Ahead * 1000:0.0} ms ahead of what was heard"));
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private void Fill(void* buffer, uint frames)
    {
        latency.Take((int)frames);
        clock.Latency = latency.Seconds;
        mixer.Read(new Span<Vector2>(buffer, (int)frames), clock.Count((int)frames));
    }
}
