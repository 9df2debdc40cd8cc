using System.Buffers.Binary;

namespace Strutnova.Engine;

/// <summary>A picture, as pixels or as an encoded file that only the window ever decodes. Its rows run from the top down.</summary>
public class Texture
{
    private const int PngHeaderLength = 24;

    public Texture(int width, int height, Color32[]? pixels = null) => (Width, Height, Pixels) = (width, height, pixels);

    public int Width { get; protected set; }

    public int Height { get; protected set; }

    public Color32[]? Pixels { get; }

    /// <summary>The content of a PNG file, when there are no <see cref="Pixels"/>.</summary>
    public byte[]? Encoded { get; private init; }

    public bool Repeats { get; init; }

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Null when the bytes are no PNG file.</summary>
    public static Texture? FromEncoded(byte[] file, bool repeats = false)
    {
        if (file.Length < PngHeaderLength || !file.AsSpan().StartsWith(PngSignature))
        {
            return null;
        }

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
        return width > 0 && height > 0 ? new Texture(width, height) { Encoded = file, Repeats = repeats } : null;
    }

    /// <summary>Asks for the colour at the middle of each pixel, with u and v from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var pixels = new Color32[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(new Vector2(((i % width) + 0.5f) / width, ((i / width) + 0.5f) / height));
        }

        return new Texture(width, height, pixels) { Repeats = repeats };
    }
}
