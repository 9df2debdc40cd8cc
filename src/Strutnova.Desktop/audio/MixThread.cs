namespace Strutnova.Desktop;

/// <summary>
/// Mixes on a thread of its own, raised where the system allows it, and keeps the queue that the device reads topped up. The
/// device wakes it each time it has taken frames; it also looks on its own now and then, in case a wake-up was missed.
/// </summary>
internal sealed class MixThread : IDisposable
{
    // A few blocks at a time, so that after an underrun the device has frames again as soon as possible.
    private const int ChunkFrames = 512;
    private const int LookEveryMilliseconds = 5;

    private readonly AudioMixer mixer;
    private readonly MixQueue queue;
    private readonly Vector2[] chunk = new Vector2[ChunkFrames];
    private readonly AutoResetEvent taken = new(initialState: false);
    private readonly Thread thread;
    private volatile bool stopping;

    public MixThread(AudioMixer mixer, MixQueue queue)
    {
        this.mixer = mixer;
        this.queue = queue;
        thread = new Thread(Run) { IsBackground = true, Name = "Mix", Priority = ThreadPriority.Highest };
        thread.Start();
    }

    /// <summary>Whether the system let the thread run before ordinary work.</summary>
    public bool IsRaised { get; private set; }

    /// <summary>For the device's thread, once it has taken frames.</summary>
    public void Wake() => taken.Set();

    /// <summary>Mixes what the queue wants now. The thread's own work; a test calls it in place of the thread.</summary>
    public static void TopUp(AudioMixer mixer, MixQueue queue, Span<Vector2> chunk)
    {
        for (var (frames, start) = queue.Wanted(); frames > 0; (frames, start) = queue.Wanted())
        {
            var part = chunk[..Math.Min(frames, chunk.Length)];
            mixer.Read(part, start);
            queue.Put(part);
        }
    }

    public void Dispose()
    {
        stopping = true;
        taken.Set();
        thread.Join();
        taken.Dispose();
    }

    private void Run()
    {
        IsRaised = SoundPriority.RaiseThisThread();
        while (!stopping)
        {
            taken.WaitOne(LookEveryMilliseconds);
            TopUp(mixer, queue, chunk);
        }
    }
}
