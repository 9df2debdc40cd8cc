using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>
/// Plays the launch's mixer on the machine's audio device, and keeps the clock. Without a device it is only the clock. The mix is
/// made on a thread of its own a little ahead of the device, whose thread only copies it out: so the device never waits for the
/// steps, which hold the mixer while they move the sound and the clock while they read it.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>The one line that a start without sound prints.</summary>
    public const string SilentNotice = "No sound device: playing silently";

    private readonly AudioMixer mixer = AudioMixer.Current;
    private readonly SampleClock clock = new(TimeProvider.System);
    private readonly AudioStream stream;
    private readonly MixQueue? queue;
    private readonly MixThread? mixing;
    private bool deviceThreadRaised;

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
        queue = new MixQueue(TimeProvider.System, clock);
        mixing = new MixThread(mixer, queue);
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
            mixing!.Dispose();
            Log.Info(FormattableString.Invariant(
                $"[Audio] {queue!.Underruns} underruns; the mix was kept {queue.Depth * 1000.0 / AudioMixer.SampleRate:0.0} ms ahead of the device, on a thread {(mixing.IsRaised ? "raised" : "of ordinary priority")}"));
        }
    }

    private void Fill(void* buffer, uint frames)
    {
        if (!deviceThreadRaised)
        {
            deviceThreadRaised = true;
            SoundPriority.RaiseThisThread();
        }

        queue!.Take(new Span<Vector2>(buffer, (int)frames));
        mixing!.Wake();
    }
}
