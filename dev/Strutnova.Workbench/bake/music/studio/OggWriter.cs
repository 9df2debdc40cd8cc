/*
 * Feeds a tape to the Vorbis encoder in chunks and returns the finished file as bytes. Data passes
 * through three stages: the encoder yields packets, the stream gathers them into pages, and the
 * pages are appended to a memory stream. The two local functions drain these stages and share the
 * encoder, stream and file.
 */
using OggVorbisEncoder;

namespace Strutnova.Workbench.Music;

/// <summary>Encodes a tape as Ogg Vorbis.</summary>
internal static class OggWriter
{
    private const float Quality = 0.3f;
    private const int ChunkFrames = 1024;

    // The encoder swallows this many frames at the start, which would put the whole song 23 ms ahead of its level.
    private const int SwallowedFrames = 1024;

    public static byte[] Encode(Tape tape)
    {
        var info = VorbisInfo.InitVariableBitRate(AudioMixer.Channels, AudioMixer.SampleRate, Quality);
        var stream = new OggStream(serialNumber: 1);
        var file = new MemoryStream();
        // Vorbis demands these three headers in this order, and audio that begins on a fresh page,
        // hence the forced write.
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        foreach (var chunk in new Vector2[SwallowedFrames].Concat(tape.Frames).Chunk(ChunkFrames))
        {
            // One array for each channel, left then right; the last chunk may be shorter.
            encoder.WriteData([[.. chunk.Select(frame => frame.X)], [.. chunk.Select(frame => frame.Y)]], chunk.Length);
            WritePackets();
        }

        // Makes the encoder release what it still holds, so the packets must be drained once more.
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
