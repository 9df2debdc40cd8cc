using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Strutnova.Services;

/// <summary>The ids that the local services know this machine by. Each is stable, and none gives away another.</summary>
public static class LocalIds
{
    public static string Advertising => new Guid(Derive("advertising")).ToString();

    /// <summary>Always begins with a letter and a digit, as those who check its form expect both.</summary>
    public static string AnalyticsInstance => "a1" + Convert.ToHexStringLower(Derive("analytics"))[2..];

    public static string Attribution
    {
        get
        {
            var bytes = Derive("attribution");
            return $"{BinaryPrimitives.ReadUInt32BigEndian(bytes)}-{BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(^8))}";
        }
    }

    /// <summary>Other players can read this one on the leaderboard.</summary>
    public static string Passport => Convert.ToHexStringLower(Derive("passport"));

    public static string ConsentDevice => Convert.ToHexString(Derive("consent"));

    private static byte[] Derive(string purpose) => SHA256.HashData(Encoding.UTF8.GetBytes($"{purpose}:{Device.Info.Id}"))[..16];
}
