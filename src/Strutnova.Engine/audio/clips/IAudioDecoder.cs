namespace Strutnova.Engine;

/// <summary>Reads one encoded sound from its start to its end.</summary>
internal interface IAudioDecoder : IDisposable
{
    int Channels { get; }

    int SampleRate { get; }

    long Frames { get; }

    /// <summary>Reads up to <paramref name="count"/> interleaved samples and says how many it read; 0 at the end.</summary>
    int Read(float[] buffer, int offset, int count);
}
