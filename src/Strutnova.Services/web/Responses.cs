/*
 * Builds the responses that the local hosts return. Those with a body have status 200, and Json
 * passes through Text, so both declare UTF-8 along with their media type.
 */
using System.Net;
using System.Text;

namespace Strutnova.Services;

/// <summary>The kinds of response that the local hosts give.</summary>
internal static class Responses
{
    public static HttpResponseMessage Status(HttpStatusCode status) => new(status);

    /// <summary>
    /// Unlike Text, this sets no content type.
    /// </summary>
    public static HttpResponseMessage Bytes(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    public static HttpResponseMessage Json(object value) => Text(DocumentJson.Write(value), "application/json");

    public static HttpResponseMessage Text(string body, string mediaType) =>
        new(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8, mediaType) };
}
