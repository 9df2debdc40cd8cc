/*
 * Turns bytes or text into AES data and back, with the text forms wrapping the byte forms in UTF-8
 * and Base64. Each Decrypt form must be paired with its own Encrypt form and the same key, and the
 * checksum pair does not mix with the plain one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Strutnova.Game.Framework;

/// <summary>AES under a text key, and MD5 digests. Encrypted data begins with its own random initialisation vector.</summary>
public static class Encryption
{
    private const int VectorLength = 16;
    /// <summary>
    /// Two hex characters for each of MD5's 16 bytes, so 32.
    /// </summary>
    private const int DigestLength = MD5.HashSizeInBytes * 2;

    public static byte[] Encrypt(byte[] data, string key)
    {
        using var aes = Cipher(key);
        var vector = RandomNumberGenerator.GetBytes(VectorLength);
        // The vector goes in front because Decrypt needs it. Five bytes of data are padded to a
        // 16-byte block, giving 32 bytes in all.
        return [.. vector, .. aes.EncryptCbc(data, vector)];
    }

    public static byte[] Decrypt(byte[] data, string key)
    {
        using var aes = Cipher(key);
        return data.Length > VectorLength
            ? aes.DecryptCbc(data.AsSpan(VectorLength), data.AsSpan(0, VectorLength))
            : throw new CryptographicException("The data is too short to be encrypted.");
    }

    public static string Encrypt(string text, string key) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), key));

    public static string Decrypt(string text, string key) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(text), key));

    public static string Md5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    public static string Md5(string text) => Md5(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// The digest is put before the text and encrypted with it, so the result does not show it.
    /// </summary>
    public static string EncryptWithChecksum(string text, string key) => Encrypt(Md5(text) + text, key);

    public static string DecryptWithChecksum(string text, string key)
    {
        var plain = Decrypt(text, key);
        // The length is tested first, since slicing a shorter text would throw the wrong kind of
        // exception.
        return plain.Length >= DigestLength && plain[..DigestLength] == Md5(plain[DigestLength..])
            ? plain[DigestLength..]
            : throw new CryptographicException("The checksum does not match.");
    }

    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        // Hashing turns a key text of any length into the 32 bytes that AES-256 takes.
        aes.Key = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        return aes;
    }
}
