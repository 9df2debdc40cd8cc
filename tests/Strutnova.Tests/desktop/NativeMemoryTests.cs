using System.Runtime.InteropServices;
using NativeHeaps = Strutnova.Desktop.NativeMemory;

namespace Strutnova.Tests;

// The allocator's counts and the songs held belong to the whole process, so no other test may allocate meanwhile.
[CollectionDefinition(nameof(NativeMemoryTests), DisableParallelization = true)]
public class NativeMemoryCollection;

[Collection(nameof(NativeMemoryTests))]
public class NativeMemoryTests
{
    private const int Megabyte = 1024 * 1024;

    // Left to itself, the allocator serves blocks up to the size of the largest mapped one freed from its heaps, where they leave
    // holes when freed.
    [Fact]
    public void ALargeBlockHasAMappingOfItsOwnAfterALargerOneWasFreed()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        NativeHeaps.LimitHeaps();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(8 * Megabyte));
        var before = NativeHeaps.Heaps().Mapped;
        var block = Marshal.AllocHGlobal(3 * Megabyte);
        var mapped = NativeHeaps.Heaps().Mapped - before;
        Marshal.FreeHGlobal(block);
        Assert.InRange(mapped, 3L * Megabyte, 4L * Megabyte);
    }

    // A reading of memory tells the song just played apart by this; it is held while it can be heard, and not after.
    [Fact]
    public void ASongsSamplesAreCountedForAsLongAsTheyAreHeld()
    {
        using var app = new TestApp();
        var source = new SceneObject("Music").Add<AudioSource>();
        AudioMixer.Current.Record();
        var before = Collected();
        source.Clip = Signal.Tone(440, seconds: 8);
        source.Play();
        app.Run(4);
        Assert.Equal(8L * AudioMixer.SampleRate * 4, Collected() - before);

        app.Run(5);
        Assert.Equal(before, Collected());

        static long Collected()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return AudioMixer.SongBytes;
        }
    }
}
