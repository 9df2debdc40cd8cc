/*
 * Builds a token as three base64url parts joined by dots: header, payload and signature. Create
 * encodes the first two and passes that very text to SignData, which checks the algorithm, opens
 * the certificate and leaves the signing to SignWithRS256. Problems with the algorithm,
 * certificate or key surface as CryptographicException, which the caller is expected to catch.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Strutnova.Game.Tools;

namespace mirk.JWT;

/// <summary>Makes signed web tokens (RFC 7519).</summary>
public static class JsonWebToken
{
    private const string NoCertificate = "P12 cert not found or invalid.";

    public static string Create(object payload, byte[]? p12Data, HashAlgorithm hashAlg)
    {
        // The signature covers these exact characters, so the text must not be serialized again or
        // altered afterwards. Header names RS256 by itself; a further algorithm would have to be
        // set there as well as in SignData.
        var signed = $"{Encode(new Header())}.{Encode(payload)}";
        return $"{signed}.{Base64UrlEncode(SignData(Encoding.UTF8.GetBytes(signed), hashAlg, p12Data))}";
    }

    public static byte[] SignData(byte[] data, HashAlgorithm hashAlg, byte[]? p12Data)
    {
        if (hashAlg != HashAlgorithm.RS256)
        {
            throw new CryptographicException("Hash algorithm not supported.");
        }

        if (p12Data is not { Length: > 0 })
        {
            throw new CryptographicException(NoCertificate);
        }

        // The password comes from the tool's settings, so p12Data must be a file locked with that
        // one.
        using var certificate = X509CertificateLoader.LoadPkcs12(p12Data, ToolSettings.Load().certificatePassword);
        return SignWithRS256(data, certificate);
    }

    public static byte[] SignWithRS256(byte[] data, X509Certificate2 certificate)
    {
        // GetRSAPrivateKey answers null when the certificate has no RSA private key.
        using var key = certificate.GetRSAPrivateKey() ?? throw new CryptographicException(NoCertificate);
        return key.SignData(data, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
    }

    /// <summary>
    /// Uses - and _ for + and / and leaves out the padding: the bytes FB FF give -_8, not +/8=.
    /// </summary>
    public static string Base64UrlEncode(byte[] bytes) => Base64Url.EncodeToString(bytes);

    /// <summary>
    /// Four characters carry three bytes. A remainder of one character holds only 6 bits, less than
    /// a byte, so a length such as 5 can't be valid.
    /// </summary>
    public static byte[] Base64UrlDecode(string text) =>
        text.Length % 4 == 1 ? throw new FormatException("Illegal base64url string!") : Base64Url.DecodeFromChars(text);

    private static string Encode(object record) => Base64UrlEncode(Encoding.UTF8.GetBytes(RecordJson.Write(record)));
}
