namespace Strutnova.Engine;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static implicit operator Color(Color32 bytes) => new(bytes.R / 255f, bytes.G / 255f, bytes.B / 255f, bytes.A / 255f);

    private static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
