/*
 * Tests how clips are read from compressed and damaged bytes, and how long their decoded samples
 * stay in memory. Playback is judged by recording the mixer and measuring the sound, the Ogg
 * length by comparing with a full reader. Bad input is expected to give null, not an exception.
 */
using CsCheck;

namespace Strutnova.Tests;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void CompressedClipsPlayAtTheirOwnPitch(string file)
    {
        using var app = new TestApp();
        var heard = AudioMixer.Current.Record();
        var source = new SceneObject("Source").Add<AudioSource>();
        source.Clip = AudioClip.FromBytes(Fixture(file));
        source.Play();
        app.Run(0.4f);

        Assert.InRange(source.Clip!.Length, 0.49f, 0.6f);
        // The pitch is counted from whole waves, so in a quarter of a second one wave more or less
        // shifts the result by 4 Hz, which the tolerance of 5 allows.
        Assert.Equal(440, heard.Last(0.25).Hertz(), tolerance: 5f);
        Assert.Equal(0.5f, heard.Last(0.25).Peak(), tolerance: 0.06f);
    }

    [Fact]
    public void WhatIsNoSoundGivesNoClip()
    {
        byte[][] files = [[], [.. "<html>Not found</html>"u8], [.. "RIFF....WAVE"u8], [.. "ID3 and no more"u8], Fixture("tone.ogg")[..100]];
        Assert.All(files, file => Assert.Null(AudioClip.FromBytes(file)));
        Assert.Null(AudioClip.FromFile(""));
    }

    [Fact]
    public void AnOggsLengthIsReadFromItsLastIntactPageAsTheFullReaderCountsIt()
    {
        var song = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "songs", "velvet_kerbside.ogg"));
        var lastPage = song.AsSpan().LastIndexOf("OggS"u8);
        var spoiledEnd = song.ToArray();
        spoiledEnd[^1] ^= 0xFF;
        // The cases are a whole file, one lacking its last byte, one cut 30 bytes into its last
        // page, one whose last page no longer matches its checksum, and a short clip. In the three
        // damaged ones the length must come from an earlier page.
        byte[][] files = [song, song[..^1], song[..(lastPage + 30)], spoiledEnd, Fixture("tone.ogg")];

        Assert.All(files, file => Assert.Equal(FullCount(file), OggDecoder.LastGranule(file)));
        Assert.True(OggDecoder.LastGranule(song) > OggDecoder.LastGranule(song[..^1]));
        Assert.Null(OggDecoder.LastGranule(Fixture("tone.ogg")[..100]));

        static long FullCount(byte[] file)
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(file));
            return reader.TotalSamples;
        }
    }

    [Fact]
    public void ADamagedHeaderNeverThrows()
    {
        var wav = WavWriter.Encode(new float[64], channels: 2);
        // Replaces one byte from offset 4 to 43, keeping the leading tag. A null clip is
        // acceptable; if a clip comes back, its samples are read too, as a bad header may only
        // show there.
        Gen.Select(Gen.Int[4, 43], Gen.Byte)
            .Sample((at, value) => AudioClip.FromBytes([.. wav[..at], value, .. wav[(at + 1)..]])?.GetSamples());
    }

    [Fact]
    public void SamplesAreFreedOnceTheirSourceHasMovedOn()
    {
        using var app = new TestApp();
        AudioMixer.Current.Record();
        var source = new SceneObject("Source").Add<AudioSource>();
        var clips = Enumerable.Range(0, 5).Select(_ => AudioClip.FromBytes(Fixture("tone.ogg"))!).ToList();
        // The list holds the clips strongly but their samples only weakly, so a collection shows
        // who else still holds them. Only the last clip is still on the source, hence the single
        // true.
        var samples = clips.ConvertAll(clip =>
        {
            source.Clip = clip;
            source.Play();
            app.Step(3);
            return new WeakReference(clip.Decode(inBackground: false));
        });

        GC.Collect();
        Assert.Equal([false, false, false, false, true], samples.Select(reference => reference.IsAlive));
        GC.KeepAlive(clips);
    }

    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine", "audio", name));
}
